/*
 * Lays course 55 as one chain of Route calls in three sections, each with a jump spelled out piece
 * by piece around two mines.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Needle's Eye: mines above and below the line of flight, and one speed that threads them.</summary>
internal sealed class Level55() : CampaignCourse(55)
{
    /// <summary>
    /// The first jump hangs both mines on one Flight, at 4.2 and -2.6, so 6.8 apart; the last at
    /// 4.6 and -3.6, so 8.2 apart. The middle one gives each mine its own Flight. In the last, Pace
    /// and Flight share the number 23, so change them together.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(4).Slope(70, 9).Coins(10)
        .Straight(25).Row(Prop.Hoop, 3).Kicker(24).CoinArc(7).Flight(21, 1.1f).Put(Prop.Mine, at: 1, up: 4.2f)
        .Put(Prop.Mine, at: 1, up: -2.6f).Gap(22, -1).Landing(45)
        .Straight(45).Coins(7).Slope(70, 10).Coins(10)
        .Straight(10).Plunge()
        .Checkpoint()
        .Straight(15).Slope(70, 10).Coins(10)
        .Straight(25).Row(Prop.WarningSign, 2).Kicker(24).Pace(15).CoinArc(6).Flight(15, 1).Put(Prop.Mine, at: 1, up: -2.4f)
        .Flight(21, 0.9f).Put(Prop.Mine, at: 1, up: 1.4f).Gap(10, -2).Landing(45)
        .Straight(40).Spiral(10, 14).Coins(8)
        .Straight(20).DiamondDrop(8)
        .Checkpoint()
        .Straight(45).Coins(8).Boost().Kicker(26).Pace(23).CoinArc(8).Flight(23, 1.2f).Put(Prop.Mine, at: 1, up: 4.6f)
        .Put(Prop.Mine, at: 1, up: -3.6f).Gap(24, -2).Landing(65)
        .Straight(50).Coins(7).SpikeHop(4)
        .FlipFork(low => low.Straight(15).Put(Prop.Blower).Straight(20))
        .Straight(15).Row(Prop.Sign, 3)
        .Finish();
}
