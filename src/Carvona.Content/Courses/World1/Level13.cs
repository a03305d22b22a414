/*
 * Sets spike hops between slopes, jumps and two checkpoints, each of which levels the track before
 * its piece is laid.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Sea Urchins: the first spikes. Keep the speed up, and the little ramps do the rest.</summary>
internal sealed class Level13() : CampaignCourse(13)
{
    /// <summary>
    /// Both jumps at 32 degrees open a gap of 0.4 of the flight to 2 m below the lip. On the last
    /// straight the middle ball and middle coin share the 12.5 m mark.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(25).Coins(3)
        .SpikeHop()
        .Straight(20).Put(Prop.Parasol).Slope(50, 6).Coins(5)
        .Straight(10).Jump(32, -2, reach: 0.4f)
        .Straight(35).SpikeHop()
        .Straight(10)
        .Checkpoint()
        .Flume().Slope(55, -5).Coins(6)
        .Dry().Straight(15).SpikeHop(2)
        .Straight(20).Put(Prop.Sign)
        .Slope(60, 9).Coins(6)
        .Straight(15).DiamondDrop(6)
        .Straight(20).SpikeHop(2)
        .Checkpoint()
        .Bend(45, -7).Coins(5)
        .SpikeHop(2)
        .Straight(10).SpikeHop(3)
        .Straight(15).Jump(32, -2, reach: 0.4f)
        .Straight(25).Row(Prop.BeachBall, 3).Coins(3)
        .Finish();
}
