/*
 * Lays the twenty-seventh course in three stretches, each holding one Plunge, with a checkpoint
 * between one plunge and the next.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Look Before You Leap: the first edges that need the brake; the coins lead under the mines.</summary>
internal sealed class Level27() : CampaignCourse(27)
{
    /// <summary>
    /// The middle plunge passes 10 and the others leave the size to Plunge. Straights of 20, 15 and
    /// 20 come before them as braking room, so shortening one makes its edge harder.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Ramp(25, 35, 50).Coins(6)
        .Straight(20).Put(Prop.Balloons)
        .Plunge()
        .Hill(50, 2).Coins(7)
        .Straight(15).Jump(20)
        .Straight(25).Put(Prop.Sign)
        .Checkpoint()
        .Straight(10).Spiral(10, 15).Coins(8)
        .Straight(15).Plunge(10)
        .Slope(60, 9).Coins(8)
        .Straight(20).DiamondDrop(7)
        .Straight(20).Coins(4).Slope(55, 8).Coins(8)
        .Checkpoint()
        .Straight(20).Plunge()
        .Boost().BigJump(22)
        .Straight(10).FlipFork(low => low.Straight(10).Pool(40).Straight(10).Put(Prop.Blower).Straight(20))
        .Straight(15).Put(Prop.Planks).Coins(5)
        .Finish();
}
