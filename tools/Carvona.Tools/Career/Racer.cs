namespace Carvona.Tools;

/// <summary>Takes the selected level from the selection screen to its results, going on after each crash with more care at that place.</summary>
public sealed class Racer(GameRun game, Tactic tactic)
{
    /// <summary>The milder ones only leave out fewer flips, and the clock runs on through every try.</summary>
    private const int FirstRemedy = 2;

    private const float Glance = 0.4f;

    private static readonly string[] WaysToTheStart =
    [
        "selection_tryout_decline_btn", "selection_start_btn", "powerup_start_btn", "gameover_checkpoint_btn", "common_retry",
        "pause_restart_btn",
    ];

    private static LevelManager Level => LevelManager.Instance;

    public (float Seconds, int Crashes) Race()
    {
        var (learnt, trying, furthest, remedy) = (tactic, tactic, float.NegativeInfinity, 0);
        for (var crashes = 0; ; crashes++)
        {
            Start();
            var log = Ride(trying);
            if (Level.GameState == GameState.Finished)
                return (Level.GameTime, crashes);
            if (remedy == Rehearsal.Remedies.Count)
                throw new RunFailure($"level {GameController.PlayerData.selectedLevelIndex} was not finished: {log.DescribeFailure()}");

            var x = Level.PhysicalPlayer!.Rigidbody.Position.X;
            if (x > furthest + Rehearsal.Progress)
                (learnt, furthest, remedy) = (trying, x, FirstRemedy);
            trying = learnt.With(Rehearsal.Remedies[remedy++].Around(furthest));
            if (RideSteps.IsRacing)
                game.Play("click Pause; click pause_restart_btn");
        }
    }

    private void Start()
    {
        var nextLook = Time.RealElapsed;
        game.Until(() =>
        {
            if (Time.RealElapsed >= nextLook && !RideSteps.IsRacing)
            {
                if (WaysToTheStart.Select(Sight.Reach).FirstOrDefault(place => place is not null) is { } button)
                    game.Hands.Click(button);
                nextLook = Time.RealElapsed + Glance;
            }

            return RideSteps.IsRacing;
        }, "the race to start");
    }

    private RideLog Ride(Tactic now)
    {
        var rider = Level.PhysicalPlayer!;
        var autopilot = new Autopilot(game.Host.SetKey) { Tactic = now };
        var log = new RideLog(rider, TrackManager.Instance.GetStartingPosition(null));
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
