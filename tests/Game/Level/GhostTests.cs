/*
 * Records a run or takes broken bytes, hands them to a restarted daily challenge race through
 * Replay, and checks what the ghost does. The path test samples the rider's place per frame and
 * compares it with the ghost at the same game time.
 */
using Carvona.Tests.Game.Rider;

namespace Carvona.Tests.Game.Level;

/// <summary>The recorder and the ghost, without the daily challenge around them.</summary>
public sealed class GhostTests : RidingTest
{
    [Fact]
    public void AWatchedRecordingTakesThePathOfItsRun()
    {
        StartRace(route => Flat(route, 40).Hill(40, 3).Kicker(20).Gap(10, -2).Landing(30).Straight(100));
        Rider.Recorder!.StartRecording();
        Host.SetKey(Key.Up, true);
        List<(float Time, Vector3 Place)> path = [];
        Run(10, () => path.Add((Level.GameTime, Rider.Object.Position)));
        // Records a little beyond the last sample, so the ghost still has data at the last time
        // compared.
        Run(0.5f);

        Replay(Level.GetGhostData(), isWatched: true);

        // Guards against an empty proof: a rider and a ghost that both stood still would also
        // agree.
        Assert.True(path[^1].Place.X - path[0].Place.X > 100);
        foreach (var (time, place) in path.Where((_, frame) => frame % 7 == 0))
        {
            // The replay's frames need not fall on the recorded times exactly, so a millisecond is
            // allowed for rounding.
            RunUntil(() => Level.GameTime >= time - 0.001f);
            Assert.InRange(Vector3.Distance(place, Level.GhostPlayer!.Object.Position), 0, 0.5f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnreadableRecordingLeavesARaceWithoutAGhostAndAViewerInTheMenu(bool isWatched)
    {
        StartRace(route => Flat(route, 40));
        Run(1);

        Replay([1, 2, 3], isWatched);

        // A viewer has nothing to watch without a ghost and is sent to the menu, while a racer can
        // still ride alone.
        if (isWatched)
            RunUntil(() => PXSceneManager.HasSceneLoaded(Constants.C_SCENE_MAINMENU));
        else
            RunUntil(() => Level is { GameState: GameState.Playing, GhostPlayer: null });
    }

    /// <summary>
    /// The mode, the observer flag and the recording are all set before the restart, which starts
    /// the race that uses them. The two daily challenge screens are removed so that it runs without
    /// them.
    /// </summary>
    private static void Replay(byte[]? recording, bool isWatched)
    {
        Level.StopGame(GameState.Paused);
        GameController.Instance.InitializeDailyChallengeGameMode();
        GameController.Instance.SetObserverMode(isWatched);
        Level.InsertGhostData(recording);
        Level.gameHUDViewController!.ingameDailyChallengeViewController = null;
        Level.gameHUDViewController.powerupDailyChallengeViewController = null;
        Level.RestartFromBeginning(checkPowerups: false);
    }
}
