/*
 * Lays the eighteenth course as a single chain with one windmill gate on either side of its only
 * checkpoint.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Lighthouse: a windmill guards each landing stage; watch the sails, wait, and go.</summary>
internal sealed class Level18() : CampaignCourse(18)
{
    /// <summary>
    /// FlipFork takes a lambda for the low way alone, here ending in Pool(50). Loop coins run from
    /// 0.3 to 0.7, which keeps them around the top.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Hill(50, 2).Coins(8)
        .Flume().Slope(50, -4).Coins(8)
        .Dry().Gate(Prop.Windmill)
        .Straight(15).Coins(4).Spiral(9, 10).Coins(9)
        .Straight(15).Put(Prop.Balloons).Jump(32, -2)
        .Straight(10).FlipFork(low => low.Straight(10).Pool(50))
        .Straight(10).Put(Prop.Parasol)
        .Checkpoint()
        .Bend(50, 8, 6).Coins(8)
        .Gate(Prop.Windmill)
        .Straight(25).Coins(5).DiamondDrop(7)
        .Straight(20).Row(Prop.BeachBall, 3)
        .Boost().Loop(6.5f).Coins(9, from: 0.3f, to: 0.7f)
        .Straight(25).Coins(5)
        .Finish();
}
