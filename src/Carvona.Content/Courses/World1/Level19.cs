using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Lazy River: a breather that winds in and out of the picture, from pool to pool.</summary>
internal sealed class Level19() : CampaignCourse(19)
{
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(10).Spiral(10, 12).Coins(8)
        .Flume().Bend(60, 12, -3).Coins(9)
        .Bend(60, -16, -3).Coins(9).Row(Prop.Hoop, 3)
        .Pool(35).Coins(6, up: 1.2f)
        .Straight(15).Put(Prop.Girl).Put(Prop.Parasol)
        .Bend(55, 10).Coins(8)
        .Dry().Checkpoint()
        .Slope(55, 7).Coins(8)
        .StuntRamp().Jump(22, reach: 0.25f).Diamond(0.55f)
        .Flume().Straight(20).Bend(60, -12).Coins(9).Put(Prop.Balloons)
        .Spiral(12, -7).Coins(8)
        .Pool(35)
        .Straight(20).Row(Prop.BeachBall, 4).Put(Prop.Parasol)
        .Finish();
}
