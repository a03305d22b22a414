/*
 * Lays course 45 as one chain of Route calls in three sections, mostly bends and spirals on
 * stretches that open with Rapids and close with Dry.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Bobsleigh: a breather at full speed, bend after bend of ice down the mountainside.</summary>
internal sealed class Level45() : CampaignCourse(45)
{
    /// <summary>
    /// The bends change sides through the sign of their second argument: 12, then -16, and 12, then
    /// -12 near the end. Their third is negative (-7, -5) before the fork and 4 after it. Keep a
    /// Dry for each Rapids when moving pieces between stretches.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Wall(75, 45).Coins(6)
        .Straight(15)
        .Rapids().Bend(80, 12, -7).Coins(8)
        .Bend(80, -16, -7).Coins(7)
        .Spiral(14, -10).Coins(7)
        .Bend(80, 14, -5).Coins(8).Row(Prop.Hoop, 3)
        .Dry().Checkpoint()
        .Rapids().Straight(20).Bend(75, -14, -5).Coins(8)
        .Dip(80, 3).Coins(7)
        .Spiral(14, -9).Coins(7)
        .Dry().Straight(10).Slope(70, 9).Coins(8)
        .Straight(25)
        .Fork(
            high => high.Flume().Straight(50).Coins(6, from: 0.4f).Row(Prop.Hoop, 3, from: 0.5f),
            low => low.Straight(25).Diamond(0.5f).Straight(30).Put(Prop.Sign))
        .Checkpoint()
        .Rapids().Straight(25).Bend(80, 12, 4).Coins(8)
        .Bend(80, -12, 4).Coins(7)
        .Straight(15).Loop(9).Coins(7, from: 0.3f, to: 0.7f)
        .Straight(25).Jump(14)
        .Dry().Straight(10).FlipFork(low => low.Straight(10).Pool(40).Straight(10).Put(Prop.Blower).Straight(20))
        .Straight(15).Row(Prop.Sign, 3)
        .Finish();
}
