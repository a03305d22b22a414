/*
 * Gains height on a wall, spends it on rapids, and does the same again from a spiral after the
 * checkpoint.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>White Water: one long run of rapids from a high tower, with hardly a dry metre.</summary>
internal sealed class Level10() : CampaignCourse(10)
{
    /// <summary>
    /// The wall's 22 m straight at 55 degrees climbs about 18 m, and its arcs add more. Its coins
    /// lie on that straight, not on the last arc, because Ramp hands back the middle stretch.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Wall(55, 22).Coins(3)
        .Straight(15).Put(Prop.Balloons)
        .Rapids().Slope(80, -9).Coins(7)
        .Bend(70, 9, -4).Coins(7)
        .Dip(70, 3).Coins(7).Row(Prop.Hoop, 3)
        .Straight(15).Jump(12, reach: 0.45f)
        .Straight(35).Row(Prop.BeachBall, 3)
        .Dry().Checkpoint()
        .Straight(10).Spiral(10, 14).Coins(5)
        .Straight(20).DiamondDrop(5)
        .Rapids().Slope(70, -6).Bend(70, -9).Coins(7)
        .Straight(15).Loop(7).Coins(6, from: 0.3f, to: 0.7f)
        .Dry().Straight(25).Put(Prop.ArrowSign).FlipFork(low => low.Straight(10).Pool(50).Coins(5, up: 1.2f))
        .Straight(10).Put(Prop.Girl)
        .Finish();
}
