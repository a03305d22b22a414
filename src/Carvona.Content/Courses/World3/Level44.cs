/*
 * Lays course 44 as a single chain of Route calls from Start to Finish, in which two checkpoints
 * mark off three sections and each section has one mined jump.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Icicle Alley: mines hang over every ramp; only a low, braked jump passes under them.</summary>
internal sealed class Level44() : CampaignCourse(44)
{
    /// <summary>
    /// The jumps are spelled out piece by piece so that a mine can hang at the end of Flight(20,
    /// 1), 1.2 up. That placement stays the same while Kicker goes 22, 26, 30 and Gap goes 7, 8, 9.
    /// The last jump also adds a second Flight to carry its diamond before Pace and CoinArc.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(4).Slope(70, 9).Coins(9)
        .Straight(25).Row(Prop.WarningSign, 2).Kicker(22).Flight(20, 1).Put(Prop.Mine, at: 1, up: 1.2f).Pace(14).CoinArc(5)
        .Gap(7, -2).Landing(40)
        .Straight(30).Coins(6).Hill(60, 2).Coins(8)
        .Straight(15).Plunge()
        .Checkpoint()
        .Straight(15).Spiral(10, 14).Coins(8)
        .Straight(30).Row(Prop.WarningSign, 2).Kicker(26).Flight(20, 1).Put(Prop.Mine, at: 1, up: 1.2f).Pace(14).CoinArc(5)
        .Gap(8, -2).Landing(45)
        .Straight(30).Bend(65, 9, 6).Coins(9)
        .Straight(20).Drop(6)
        .Straight(15).FlipFork(low => low.Straight(10).Pool(40))
        .Straight(20)
        .Checkpoint()
        .Straight(25).Coins(4).Slope(70, 10).Coins(10)
        .Straight(20).Row(Prop.WarningSign, 2).Kicker(30).Flight(20, 1).Put(Prop.Mine, at: 1, up: 1.2f).Flight(12.5f, 1.5f)
        .Diamond(1).Pace(14).CoinArc(5).Gap(9, -2).Landing(45)
        .Straight(30).Boost().Loop(8).Coins(8, from: 0.3f, to: 0.7f)
        .Straight(15).FlipFork(low => low.Straight(10).Pool(40).Straight(10).Put(Prop.Blower).Straight(20))
        .Straight(10)
        .Finish();
}
