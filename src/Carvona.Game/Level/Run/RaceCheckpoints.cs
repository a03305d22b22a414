/*
 * Moves the level's current checkpoint on, or clears it when the id is empty, and pays coins for a
 * new one. Set branches on the game mode: the daily challenge keeps its own pose and list of ids,
 * the daily score challenge also writes to the rider's recorder and compares with the ghost, and
 * the rest reset the retry count. Skip joins that last path after a time penalty. CountRetry feeds
 * the counters, one of which decides NeedsToSkip.
 */
namespace Carvona.Game.Level;

/// <summary>The checkpoints that a race reaches, where its rider comes back, and how often the player tried again.</summary>
internal sealed class RaceCheckpoints(LevelManager level)
{
    private const string CheckpointSound = "sfx_game_checkpoint";

    /// <summary>
    /// Ids passed since the last clear. An id that is already in here makes SetCheckPointEndless
    /// clear the run's checkpoints instead of paying again.
    /// </summary>
    private readonly List<string> endlessCheckpointIdentifiersReached = [];
    private Vector3 endlessLatestCheckpointPosition;
    private Quaternion endlessLatestCheckpointRotation = Quaternion.Identity;

    public int Retries { get; private set; }
    public int RetriesFromCheckpoint { get; private set; }
    public int RetriesFromStart { get; private set; }
    public int RetriesFromCurrentCheckpoint { get; private set; }

    /// <summary>
    /// A setting of int.MinValue turns this off. With a setting of 5 it holds from the fourth retry
    /// at the current checkpoint, as 4 &gt;= 5 - 1.
    /// </summary>
    public bool NeedsToSkip =>
        Sheet.Settings.GetInt(Constants.AMOUNT_OF_TRIES_BEFORE_SKIP_CHECKPOINT) is not int.MinValue and int tries
            && RetriesFromCurrentCheckpoint >= tries - 1;

    /// <summary>The daily race comes back where its rider passed; the others where the track puts the checkpoint.</summary>
    public (Vector3 Position, Quaternion Rotation) RespawnPose => Mode == GameMode.DailyChallenge && level.HasCheckpoint
        ? (endlessLatestCheckpointPosition, endlessLatestCheckpointRotation)
        : (TrackManager.Instance.GetStartingPosition(level.currentCheckpointIdentifier),
            TrackManager.Instance.GetStartingRotation(level.currentCheckpointIdentifier));

    private static GameMode Mode => GameController.Instance.GameMode;
    private static ParsedDataSheet Sheet => GameController.DataSheet;
    private static CVQuestManager Quests => GameController.QuestManager;

    public void Set(string? checkpointId, Vector3 checkpointPos, Quaternion checkpointRot)
    {
        bool clears = string.IsNullOrEmpty(checkpointId);
        // A dead rider reaches no checkpoint, yet an empty id may still clear one. Without a
        // character neither happens.
        if (level.Rider?.Character.OrNull() is not { } character || !(character.IsAlive || clears))
            return;

        switch (Mode)
        {
            case GameMode.DailyChallenge:
                (endlessLatestCheckpointPosition, endlessLatestCheckpointRotation) = (checkpointPos, checkpointRot);
                // Runs after the pose is stored, because a clear resets that pose; the other way
                // round, the passed pose would outlive the clear.
                SetCheckPointEndless(checkpointId);
                break;
            case GameMode.DailyScoreChallenge:
                if (!clears)
                    level.Rider.Recorder?.SaveCheckpoint(checkpointId!);
                SetCheckpointTimeTrial(checkpointId);
                break;
            default:
                SetCheckPointNormal(checkpointId, retriesFromCurrentCP: 0);
                break;
        }
    }

    public void Skip(string? checkpointId, int retriesFromCurrentCP)
    {
        if (level.Rider is not { } rider || !(rider.Character.Exists() || string.IsNullOrEmpty(checkpointId)))
            return;

        CVEvents.TrackSkipCheckpointEvent();
        level.scoreManager.GiveTimePenalty(LevelManager.SkipPenaltySeconds);
        SetCheckPointNormal(checkpointId, retriesFromCurrentCP);
    }

    public void CountRetry(bool restartFromBeginning, bool shouldCountRetries)
    {
        // Not counting sets Retries back to zero, while the counters below still go up.
        Retries = shouldCountRetries ? Retries + 1 : 0;
        if (restartFromBeginning)
        {
            RetriesFromStart++;
        }
        else
        {
            RetriesFromCheckpoint++;
            RetriesFromCurrentCheckpoint += Mode == GameMode.Normal ? 1 : 0;
        }
    }

    private void SetCheckPointNormal(string? id, int retriesFromCurrentCP)
    {
        // Leaves early for a clear or for the checkpoint already held, so the retry count drops
        // only when a new one is reached.
        if (!MoveToCheckpoint(id))
            return;

        level.Hud?.OnCheckpointReached();
        RetriesFromCurrentCheckpoint = retriesFromCurrentCP;
    }

    private void SetCheckpointTimeTrial(string? id)
    {
        if (!MoveToCheckpoint(id))
            return;

        // Negative when the player is ahead: 41.5 seconds against the ghost's 43 gives -1.5. The
        // id can't be null here, since MoveToCheckpoint answers true only for a non-empty one.
        if (level.GhostPlayer.Exists() && level.GhostPlayer.TryGetTimestampForCheckpoint(id!, out float ghostTime))
            level.Hud?.OnCheckpointReached(level.GameTime - ghostTime);
        else
            level.Hud?.OnCheckpointReached();
    }

    /// <summary>Answers whether it is a new checkpoint, which is then rewarded.</summary>
    private bool MoveToCheckpoint(string? id)
    {
        // Compared before the level's identifier is overwritten on the next line; afterwards no id
        // would ever look new.
        bool isNew = !string.IsNullOrEmpty(id) && id != level.currentCheckpointIdentifier;
        level.currentCheckpointIdentifier = id;
        if (!isNew)
            return false;

        RewardCheckpoint();
        Quests.AddProgressForType(QuestType.CHECKPOINT);
        Quests.AddProgressForType(QuestType.MATCHCHECKPOINTS);
        return true;
    }

    private void SetCheckPointEndless(string? id)
    {
        if (string.IsNullOrEmpty(id) || endlessCheckpointIdentifiersReached.Contains(id))
        {
            level.currentCheckpointIdentifier = null;
            (endlessLatestCheckpointPosition, endlessLatestCheckpointRotation) = (Vector3.Zero, Quaternion.Identity);
            endlessCheckpointIdentifiersReached.Clear();
            return;
        }

        endlessCheckpointIdentifiersReached.Add(id);
        level.currentCheckpointIdentifier = id;
        RewardCheckpoint();
    }

    private void RewardCheckpoint()
    {
        Sound.Play(CheckpointSound);
        long coins = level.scoreManager.OnCheckpointReached();
        level.Hud?.OnGoldEarned(coins, isFromCombo: false);
    }
}
