/*
 * Lays course 54 as one chain of Route calls in three sections, mixing flumes, pools and figures,
 * with a dive into a pool in the first and last.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Hot Springs: a breather of steaming pools and geysers, and a high dive under the stars.</summary>
internal sealed class Level54() : CampaignCourse(54)
{
    /// <summary>
    /// Both dives use DivingBoard, a Gap of 4 and then a Pool. The drop grows from -9 to -24 and
    /// the pool from 85 to 110, so a deeper dive has a longer pool to come down in. The second dive
    /// adds a slow-motion CameraPoint, which has to come before its Gap.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(5).Flume().Slope(70, -6).Coins(11)
        .Pool(40).Coins(8, up: 1.2f)
        .Dry().Straight(25).Put(Prop.Girl).Straight(10).Put(Prop.Geyser)
        .Straight(65).Coins(10, from: 0.6f).Put(Prop.Boy, at: 0.9f)
        .Spiral(11, 14).Coins(10)
        .Straight(15).DivingBoard().Gap(4, -9).Pool(85)
        .Straight(15).Put(Prop.Parasol)
        .Checkpoint()
        .Flume().Bend(70, 10, 4).Coins(11)
        .Dry().Straight(25)
        .Fork(
            high => high.Straight(40).Coins(8, from: 0.4f).Hill(55, 1.5f).Coins(9).Put(Prop.Balloons),
            low => low.Straight(30).Diamond(0.5f).Pool(40).Straight(15).Put(Prop.Girl))
        .Slope(70, 9).Coins(11)
        .Straight(10).Wall(70, 18).Coins(5)
        .Checkpoint()
        .Straight(30).Row(Prop.Hoop, 3).Coins(6).DivingBoard().CameraPoint(65, slowMotion: true).Gap(4, -24).Pool(110)
        .Flume().Straight(25).Row(Prop.BeachBall, 3)
        .Dip(70, 3).Coins(11)
        .Dry().Straight(15).Put(Prop.Boy).Straight(20).Coins(5)
        .Finish();
}
