/*
 * Climbs by spirals and descends by flume and rapids; a surface holds until the next is named, but
 * spirals grip whatever it is.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Corkscrew: up a spiral tower, and down the long winding flume from its top.</summary>
internal sealed class Level08() : CampaignCourse(8)
{
    /// <summary>
    /// The first two spirals climb 18 m and the two bends give back 12. Their depths of -9 and 9
    /// cancel, so the flume ends at the depth where it began.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(25).Coins(4).Put(Prop.ArrowSign)
        .Spiral(9, 9).Coins(7)
        .Straight(10).Spiral(9, 9).Coins(7)
        .Straight(15).Put(Prop.Balloons)
        .Flume().Bend(55, -9, -6).Coins(7)
        .Bend(55, 9, -6).Coins(7)
        .Dry().Checkpoint()
        .Straight(15).Spiral(11, 12).Coins(7)
        .Straight(20).Row(Prop.Hoop, 3).DiamondDrop(7)
        .Straight(15).Spiral(10, -8).Coins(7)
        .Rapids().Slope(60, -6).Coins(7)
        .Jump(14, reach: 0.4f)
        .Dry().Straight(10).FlipFork(low => low.Straight(10).Pool(30))
        .Straight(10).Row(Prop.BeachBall, 2)
        .Finish();
}
