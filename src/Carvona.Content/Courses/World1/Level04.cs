/*
 * Lays pools below open gaps, with each flight, coin arc or camera point called at the lip, before
 * Gap moves the position on.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Splash Down: every drop ends in a pool, and the last is entered from a diving board.</summary>
internal sealed class Level04() : CampaignCourse(4)
{
    /// <summary>
    /// Flight(8, 1) needs its seconds: off a level deck the default would be zero. Diamond(1) then
    /// hangs 8 m ahead, 1 m above the rider's path after one second.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Put(Prop.Parasol)
        .Flume().Slope(50, -6).Coins(8)
        .Pool(30).Coins(6, up: 1.2f)
        .Dry().Straight(20).Put(Prop.Boy, at: 0.7f)
        .Slope(55, 7).Coins(8)
        .Bend(40, -7).Row(Prop.Hoop, 3)
        .Straight(15).Flight(8, 1).Diamond(1).Gap(2, -5).Pool(45)
        .Straight(15).Put(Prop.Girl)
        .Checkpoint()
        .Rapids().Slope(60, -8).Coins(9)
        .Straight(15).Put(Prop.ArrowSign).Kicker(14).CoinArc(7).Gap(6, -3).Pool(55)
        .Dry().Straight(20).Put(Prop.Girl).Put(Prop.BeachBall, at: 0.8f)
        .FlipFork(low => low.Straight(10).Pool(40))
        .Slope(60, 9).Coins(9)
        .Straight(20).Put(Prop.Booster).Put(Prop.Balloons)
        .DivingBoard().CameraPoint(48).Gap(5, -6).Pool(70)
        .Flume().Straight(20).Coins(4)
        .Finish();
}
