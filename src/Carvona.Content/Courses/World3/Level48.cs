using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Aurora Ride: a long glide under the lights, with more fans than deck.</summary>
internal sealed class Level48() : CampaignCourse(48)
{
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Wall(60, 20).Coins(4)
        .Straight(25).Glide(2).Coins(5, up: 1.5f)
        .Straight(40).Slope(70, 9).Coins(10)
        .Straight(15).CameraPoint(62).Glide(4).Coins(4, up: 1.5f)
        .Straight(40).Put(Prop.Balloons)
        .Checkpoint()
        .Straight(20).Bounce(3)
        .Straight(65).Coins(10, from: 0.6f)
        .Glide(3).Coins(9, up: 1.5f)
        .Straight(45).Spiral(11, 15).Coins(9)
        .Straight(25).Drop(8)
        .Checkpoint()
        .Straight(15).Slope(70, 9).Coins(10)
        .Straight(20).Row(Prop.Hoop, 3).CameraPoint(95).Glide(6).Diamond(0.5f, up: 2.8f).Coins(4, up: 1.5f)
        .Straight(45).Put(Prop.Balloons).Coins(8)
        .Boost().Loop(8).Coins(8, from: 0.3f, to: 0.7f)
        .Straight(20)
        .Finish();
}
