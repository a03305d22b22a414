/*
 * Lays the middles of the gold links, which EndlessCourse wraps in a start, a dry end and a
 * finish. The number given to the constructor becomes part of the course's name, so it must be
 * unique within the league. Gate and SpikeHop lay their own deck and warning signs, so the
 * straights around them are extra room. A middle that ends higher or lower than it began closes
 * with SlopeHome, so that the next link joins.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

// The gold league. Hazards, walls and long flights.

internal sealed class Gold01() : EndlessCourse(DailyChallengeLeague.Gold, 1)
{
    /// <summary>
    /// Dry comes after the jump, so the rider takes off from rapids but lands on dry track. Up 9
    /// and down 3 leaves 6 for SlopeHome.
    /// </summary>
    protected override Route Middle(Route route) => route
        .Slope(70, 9).Coins(5).Rapids().Straight(35).Jump(28, -3).Dry().Straight(55).Put(Prop.Planks).SlopeHome(70)
        .Coins(6);
}

internal sealed class Gold02() : EndlessCourse(DailyChallengeLeague.Gold, 2)
{
    protected override Route Middle(Route route) => route
        .Straight(25).Coins(4).Gate(Prop.Stomper).Straight(25).Hill(50, 2).Coins(7);
}

internal sealed class Gold03() : EndlessCourse(DailyChallengeLeague.Gold, 3)
{
    protected override Route Middle(Route route) => route
        .Wall(90, 5).Coins(3).Straight(30).Coins(4).Wall(-90, 5).Coins(3).Straight(25).Row(Prop.Sign, 2);
}

internal sealed class Gold04() : EndlessCourse(DailyChallengeLeague.Gold, 4)
{
    /// <summary>
    /// Each hop lands 1.2 lower, so SlopeHome has 2.4 to climb after the two.
    /// </summary>
    protected override Route Middle(Route route) => route
        .Straight(10).SpikeHop(2).Straight(45).Coins(5).SpikeHop(2).Straight(35).SlopeHome(35);
}

internal sealed class Gold05() : EndlessCourse(DailyChallengeLeague.Gold, 5)
{
    /// <summary>
    /// A rider may have waited at the pendulum, so a straight and a boost restore speed before the
    /// loop.
    /// </summary>
    protected override Route Middle(Route route) => route
        .Straight(25).Coins(4).Gate(Prop.Pendulum).Straight(20).Boost().Loop(8).Coins(8, 0.3f, 0.7f);
}

internal sealed class Gold06() : EndlessCourse(DailyChallengeLeague.Gold, 6)
{
    /// <summary>
    /// The fan follows Gap in the chain and so hangs in the gap, 3 below the track.
    /// </summary>
    protected override Route Middle(Route route) => route
        .Slope(50, 4).Straight(15).Kicker(18).CoinArc(5).Gap(16, -1).Put(Prop.Fan, up: -3).Landing(45, 6).Straight(50)
        .Coins(6).SlopeHome(40);
}

internal sealed class Gold07() : EndlessCourse(DailyChallengeLeague.Gold, 7)
{
    protected override Route Middle(Route route) => route
        .Spiral(10, 12).Coins(8).Straight(20).Jump(35, -4).Straight(50).Row(Prop.BeachBall, 3).SlopeHome(50);
}

internal sealed class Gold08() : EndlessCourse(DailyChallengeLeague.Gold, 8)
{
    protected override Route Middle(Route route) => route
        .Wall(180, 12, 6).Coins(4).Straight(20).Flume().SlopeHome(130).Coins(10);
}

internal sealed class Gold09() : EndlessCourse(DailyChallengeLeague.Gold, 9)
{
    /// <summary>
    /// The three leaps lose 0.5 each, and SlopeHome climbs the 1.5 back.
    /// </summary>
    protected override Route Middle(Route route) => route
        .Repeat(3, r => r.Straight(12).Leap(14, rise: -0.5f).Straight(30)).Straight(20).SlopeHome(30).Coins(4);
}

internal sealed class Gold10() : EndlessCourse(DailyChallengeLeague.Gold, 10)
{
    protected override Route Middle(Route route) => route
        .Straight(25).Coins(4).Gate(Prop.Windmill).Straight(25).Rapids().Dip(70, 3).Coins(8);
}
