/*
 * Lays course 58 as one chain of Route calls in three sections, with hops, gates, walls and drops
 * set close together.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Black Run: no new tricks and no rest; every hazard follows hard on the last.</summary>
internal sealed class Level58() : CampaignCourse(58)
{
    /// <summary>
    /// The surface is left alone throughout: there is no Rapids, Flume, Grip or Dry call. Straights
    /// between hazards run from 5 to 40, the longest after the glide. The gates are a windmill,
    /// then a stomper and a late pendulum, then a pendulum.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(6).SpikeHop(3)
        .Straight(10).Wall(80, 22).Coins(7)
        .Straight(10).Plunge()
        .Gate(Prop.Windmill)
        .Straight(20).StuntRamp().Jump(24, reach: 0.72f).Diamond(0.55f)
        .Straight(35)
        .Checkpoint()
        .Straight(10).Wall(180, 18, 7).Coins(6)
        .Straight(15).Gate(Prop.Stomper)
        .Straight(25).SpikeHop(4)
        .Straight(10).Glide(3).Coins(3, up: 1.5f)
        .Straight(40).Gate(Prop.LatePendulum)
        .Straight(10).Slope(65, 9).Coins(15)
        .Straight(15).Drop(8)
        .Checkpoint()
        .Straight(15).Spiral(9, 14).Coins(12)
        .Straight(5).Plunge(10)
        .SpikeHop(3)
        .Straight(15).Gate(Prop.Pendulum)
        .Straight(15).Boost().Loop(9).Coins(13, from: 0.3f, to: 0.7f)
        .Straight(20).Row(Prop.Planks, 2)
        .Finish();
}
