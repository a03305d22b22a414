/*
 * Injects the window events of a desktop into a running game and checks what happens to the pause
 * screen, the request to keep the screen on and the play time. Time passes only through Run and
 * RunUntil, so a minute in another window costs the test no real minute.
 */
using Carvona.Tests.Game.Rider;

namespace Carvona.Tests.Game.Level;

/// <summary>A desktop game goes on drawing behind other windows, and the display keeps to the system's sleep but in a race.</summary>
public sealed class AwayTests : RidingTest
{
    [Fact]
    public void AWindowLeftDuringTheCountdownFindsTheRaceWaitingOnItsReturn()
    {
        StartRace(route => Flat(route, 200));
        Assert.True(Host.KeepsScreenOn);
        Host.Inject(new HostEvent(HostEventKind.FocusLost));
        RunUntil(() => IsPaused);
        Assert.False(Host.KeepsScreenOn);
        Host.Inject(new HostEvent(HostEventKind.FocusGained));
        Run(1);
        PressKey(Key.Escape);
        RunUntil(() => !IsPaused, withinSeconds: 1);

        // Escape has closed the first pause and the countdown runs again. The focus is lost half a
        // second into it, and three more seconds must not start the race.
        Run(0.5f);
        Host.Inject(new HostEvent(HostEventKind.FocusLost));
        Run(3);
        Assert.Equal((GameState.Paused, false), (Level.GameState, Level.IsTimerRunning));
        Assert.True(IsPaused);
    }

    private static bool IsPaused => Level.gameHUDViewController!.NavigationController?.LocalTopViewController is PausedViewController;

    [Theory]
    [InlineData(HostEventKind.FocusLost, HostEventKind.FocusGained)]
    [InlineData(HostEventKind.Minimised, HostEventKind.Restored)]
    public void PlayTimeCountsOnlyWhileTheWindowIsInFront(HostEventKind away, HostEventKind back)
    {
        StartRace(route => Flat(route, 30));
        PlayerStatisticsModel statistics = GameController.PlayerData.PlayerStatistics;
        Run(4);
        float before = statistics.totalPlayTime;

        Host.Inject(new HostEvent(away));
        Run(60);
        Host.Inject(new HostEvent(back));
        Run(12);
        // The 12 seconds after the return must count in full. Had the minute away counted too, the
        // difference would be at least 72, far above the upper bound.
        Assert.InRange(statistics.totalPlayTime - before, 12, 24);
    }
}
