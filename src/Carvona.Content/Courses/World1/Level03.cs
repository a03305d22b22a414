using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Rolling Surf: hills that grow, a first long flume, and a jump that cannot be missed.</summary>
internal sealed class Level03() : CampaignCourse(3)
{
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(4).Put(Prop.ArrowSign, at: 0.2f)
        .Hill(40, 1.5f).Coins(6)
        .Straight(15).Row(Prop.BeachBall, 3)
        .Hill(50, 2.5f).Coins(7).Put(Prop.Balloons)
        .Flume()
        .Slope(60, -7).Coins(8)
        .Straight(25).Row(Prop.Hoop, 4).Coins(5)
        .Dip(40, 2).Coins(5)
        .Dry()
        .Checkpoint()
        .Straight(25).Put(Prop.Sign).Put(Prop.Parasol, at: 0.15f)
        .Slope(45, 4).Coins(6)
        .Straight(15).Put(Prop.ArrowSign)
        .Kicker(15).Pace(15).CoinArc(6)
        .Gap(5, -2)
        .Landing(35)
        .Straight(25).Put(Prop.Spring, at: 0.6f)
        .Straight(10).Diamond(up: 4.5f)
        .Straight(25)
        .Flume()
        .Bend(50, 8, rise: -3).Coins(7)
        .Straight(20).Row(Prop.BeachBall, 2)
        .Dry()
        .Finish();
}
