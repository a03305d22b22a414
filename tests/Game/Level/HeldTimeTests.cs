/*
 * Lets an ad overlap with the pause screen and then with slow motion, and checks that closing the
 * ad gives back the clock the other effect calls for. The constructor starts the same long flat
 * race for each test.
 */
using Carvona.Tests.Game.Rider;

namespace Carvona.Tests.Game.Level;

/// <summary>Two holds on the race's clock that overlap: each ends only its own.</summary>
public sealed class HeldTimeTests : RidingTest
{
    private static readonly QuorAdFinishedResponse Closed = new() { type = "RewardVideo", reason = "close" };

    public HeldTimeTests() => StartRace(route => Flat(route, 400));

    [Fact]
    public void AVideoWatchedFromThePauseScreenLeavesTheRaceStopped()
    {
        Host.SetKey(Key.Up, true);
        Run(2);
        PressKey(Key.Escape);
        Run(0.5f);
        var stoppedAt = Body.Position;

        QuorAds.Instance.OnAdOpened();
        Run(1);
        QuorAds.Instance.OnAdFinished(Closed);
        Run(2);
        // The pause was there before the ad, so the end of the ad must not set the scale back to
        // 1.
        Assert.Equal((0, true), (Time.Scale, GameController.IsPaused));
        Assert.True(Vector3.Distance(stoppedAt, Body.Position) < 0.01f, "the rider stands still behind the pause screen");
        Assert.IsType<PausedViewController>(Level.gameHUDViewController!.NavigationController!.LocalTopViewController);

        PressKey(Key.Escape);
        Run(GameHUDViewController.CountdownSeconds + 0.5f);
        Assert.Equal((GameState.Playing, 1), (Level.GameState, Time.Scale));
    }

    [Fact]
    public void SlowMotionThatRunsOutUnderAnAdEndsWithIt()
    {
        // The curve falls from 1 to 0.3 at half a second and is back at 1 after a second, hence
        // the range checked there.
        Level.MainCamera!.WarpTime(KeyedCurve.Linear((0, 1), (0.5f, 0.3f), (1, 1)));
        Run(0.5f);
        Assert.InRange(Time.Scale, 0.25f, 0.4f);

        QuorAds.Instance.OnAdOpened();
        // Longer than the half second of slow motion that is left, so it runs out while the ad is
        // open.
        Run(2);
        QuorAds.Instance.OnAdFinished(Closed);
        Run(0.5f);
        // The physics step is checked along with the scale, as a step left at its slowed value
        // would not show in the scale.
        Assert.Equal((1, 0.01f), (Time.Scale, Time.PhysicsStep));
    }
}
