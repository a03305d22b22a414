/*
 * Spawns and removes the rider and its ghost, and decides when a ghost is raced and when a run is
 * recorded. SpawnPlayerAndGhost clears the previous pair, creates a ghost if RacesAgainstGhost
 * allows it, and adds a rider unless the player is only observing. Ghost bytes come in through
 * InsertGhostData and stay cached for later spawns until they are replaced or DropUnusableGhost
 * discards them.
 */
namespace Carvona.Game.Level;

// The rider, the ghost it races against, and the recording of its own run.
public sealed partial class LevelManager
{
    private Player? playerInstance;
    private byte[]? cachedGhostData;

    public GhostPlayer? GhostPlayer { get; private set; }

    /// <summary>None unless this run is being recorded.</summary>
    private GhostRecorder? Recorder => NeedsToRecordGhost() ? Rider!.Recorder : null;

    /// <summary>
    /// Daily modes need ghost bytes in hand; the other modes go by edition and remote settings,
    /// without looking at the bytes.
    /// </summary>
    private bool RacesAgainstGhost =>
        IsDaily ? cachedGhostData is not null : Edition.Is(GameType.Elmsy) && AreGhostsEnabledRemotely();

    /// <summary>
    /// A daily run is recorded if its rider has a recorder and nobody is observing; a Normal run
    /// only in the editor, a user-made level never. A true answer also guarantees the rider that
    /// Recorder dereferences.
    /// </summary>
    public bool NeedsToRecordGhost() =>
        Rider is { Recorder: not null } && !IsObserving && Mode != GameMode.UserCreated && (Mode != GameMode.Normal || Constants.IS_EDITOR);

    public byte[]? GetGhostData() => Rider?.Recorder?.GetRecordingBytes();

    public void InsertGhostData(byte[]? bytes) => cachedGhostData = bytes;

    private static bool AreGhostsEnabledRemotely()
    {
        string? language = PXLocalization.Instance.localizationSetting.value?.languageString;
        return RemoteSettingsUtil.ShouldEnableGhostPlayerForSegment
            || language == RemoteSettingsUtil.DisableLevelEditorForLanguage_01
            || language == RemoteSettingsUtil.DisableLevelEditorForLanguage_02;
    }

    private void SpawnPlayerAndGhost()
    {
        RemoveRider();
        GhostPlayer.OrNull()?.Cleanup();
        GhostPlayer = RacesAgainstGhost ? SpawnGhost() : null;
        // Passed on even when null, so that the HUD lets go of the ghost just cleaned up.
        Hud?.SetGhostTarget(GhostPlayer);

        // An observer has no rider, so the ghost's finish is what brings up the results.
        if (IsObserving)
            GhostPlayer?.OnDidFinishGhost = OnObservedGhostFinished;
        else
            SpawnRider();
    }

    private GhostPlayer? SpawnGhost()
    {
        GhostPlayer? ghost = GhostPlayerTemplate?.Instantiate();
        ghost?.LoadRecording(cachedGhostData);
        ghost?.ResetGhost();
        ghost?.PlayRecording();
        return ghost;
    }

    private void DropUnusableGhost()
    {
        // A ghost that is still initializing is left alone; only one that is ready and has no
        // recording is dropped.
        if (GhostPlayer is not { IsFullyInitialized: true, HasRecording: false })
            return;

        GhostPlayer.Cleanup();
        (GhostPlayer, cachedGhostData) = (null, null);
        Hud?.SetGhostTarget(null);
    }

    private void SpawnRider()
    {
        playerInstance = PlayerTemplate!.Build();
        // An endless daily run resumes at its latest checkpoint's stored pose; otherwise the track
        // supplies the pose for the current checkpoint identifier.
        SceneObject rider = playerInstance.Object;
        (rider.Position, rider.Rotation) = Mode == GameMode.DailyChallenge && HasCheckpoint
            ? (endlessLatestCheckpointPosition, endlessLatestCheckpointRotation)
            : (TrackManager.Instance.GetStartingPosition(currentCheckpointIdentifier),
                TrackManager.Instance.GetStartingRotation(currentCheckpointIdentifier));
        rider.Place();

        playerInstance.InitByIds(Save.CharacterSkinSelections.GetSelectedIdentifier(), Save.RideSkinSelections.GetSelectedIdentifier());
        // The new rider needs the shield put on again if the powerup is still active.
        SetShieldActive(ShieldIsActive);
    }

    private void RemoveRider()
    {
        playerInstance.OrNull()?.Cleanup();
        playerInstance = null;
    }

    /// <summary>A development build keeps each finished run, to ship as a level's ghost.</summary>
    private IEnumerator<Wait> SaveRecordingFile()
    {
        yield return Wait.Frame;
        if (Rider?.Recorder is { } recorder)
            recorder.SaveRecordingFile(recorder.GetRecordingBytes());
    }
}
