/*
 * Builds the twenty-eighth course from seven leaps with long straights between them, four before
 * the checkpoint and three after it.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Broken Bridge: what is left of a trestle, span by span, some higher and some lower.</summary>
internal sealed class Level28() : CampaignCourse(28)
{
    /// <summary>
    /// A Leap's second argument is its change of level. Up to the checkpoint they add to -1 + 1.5 -
    /// 4 + 0 = -3.5, after it to 2 + 2 + 0 = 4.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Slope(60, 9).Coins(10)
        .Straight(15).Leap(16, -1)
        .Straight(40).Put(Prop.WarningSign, at: 0.8f).Leap(24, 1.5f)
        .Straight(40).Coins(8, from: 0.5f).Leap(10, -4)
        .Straight(45).Put(Prop.Sign, at: 0.8f).Leap(22, 0, reach: 0.65f)
        .Straight(45).Coins(8, from: 0.5f)
        .Checkpoint()
        .Straight(20).Leap(26, 2, reach: 0.6f)
        .Straight(45).Leap(26, 2, reach: 0.6f)
        .Straight(45).Coins(8, from: 0.5f).FlipFork(low => low.Straight(15).Pool(30).Coins(4, up: 1.2f))
        .Straight(30).DiamondDrop(9)
        .Straight(30).Put(Prop.Planks).Boost().Leap(20, 0, reach: 0.7f)
        .Straight(70).Coins(11, from: 0.5f).Put(Prop.Balloons)
        .Finish();
}
