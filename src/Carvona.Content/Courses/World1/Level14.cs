using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Old Spouters: geysers that lift whoever arrives at the right moment, and one of them to the diamond.</summary>
internal sealed class Level14() : CampaignCourse(14)
{
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(25).Coins(5)
        .Straight(10).Put(Prop.Geyser).Straight(50).Coins(8, from: 0.6f).Put(Prop.Parasol)
        .Flume().Dip(50, 3).Coins(9)
        .Pool(30).Put(Prop.Balloons)
        .Dry().Straight(25).Straight(10).Put(Prop.Geyser).Straight(50).Put(Prop.BeachBall, at: 0.9f)
        .Slope(55, 7).Coins(8)
        .Checkpoint()
        .Straight(25).Coins(5).Straight(10).Put(Prop.Geyser).Straight(50).Diamond(0.3f, up: 9.5f)
        .Flume().Slope(50, -5).Coins(9)
        .Dry().Straight(15).Put(Prop.Geyser).Gap(2, -3).Pool(60).Coins(9, up: 1.2f, from: 0.6f)
        .Straight(20).Put(Prop.Girl)
        .Hill(50, 2).Coins(8)
        .Finish();
}
