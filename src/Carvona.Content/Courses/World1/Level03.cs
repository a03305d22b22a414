/*
 * Chains the course onto the given route in riding order, each coin and prop call acting on the
 * stretch named just before it.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Rolling Surf: hills that grow, a first long flume, and a jump that cannot be missed.</summary>
internal sealed class Level03() : CampaignCourse(3)
{
    /// <summary>
    /// The slope of 8 after the checkpoint wins back the 8 m lost on the flume slope before it. The
    /// last arrow sign comes before Jump, since Jump leaves the flight as the stretch.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(3).Put(Prop.ArrowSign, at: 0.2f)
        .Hill(40, 1.5f).Coins(5)
        .Straight(15).Row(Prop.BeachBall, 3)
        .Hill(55, 3).Coins(5).Put(Prop.Balloons)
        .Flume().Slope(60, -8).Coins(7)
        .Straight(25).Row(Prop.Hoop, 4)
        .Dip(45, 2).Coins(5)
        .Dry().Checkpoint()
        .Straight(20).Put(Prop.Sign).Put(Prop.Parasol, at: 0.15f)
        .Slope(60, 8).Coins(6)
        .Straight(15).Put(Prop.ArrowSign).Jump(30, -2, reach: 0.3f)
        .Straight(25).Hill(60, 3).Coins(6)
        .Straight(15).FlipFork(low => low.Straight(15).Pool(30))
        .Straight(15).Put(Prop.Balloons).DiamondDrop(7)
        .Flume().Straight(15).Bend(50, 8, -3).Coins(6)
        .Straight(20).Row(Prop.BeachBall, 2)
        .Finish();
}
