/*
 * Each class lays the middle of one link of the daily race, as a chain of calls on the route.
 * EndlessCourse puts the start and a straight before it, and a dry straight and the finish after
 * it. Course.All finds the classes by reflection and EndlessPools groups them by league, so a new
 * one needs only a number that is free in its league. Coins and props go onto the stretch laid
 * just before them, so the order of the calls matters.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

// The bronze league. Nothing here can crash a rider who holds the up key.

internal sealed class Bronze01() : EndlessCourse(DailyChallengeLeague.Bronze, 1)
{
    /// <summary>
    /// Needs no SlopeHome, because a hill ends at the height where it began.
    /// </summary>
    protected override Route Middle(Route route) => route
        .Hill(60, 2).Coins(6).Straight(20).Row(Prop.BeachBall, 2).Hill(60, 3).Coins(6).Put(Prop.Balloons);
}

internal sealed class Bronze02() : EndlessCourse(DailyChallengeLeague.Bronze, 2)
{
    /// <summary>
    /// The flume runs on to the end of the middle, where Lay calls Dry. SlopeHome makes up the 6
    /// that the slope went down.
    /// </summary>
    protected override Route Middle(Route route) => route
        .Flume().Slope(60, -6).Coins(6).Straight(20).Row(Prop.Hoop, 3).SlopeHome(70).Coins(6);
}

internal sealed class Bronze03() : EndlessCourse(DailyChallengeLeague.Bronze, 3)
{
    protected override Route Middle(Route route) => route
        .Slope(50, 4).Coins(5).Straight(15).Put(Prop.ArrowSign).Jump(18).Straight(30).Put(Prop.Sign).SlopeHome(50);
}

internal sealed class Bronze04() : EndlessCourse(DailyChallengeLeague.Bronze, 4)
{
    protected override Route Middle(Route route) => route
        .Straight(10).Put(Prop.Parasol).Pool(30).Coins(4, up: 1.2f).Straight(25).Put(Prop.Boy).Hill(60, 2).Coins(6);
}

internal sealed class Bronze05() : EndlessCourse(DailyChallengeLeague.Bronze, 5)
{
    /// <summary>
    /// The boost comes right before the loop to give speed for it, and the coins keep to the loop's
    /// middle, from 0.3 to 0.7.
    /// </summary>
    protected override Route Middle(Route route) => route
        .Straight(20).Coins(4).Boost().Loop(6).Coins(8, 0.3f, 0.7f).Straight(35).Put(Prop.BeachBall);
}

internal sealed class Bronze06() : EndlessCourse(DailyChallengeLeague.Bronze, 6)
{
    protected override Route Middle(Route route) => route
        .Flume().Bend(55, 8).Coins(6).Straight(15).Row(Prop.Hoop, 2).Bend(55, -8).Coins(6);
}

internal sealed class Bronze07() : EndlessCourse(DailyChallengeLeague.Bronze, 7)
{
    /// <summary>
    /// Up 6 and down 3 leaves 3 for SlopeHome to take away.
    /// </summary>
    protected override Route Middle(Route route) => route
        .Slope(60, 6).Coins(6).Straight(20).Put(Prop.Balloons).Drop(3).Straight(30).Put(Prop.Girl).SlopeHome(40);
}

internal sealed class Bronze08() : EndlessCourse(DailyChallengeLeague.Bronze, 8)
{
    protected override Route Middle(Route route) => route
        .Rapids().Dip(80, 4).Coins(8).Straight(30).Row(Prop.Hoop, 4).Dry().Straight(30).Row(Prop.BeachBall, 3);
}

internal sealed class Bronze09() : EndlessCourse(DailyChallengeLeague.Bronze, 9)
{
    /// <summary>
    /// The coins hang 4 up because the spring throws the rider over that straight; the next one
    /// leaves room to land.
    /// </summary>
    protected override Route Middle(Route route) => route
        .Straight(20).Put(Prop.Spring).Straight(20).Coins(4, up: 4).Straight(45).Put(Prop.Parasol).Dip(55, 2).Coins(6);
}

internal sealed class Bronze10() : EndlessCourse(DailyChallengeLeague.Bronze, 10)
{
    protected override Route Middle(Route route) => route
        .Slope(60, 6).Coins(5).Straight(15).Jump(30, -2, reach: 0.4f).Straight(45).Row(Prop.Sign, 2).SlopeHome(55)
        .Coins(4);
}
