namespace Carvona.Game.Level;

public sealed partial class LevelManager
{
    public const float SkipPenaltySeconds = 15;

    private const string CheckpointSound = "sfx_game_checkpoint";

    public string? currentCheckpointIdentifier;

    /// <summary>Where the game-over screen has offered to skip to; none while there is no such offer.</summary>
    public string? nextCheckpointIdentifier;

    private readonly List<string> endlessCheckpointIdentifiersReached = [];
    private Vector3 endlessLatestCheckpointPosition;
    private Quaternion endlessLatestCheckpointRotation = Quaternion.Identity;

    public bool HasCheckpoint => !string.IsNullOrEmpty(currentCheckpointIdentifier);

    public bool needToSkipCheckpoint =>
        Sheet.Settings.GetInt(Constants.AMOUNT_OF_TRIES_BEFORE_SKIP_CHECKPOINT) is not int.MinValue and int tries
            && RetriesFromCurrentCheckpoint >= tries - 1;

    /// <param name="checkpointId">None to forget the checkpoint.</param>
    public void SetCheckPoint(string? checkpointId, Vector3 checkpointPos, Quaternion checkpointRot)
    {
        bool clears = string.IsNullOrEmpty(checkpointId);
        if (Rider?.Character.OrNull() is not { } character || !(character.IsAlive || clears))
            return;

        switch (Mode)
        {
            case GameMode.DailyChallenge:
                (endlessLatestCheckpointPosition, endlessLatestCheckpointRotation) = (checkpointPos, checkpointRot);
                SetCheckPointEndless(checkpointId);
                break;
            case GameMode.DailyScoreChallenge:
                if (!clears)
                    Rider.Recorder?.SaveCheckpoint(checkpointId!);
                SetCheckpointTimeTrial(checkpointId);
                break;
            default:
                SetCheckPointNormal(checkpointId, retriesFromCurrentCP: 0);
                break;
        }
    }

    public void ClearCheckPoint() => SetCheckPoint(null, Vector3.Zero, Quaternion.Identity);

    public void SkipToCheckPoint(string? checkpointId, int retriesFromCurrentCP)
    {
        if (Rider is not { } rider || !(rider.Character.Exists() || string.IsNullOrEmpty(checkpointId)))
            return;

        CVEvents.TrackSkipCheckpointEvent();
        scoreManager.GiveTimePenalty(SkipPenaltySeconds);
        SetCheckPointNormal(checkpointId, retriesFromCurrentCP);
    }

    private void SetCheckPointNormal(string? id, int retriesFromCurrentCP)
    {
        if (!MoveToCheckpoint(id))
            return;

        Hud?.OnCheckpointReached();
        RetriesFromCurrentCheckpoint = retriesFromCurrentCP;
    }

    private void SetCheckpointTimeTrial(string? id)
    {
        if (!MoveToCheckpoint(id))
            return;

        if (GhostPlayer.Exists() && GhostPlayer.TryGetTimestampForCheckpoint(id!, out float ghostTime))
            Hud?.OnCheckpointReached(GameTime - ghostTime);
        else
            Hud?.OnCheckpointReached();
    }

    /// <summary>Answers whether it is a new checkpoint, which is then rewarded.</summary>
    private bool MoveToCheckpoint(string? id)
    {
        bool isNew = !string.IsNullOrEmpty(id) && id != currentCheckpointIdentifier;
        currentCheckpointIdentifier = id;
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
            currentCheckpointIdentifier = null;
            (endlessLatestCheckpointPosition, endlessLatestCheckpointRotation) = (Vector3.Zero, Quaternion.Identity);
            endlessCheckpointIdentifiersReached.Clear();
            return;
        }

        endlessCheckpointIdentifiersReached.Add(id);
        currentCheckpointIdentifier = id;
        RewardCheckpoint();
    }

    private void RewardCheckpoint()
    {
        Sound.Play(CheckpointSound);
        long coins = scoreManager.OnCheckpointReached();
        Hud?.OnGoldEarned(coins, isFromCombo: false);
    }
}
