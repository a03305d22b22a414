/*
 * Sets out the thirty-first course in three stretches of spikes, where Repeat runs a small lambda
 * several times to lay the same pieces in a row.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Cactus Patch: spikes in a rhythm that quickens, with no time to look at the view.</summary>
internal sealed class Level31() : CampaignCourse(31)
{
    /// <summary>
    /// A spike bed has one row for every 4 of track: three repeats make 12 after the Bounce and
    /// five make 20 after the Leap. Changing a count changes the bed's length too.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(25).Coins(3).SpikeHop(2)
        .Straight(15).SpikeHop(2)
        .SpikeHop(3)
        .Slope(60, 8).Coins(6)
        .Straight(10).SpikeHop(3)
        .Bend(50, 8).Coins(5)
        .Checkpoint()
        .Straight(20).Bounce(0, reach: 0.1f)
        .Repeat(3, again => again.Straight(4).Put(Prop.Spikes))
        .Straight(50).Coins(6, from: 0.6f)
        .SpikeHop(3)
        .SpikeHop(3)
        .Slope(60, 8).Coins(5)
        .Straight(15).DiamondDrop(7)
        .Checkpoint()
        .Straight(25).Coins(4)
        .Repeat(3, again => again.SpikeHop(2))
        .Boost().Leap(18, -1, reach: 0.1f)
        .Repeat(5, again => again.Straight(4).Put(Prop.Spikes))
        .Straight(55).Coins(5, from: 0.5f)
        .Finish();
}
