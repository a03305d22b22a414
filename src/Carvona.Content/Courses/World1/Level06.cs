using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Flip School: three steep ramps with air to spare, and a diamond that only a flip's boost can reach.</summary>
internal sealed class Level06() : CampaignCourse(6)
{
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Slope(60, 8).Coins(7)
        .Straight(15).Put(Prop.ArrowSign).Jump(32, -2, reach: 0.35f)
        .Straight(35).Row(Prop.BeachBall, 3)
        .Slope(55, 7).Coins(6)
        .Straight(15).Put(Prop.Balloons).Jump(38, -3, reach: 0.35f)
        .Straight(30).Put(Prop.Sign)
        .Checkpoint()
        .Flume().Bend(50, 7, 4).Coins(6)
        .Dry().Slope(50, 6).Coins(6)
        .StuntRamp().Pace(17.8f).Jump(28, -2, reach: 0.25f).Diamond(0.65f)
        .Straight(25).Row(Prop.Hoop, 3).Coins(3)
        .Hill(50, 2).Coins(6).Put(Prop.Parasol)
        .Finish();
}
