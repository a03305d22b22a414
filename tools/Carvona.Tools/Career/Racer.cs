/*
 * Races the selected level over and over until it is finished, and gives the time and the number
 * of failed rides. Each round gets the game to the start line by clicking whichever known button
 * is in reach, then lets the autopilot ride with the current tactic. After a failed ride the
 * learner is told where it ended, and its tactic is used for the next one.
 */
namespace Carvona.Tools;

/// <summary>Takes the selected level from the selection screen to its results, going on after each crash with more care at that place.</summary>
public sealed class Racer(GameRun game, bool startsWithFlips)
{
    /// <summary>
    /// Sixty failed rides are allowed; the run gives up when the sixty-first fails too.
    /// </summary>
    private const int MostCrashes = 60;
    private const float Glance = 0.4f;

    /// <summary>
    /// The first of these in reach is clicked, so the order counts: an offered try-out is declined
    /// before the start button is tried.
    /// </summary>
    private static readonly string[] WaysToTheStart =
    [
        "selection_tryout_decline_btn", "selection_start_btn", "powerup_start_btn", "gameover_checkpoint_btn", "common_retry",
        "pause_restart_btn",
    ];

    private static LevelManager Level => LevelManager.Instance;

    public (float Seconds, int Crashes) Race()
    {
        var learner = new Learner(new Tactic());
        for (var crashes = 0; ; crashes++)
        {
            // Only the first ride can be plain. Its crash is not passed to the learner, which did
            // not choose that tactic.
            var isPlain = crashes == 0 && !startsWithFlips;
            Start();
            var log = Ride(isPlain ? new Tactic(Flips: false) : learner.Tactic);
            if (Level.GameState == GameState.Finished)
                return (Level.GameTime, crashes);
            if (crashes == MostCrashes)
                throw new RunFailure($"level {GameController.PlayerData.selectedLevelIndex} was not finished: {log.DescribeFailure()}");

            if (!isPlain)
                learner.OnCrashed(Level.PhysicalPlayer!.Rigidbody.Position.X);
            // Still racing here means the rider was stuck, not crashed, so no game-over button
            // will come and the race is restarted from the pause menu.
            if (RideSteps.IsRacing)
                game.Play("click Pause; click pause_restart_btn");
        }
    }

    private void Start()
    {
        var nextLook = Time.RealElapsed;
        game.Until(() =>
        {
            // The condition is checked repeatedly, but buttons are looked for at most every 0.4
            // real seconds, which gives a click time to take effect.
            if (Time.RealElapsed >= nextLook && !RideSteps.IsRacing)
            {
                if (WaysToTheStart.Select(Sight.Reach).FirstOrDefault(place => place is not null) is { } button)
                    game.Hands.Click(button);
                nextLook = Time.RealElapsed + Glance;
            }

            return RideSteps.IsRacing;
        }, "the race to start");
    }

    private RideLog Ride(Tactic tactic)
    {
        var rider = Level.PhysicalPlayer!;
        var autopilot = new Autopilot(game.Host.SetKey) { Tactic = tactic };
        var log = new RideLog(rider, TrackManager.Instance.GetStartingPosition(null));
        // Ends when the race does, by finish or crash, or when the log finds the rider stuck; the
        // caller tells these apart by the game state.
        while (RideSteps.IsRacing && !log.IsStuck)
        {
            log.Update();
            autopilot.Update(rider);
            game.Frames();
        }

        autopilot.LetGo();
        return log;
    }
}
