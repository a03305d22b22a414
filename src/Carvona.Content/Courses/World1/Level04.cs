using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Splash Down: every drop ends in a pool, and the last is entered from a diving board.</summary>
internal sealed class Level04() : CampaignCourse(4)
{
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Put(Prop.Parasol)
        .Flume()
        .Slope(50, -6).Coins(7)
        .Pool(30).Coins(4, from: 0.3f, to: 0.7f, up: 1.2f)
        .Dry()
        .Straight(20).Put(Prop.Boy, at: 0.7f)
        .Slope(45, 5).Coins(6)
        .Bend(40, -7).Row(Prop.Hoop, 3)
        .Checkpoint()
        .Rapids()
        .Slope(60, -9).Coins(8)
        .Straight(15).Put(Prop.ArrowSign)
        .Kicker(14).Pace(24).CoinArc(7)
        .Gap(6, -3)
        .Pool(50)
        .Dry()
        .Straight(25).Put(Prop.Girl, at: 0.5f).Put(Prop.BeachBall, at: 0.8f)
        .Checkpoint()
        .Hill(45, 2).Coins(6)
        .Straight(20).Put(Prop.Booster).Put(Prop.Balloons)
        .DivingBoard().CameraPoint(48)
        .Gap(5, -4)
        .Pool(70).Diamond(at: 0.25f, up: 8.5f)
        .Flume()
        .Straight(20).Coins(5)
        .Dry()
        .Finish();
}
