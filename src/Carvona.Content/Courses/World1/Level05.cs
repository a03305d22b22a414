using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Loop the Lagoon: a first loop, then a high road for the quick and a low flume for the curious, and one great jump.</summary>
internal sealed class Level05() : CampaignCourse(5)
{
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Coins(2)
        .Flume().Slope(50, -6).Coins(5)
        .Dry().Straight(15).Put(Prop.Booster).Loop(5.5f).Coins(6, from: 0.25f, to: 0.75f)
        .Straight(20).Put(Prop.Sign)
        .Slope(70, 10).Coins(7)
        .Straight(15).Put(Prop.ArrowSign).Jump(32, -2, reach: 0.35f)
        .Straight(10).FlipFork(low => low.Straight(10).Pool(30))
        .Straight(10)
        .Checkpoint()
        .Straight(30)
        .Fork(
            high => high.Straight(30).Coins(3).Hill(35, 1).Coins(4).Put(Prop.Balloons),
            low => low.Flume().Straight(20).Diamond(0.6f).Straight(30).Row(Prop.BeachBall, 3))
        .Dry().Slope(60, 8).Coins(6)
        .Rapids().Slope(50, -4).Coins(6).Straight(15).Row(Prop.Hoop, 3)
        .BigJump(24, reach: 0.35f, slowMotion: true)
        .Dry().Straight(15).Put(Prop.BeachBall)
        .Finish();
}
