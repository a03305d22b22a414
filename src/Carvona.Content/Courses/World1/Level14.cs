/*
 * Lays the fourteenth campaign course as one chain of pieces from Start to Finish, in which call
 * order is track order and a single checkpoint separates two geysers from the next two.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Old Spouters: geysers that lift whoever arrives at the right moment, the last one into a pool.</summary>
internal sealed class Level14() : CampaignCourse(14)
{
    /// <summary>
    /// All four geysers stand on a Straight(10) of their own. Three are followed by a Straight(50)
    /// to come down on, the last by Gap(2, -3) and Pool(60).
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(25).Coins(5)
        .Straight(10).Put(Prop.Geyser).Straight(50).Coins(7, from: 0.6f).Put(Prop.Parasol)
        .Flume().Dip(50, 3).Coins(8)
        .Pool(30).Put(Prop.Balloons)
        .Dry().Straight(25).Straight(10).Put(Prop.Geyser).Straight(50).Put(Prop.BeachBall, at: 0.9f)
        .Slope(55, 7).Coins(8)
        .Checkpoint()
        .Straight(25).Coins(5).Straight(10).Put(Prop.Geyser).Straight(50)
        .Flume().Slope(50, -5).Coins(8)
        .Dry().FlipFork(low => low.Straight(10).Pool(30))
        .Straight(15).DiamondDrop(6)
        .Straight(25).Straight(10).Put(Prop.Geyser).Gap(2, -3).Pool(60).Coins(8, up: 1.2f, from: 0.6f)
        .Straight(20).Put(Prop.Girl)
        .Hill(50, 2).Coins(8)
        .Finish();
}
