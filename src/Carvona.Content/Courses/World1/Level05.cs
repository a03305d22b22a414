using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Loop the Lagoon: a first loop, then a choice of a high road with the diamond or a low flume, and one great jump.</summary>
internal sealed class Level05() : CampaignCourse(5)
{
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Coins(3)
        .Flume()
        .Slope(50, -6).Coins(6)
        .Dry()
        .Straight(15).Put(Prop.Booster)
        .Loop(5.5f).Coins(12, from: 0.25f, to: 0.75f)
        .Straight(20).Put(Prop.Sign)
        .Hill(45, 2).Coins(6)
        .Checkpoint()
        .Straight(30).Put(Prop.ArrowSign, at: 0.3f).Put(Prop.Booster, at: 0.8f)
        .Kicker(20).Pace(19).CoinArc(6)
        .Branch(ahead: 17, up: 1.5f, high => high
            .Straight(30).Coins(5, from: 0.5f)
            .Hill(35, 1).Diamond()
            .Straight(10).Put(Prop.Balloons))
        .Gap(4, -4)
        .Flume()
        .Landing(25).Coins(4)
        .Straight(30).Row(Prop.BeachBall, 3)
        .Slope(45, 3).Coins(5)
        .Straight(30)
        .Dry()
        .Checkpoint()
        .Rapids()
        .Slope(60, -8).Coins(8)
        .Straight(15).Row(Prop.Hoop, 3)
        .Kicker(24).CameraPoint(58, slowMotion: true).Pace(23).CoinArc(12)
        .Gap(14, -3)
        .Dry()
        .Landing(65, 12)
        .Straight(15).Put(Prop.BeachBall)
        .Finish();
}
