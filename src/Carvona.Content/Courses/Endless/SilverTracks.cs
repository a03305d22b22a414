/*
 * Lays the middles of the silver links; EndlessCourse adds the start, the dry end and the finish,
 * and measures jumps for the slowest cruise. The classes are created by reflection, so each must
 * keep a constructor without parameters. Water stays on from the call that starts it until Dry,
 * and a middle may end wet because Lay dries the track after it. Heights have to cancel out by the
 * end, by SlopeHome or by the pieces themselves.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

// The silver league. Real gaps, and air enough for flips.

internal sealed class Silver01() : EndlessCourse(DailyChallengeLeague.Silver, 1)
{
    protected override Route Middle(Route route) => route
        .Slope(55, 6).Coins(5).Straight(15).Boost().Jump(26, -2).Straight(50).Put(Prop.Planks).SlopeHome(65).Coins(5);
}

internal sealed class Silver02() : EndlessCourse(DailyChallengeLeague.Silver, 2)
{
    /// <summary>
    /// The hop ends 1.2 lower than it starts, which the short SlopeHome climbs back.
    /// </summary>
    protected override Route Middle(Route route) => route
        .Straight(10).SpikeHop().Straight(35).Coins(5).Hill(50, 2).Coins(5).SlopeHome(25);
}

internal sealed class Silver03() : EndlessCourse(DailyChallengeLeague.Silver, 3)
{
    protected override Route Middle(Route route) => route
        .Boost().Loop(7).Coins(7, 0.3f, 0.7f).Straight(10).Loop(5).Coins(6, 0.3f, 0.7f).Straight(25);
}

internal sealed class Silver04() : EndlessCourse(DailyChallengeLeague.Silver, 4)
{
    protected override Route Middle(Route route) => route
        .Spiral(9, 8).Coins(8).Straight(25).Drop(5).Straight(35).Row(Prop.BeachBall, 3).SlopeHome(40);
}

internal sealed class Silver05() : EndlessCourse(DailyChallengeLeague.Silver, 5)
{
    /// <summary>
    /// Needs no SlopeHome: the gap falls by the same 4 that the slope climbed.
    /// </summary>
    protected override Route Middle(Route route) => route
        .Slope(45, 4).Coins(4).Straight(15).DivingBoard().Gap(4, -4).Pool(60).Coins(6, up: 1.2f).Straight(20)
        .Put(Prop.Girl);
}

internal sealed class Silver06() : EndlessCourse(DailyChallengeLeague.Silver, 6)
{
    protected override Route Middle(Route route) => route
        .Rapids().Slope(60, -4).Coins(6).Jump(16).Dry().Straight(45).Put(Prop.Sign).SlopeHome(90).Coins(6);
}

internal sealed class Silver07() : EndlessCourse(DailyChallengeLeague.Silver, 7)
{
    /// <summary>
    /// The coins are called before the straight, so they lie on each hill and not on the flat
    /// between.
    /// </summary>
    protected override Route Middle(Route route) => route
        .Repeat(3, r => r.Hill(34, 2).Coins(4).Straight(12)).Straight(30).Put(Prop.Boy);
}

internal sealed class Silver08() : EndlessCourse(DailyChallengeLeague.Silver, 8)
{
    /// <summary>
    /// Rises of 0.5 and -1 leave the track 0.5 low, hence the climb home. The coins start halfway
    /// along the straight, clear of the landing.
    /// </summary>
    protected override Route Middle(Route route) => route
        .Straight(15).Leap(22, rise: 0.5f).Straight(65).Coins(4, from: 0.5f).Leap(22, rise: -1).Straight(55)
        .SlopeHome(20);
}

internal sealed class Silver09() : EndlessCourse(DailyChallengeLeague.Silver, 9)
{
    protected override Route Middle(Route route) => route
        .Wall(60, 6).Coins(4).Straight(30).Row(Prop.Hoop, 3).Flume().SlopeHome(95).Coins(8);
}

internal sealed class Silver10() : EndlessCourse(DailyChallengeLeague.Silver, 10)
{
    /// <summary>
    /// Dry comes before the cannon, so the rider meets it, the boost and the hill on dry track.
    /// </summary>
    protected override Route Middle(Route route) => route
        .Backflow().Straight(35).Coins(5).Dry().Straight(15).Put(Prop.WaterCannon).Straight(20).Boost().Hill(70, 3)
        .Coins(7).Straight(25);
}
