/*
 * Lays course 48 as one chain of Route calls in three sections, where glides of differing size
 * alternate with straights, slopes and a loop.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Aurora Ride: a long glide under the lights, with more fans than deck.</summary>
internal sealed class Level48() : CampaignCourse(48)
{
    /// <summary>
    /// Glide takes 2 and 4, then 3, then 6, and its coins are raised by 1.5. A Straight of 40 or 45
    /// follows each one. The two largest also have a CameraPoint just before them, 62 and 95.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Wall(60, 20).Coins(4)
        .Straight(25).Glide(2).Coins(5, up: 1.5f)
        .Straight(40).Slope(70, 9).Coins(11)
        .Straight(15).CameraPoint(62).Glide(4).Coins(3, up: 1.5f)
        .Straight(40).Put(Prop.Balloons)
        .Checkpoint()
        .Straight(20).Bounce(3)
        .Straight(65).Coins(10, from: 0.6f)
        .Glide(3).Coins(10, up: 1.5f)
        .Straight(45).Spiral(11, 15).Coins(8)
        .Straight(25).DiamondDrop(8)
        .Checkpoint()
        .Straight(15).Slope(70, 9).Coins(11)
        .Straight(20).Row(Prop.Hoop, 3).CameraPoint(95).Glide(6).Coins(4, up: 1.5f)
        .Straight(45).Put(Prop.Balloons).Coins(7)
        .Boost().Loop(8).Coins(9, from: 0.3f, to: 0.7f)
        .Straight(20)
        .Finish();
}
