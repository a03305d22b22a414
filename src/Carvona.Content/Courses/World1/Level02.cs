using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Splash Down: the first flume. The deck grips as far as the diamond, so that nobody can miss it and leave the lessons unfinished.</summary>
internal sealed class Level02() : CampaignCourse(2)
{
    protected override Route Lay(Route route) => route
        .Start()
        .Grip().Straight(30).Coins(6).Put(Prop.ArrowSign, at: 0.2f)
        .Straight(15).TutorialStep(15, at: 0.3f)
        .Straight(60).Row(Prop.Hoop, 5)
        .Straight(15).Diamond()
        .Straight(25).Coins(5)
        .Dry().Checkpoint()
        .Flume().Slope(60, -7).Coins(9)
        .Bend(55, 8, -3).Coins(8).Put(Prop.Balloons)
        .Dip(45, 2).Coins(7)
        .Straight(15).Pool(30)
        .Straight(20).Row(Prop.BeachBall, 3)
        .Bend(55, -8, -4).Coins(8)
        .Dry().Straight(10).FlipFork(low => low.Straight(10).Pool(30))
        .Hill(60, 2).Coins(8).Put(Prop.Parasol)
        .Finish();
}
