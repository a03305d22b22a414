/*
 * Drives a course to its finish through repeated attempts. Ride opens the course and RideAgain
 * leaves the results screen; both then enter RideFromStart, which loops over Attempt. An attempt
 * runs frame by frame until the race state changes, the rider is stuck, a fall is due or a new
 * checkpoint calls for a restart. RideFromStart then sorts out why it ended, lets a Learner choose
 * the next tactic after a real crash, and resets the level to the checkpoint. Pickups and crashes
 * add up over the attempts.
 */
namespace Carvona.Tools;

/// <summary>The autopilot riding one course in the real level run, from the last checkpoint again after each crash.</summary>
/// <param name="runFrame">Runs one frame of an engine that has been started with the game's content and no scene.</param>
public sealed class TestDrive(DriveSettings settings, Action runFrame, Action<Key, bool> setKey)
{
    /// <summary>How a crash that was asked for by <see cref="DriveSettings.FallsAt"/> begins.</summary>
    public const string FellOnPurpose = "fell on purpose";

    private const string DiamondPickup = "pickup_diamond";
    private const float LoadingPatience = 120;

    private readonly Autopilot autopilot = new(setKey);
    /// <summary>
    /// Outlives the attempts, so a coin taken before a crash still counts if the reset brings it
    /// back.
    /// </summary>
    private readonly HashSet<Pickup> collected = [];
    private readonly List<string> crashes = [];
    /// <summary>
    /// Index of the next entry of FallsAt. Entries are used in array order, so they should ascend:
    /// with [300, 100], the 100 waits until the rider has fallen at 300.
    /// </summary>
    private int falls;
    private float? firstCrashX;

    /// <summary>Hears of every jump.</summary>
    public Action<string>? Jumped { get; init; }

    /// <summary>Called after every frame of racing, with the metres from the start line.</summary>
    public Action<float>? Raced { get; init; }

    /// <summary>Called at the moment of a failure.</summary>
    public Action? Crashed { get; init; }

    private static LevelManager Level => LevelManager.Instance;

    public DriveResult Ride(string course) => RideFromStart(RaceSetup.Open(course, settings, Until));

    /// <summary>Rides the course that the last ride opened once more from its start, as a player who retries a finished race.</summary>
    public DriveResult RideAgain(string name)
    {
        collected.Clear();
        crashes.Clear();
        var results = Level.gameHUDViewController!.NavigationController!;
        // Needs a finished race, since it waits for the results screen to be on top and at rest
        // before restarting.
        Until(() => results is { IsInTransition: false, LocalTopViewController: ResultsViewController }, "the results");
        Level.RestartFromBeginning(checkPowerups: false);
        results.PopToRootViewController();
        return RideFromStart(name);
    }

    private DriveResult RideFromStart(string name)
    {
        var (checkpoint, learner) = ((string?)null, new Learner(settings.Tactic));
        while (true)
        {
            var log = Attempt(name, learner.Tactic);
            // A disabled collider marks a pickup as taken. This has to be read before ResetGame
            // below.
            collected.UnionWith(Stage.FindAll<Pickup>().Where(pickup => pickup.colliderComponent is { Enabled: false }));
            if (Level.GameState == GameState.Finished)
                return Result(name, log, crashes.Count);

            // A fall on purpose counts as a retry, but teaches the learner nothing and leaves the
            // first crash place unset. Reaching a new checkpoint under RestartsAtCheckpoints is no
            // crash at all and adds no entry.
            if (log.HasFallen)
                crashes.Add($"{FellOnPurpose} at {log.Metres:0} m");
            else if (!IsDueToRestart(checkpoint))
            {
                crashes.Add(log.DescribeFailure());
                firstCrashX ??= Level.PhysicalPlayer!.Rigidbody.Position.X;
                learner.OnCrashed(Level.PhysicalPlayer!.Rigidbody.Position.X);
                Crashed?.Invoke();
            }

            // With MaxRetries at 60, the 61st failure ends the ride, and the result reports 60
            // retries.
            if (crashes.Count > settings.MaxRetries)
                return Result(name, log, settings.MaxRetries);

            // Remembers where the next attempt starts, so that IsDueToRestart can tell a newly
            // reached checkpoint from this one.
            checkpoint = Level.currentCheckpointIdentifier;
            Level.StopGame(GameState.Paused);
            Level.ResetGame(restartFromBeginning: false, checkPowerups: false, shouldCountRetries: false);
            Level.gameHUDViewController!.NavigationController!.PopToRootViewController();
        }
    }

    private bool IsDueToRestart(string? startedAt) => settings.RestartsAtCheckpoints && Level.currentCheckpointIdentifier != startedAt;

    private RideLog Attempt(string course, Tactic tactic)
    {
        RaceSetup.AwaitRelease(Until);
        var rider = Level.PhysicalPlayer!;
        var log = new RideLog(rider, TrackManager.Instance.GetStartingPosition(null)) { Jumped = Jumped };
        var checkpoint = Level.currentCheckpointIdentifier;
        RaceSetup.Equip(rider, course, settings);
        autopilot.Tactic = tactic;
        while (Level.GameState == GameState.Playing && !log.IsStuck && !IsDueToRestart(checkpoint))
        {
            log.Update();
            if (falls < settings.FallsAt.Length && rider.Rigidbody.Position.X >= settings.FallsAt[falls])
            {
                falls++;
                // The entry is used up even if OnGameOver returns false; the attempt is then
                // judged like any other.
                log.HasFallen = Level.OnGameOver(GameOverReason.HitHead);
                break;
            }

            autopilot.Update(rider);
            runFrame();
            Raced?.Invoke(log.Metres);
        }

        autopilot.LetGo();
        return log;
    }

    /// <summary>
    /// Tests the condition before each frame, so none runs when it already holds. The limit is in
    /// real seconds, whatever the game's clock does.
    /// </summary>
    private void Until(Func<bool> condition, string what)
    {
        var end = Time.RealElapsed + LoadingPatience;
        while (!condition())
        {
            if (Time.RealElapsed > end)
                throw new RunFailure($"waited {LoadingPatience} s for {what}");
            runFrame();
        }
    }

    private DriveResult Result(string name, RideLog log, int retries)
    {
        // Whatever is not the diamond counts as a coin: 40 pickups with one diamond give 39 coins
        // on the course. Without a diamond the lookup yields an empty group, and HasDiamond stays
        // null.
        var byKind = Stage.FindAll<Pickup>().ToLookup(pickup => pickup.pickupIdentifier == DiamondPickup);
        var (diamonds, coins) = (byKind[true], byKind[false]);
        return new DriveResult(name, Level.GameState == GameState.Finished, Level.GameTime, retries, crashes)
        {
            Coins = coins.Count(collected.Contains),
            CoinsOnCourse = coins.Count(),
            HasDiamond = diamonds.Any() ? diamonds.Any(collected.Contains) : null,
            Flips = Level.GetScoreCollection().stuntCount,
            Metres = log.Metres,
            EndX = Level.PhysicalPlayer!.Rigidbody.Position.X,
            CrashX = firstCrashX,
        };
    }
}
