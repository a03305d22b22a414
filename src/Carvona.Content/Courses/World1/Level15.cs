/*
 * Chains climbs, diving boards, gaps and pools into the fifteenth course; each board is followed
 * by its gap and then its pool, and that order has to be kept.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>High Dive: three boards, each higher than the last, and a slow fall from the highest.</summary>
internal sealed class Level15() : CampaignCourse(15)
{
    /// <summary>
    /// Gaps fall by 5, 11 and 20 into pools of 50, 60 and 80. The two spirals before the last board
    /// rise 11 + 11 = 22 to pay for it.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Slope(45, 5).Coins(10)
        .Straight(10).DivingBoard().Gap(3, -5).Pool(50)
        .Straight(15).Put(Prop.Boy)
        .Wall(50, 8).Coins(2)
        .Straight(20).Put(Prop.Balloons).DivingBoard().CameraPoint(40).Gap(4, -11).Pool(60)
        .Straight(15).Put(Prop.Parasol).Coins(5)
        .Checkpoint()
        .Straight(10).Spiral(9, 11).Coins(11)
        .Straight(10).Spiral(9, 11).Coins(11)
        .Straight(25).Row(Prop.Hoop, 3).Coins(6)
        .DivingBoard().CameraPoint(55, slowMotion: true).Gap(4, -20).Pool(80).Diamond(0.5f, up: 4)
        .Flume().Straight(25).Coins(7).Put(Prop.BeachBall, at: 0.9f)
        .Hill(55, 2).Coins(11)
        .Finish();
}
