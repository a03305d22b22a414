using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>First Ride: drive, lean, flip. Its coins lie on the deck, so that even the slowest rider can pay for the next lesson.</summary>
internal sealed class Level01() : CampaignCourse(1)
{
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(30).Coins(10).Put(Prop.ArrowSign, at: 0.2f)
        .Slope(45, -2).Coins(14).Put(Prop.Parasol)
        .Straight(15).Row(Prop.BeachBall, 3)
        .Slope(45, 3).Coins(14)
        .Straight(35).TutorialStep(4, at: 0.1f).Coins(8)
        .Jump(12, -1, reach: 0.3f)
        .Straight(20).Coins(6).Checkpoint()
        .Slope(60, 7).Coins(16).Put(Prop.Balloons)
        .Straight(40).TutorialStep(5, at: 0.1f).Coins(10)
        .Kicker(30).CameraPoint(26, slowMotion: true).Pace(15).CoinArc(8).Flight(15).Diamond()
        .Gap(5, -7).Landing(45)
        .Straight(20).Coins(6).FlipFork(low => low.Straight(10).Pool(30))
        .Straight(15).Put(Prop.Parasol)
        .Finish();
}
