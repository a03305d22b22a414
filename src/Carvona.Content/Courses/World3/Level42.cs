/*
 * Lays the forty-second course in three stretches with loops of 5, 6, 7, then 8, 9, 10, then a
 * single 12.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Triple Axel: loops in threes, each set larger than the one before.</summary>
internal sealed class Level42() : CampaignCourse(42)
{
    /// <summary>
    /// The first set runs loop into loop on one Boost, the second on Rapids with a Straight(10)
    /// between loops, and the last has a Boost of its own. Loop coins keep to the part from 0.3 to
    /// 0.7.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(3).Boost()
        .Loop(5).Coins(7, from: 0.3f, to: 0.7f)
        .Loop(6).Coins(6, from: 0.3f, to: 0.7f)
        .Loop(7).Coins(7, from: 0.3f, to: 0.7f)
        .Straight(20).Slope(70, 10).Coins(7)
        .Straight(15).Plunge()
        .Checkpoint()
        .Rapids().Straight(30).Coins(5)
        .Loop(8).Coins(6, from: 0.3f, to: 0.7f)
        .Straight(10).Loop(9).Coins(7, from: 0.3f, to: 0.7f)
        .Straight(10).Loop(10).Coins(6, from: 0.3f, to: 0.7f)
        .Dry().Straight(20).Slope(70, 8)
        .Straight(10).StuntRamp().Jump(24, reach: 0.25f).Diamond(0.55f)
        .Straight(30)
        .Checkpoint()
        .Straight(20).Boost().Loop(12).Coins(6, from: 0.3f, to: 0.7f)
        .Straight(35).Jump(26)
        .Straight(40).Row(Prop.Hoop, 3).Coins(6)
        .Finish();
}
