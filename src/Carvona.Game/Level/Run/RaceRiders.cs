/*
 * Builds and tears down what rides in a race: the player's rider and, where the mode has one, a
 * ghost. InsertGhostData has to come before Spawn in a daily race, since Spawn decides from the
 * stored bytes whether there is a ghost. Spawn clears the previous pair, makes the ghost and then
 * the rider, or the ghost alone when observing. IsReady then tells when both have initialised, and
 * DropUnusableGhost takes away a ghost that turned out to have no recording.
 */
namespace Carvona.Game.Level;

/// <summary>The rider, the ghost it races against, and the recording of its own run.</summary>
internal sealed class RaceRiders(LevelManager level)
{
    private byte[]? cachedGhostData;

    public Player? Player { get; private set; }
    public GhostPlayer? Ghost { get; private set; }

    /// <summary>None unless this run is being recorded.</summary>
    public GhostRecorder? Recorder => NeedsToRecordGhost ? level.Rider!.Recorder : null;

    /// <summary>
    /// In the normal mode a run is recorded only in the editor. User-created levels and observed
    /// runs are not recorded at all.
    /// </summary>
    public bool NeedsToRecordGhost =>
        level.Rider is { Recorder: not null } && !IsObserving && Mode != GameMode.UserCreated && (Mode != GameMode.Normal || Constants.IS_EDITOR);

    /// <summary>
    /// A missing rider or ghost counts as ready, because null compared with false is unequal. Only
    /// one that exists and is still initialising holds this back.
    /// </summary>
    public bool IsReady => Player.OrNull()?.IsFullyInitialized != false && Ghost.OrNull()?.IsFullyInitialized != false;

    /// <summary>
    /// A daily race needs inserted data and ignores the remote switches. Other modes go by edition
    /// and switches, so their ghost may be loaded with null data.
    /// </summary>
    private bool RacesAgainstGhost =>
        IsDaily ? cachedGhostData is not null : Edition.Is(GameType.Elmsy) && AreGhostsEnabledRemotely();

    private static GameMode Mode => GameController.Instance.GameMode;
    private static bool IsDaily => GameController.Instance.IsDailyMode;
    private static bool IsObserving => GameController.Instance.IsObserving;
    private static PlayerData Save => GameController.PlayerData;

    public void InsertGhostData(byte[]? bytes) => cachedGhostData = bytes;

    /// <param name="whenWatchedGhostEnds">What follows the end of a ghost that is watched rather than raced.</param>
    public void Spawn(Action whenWatchedGhostEnds)
    {
        RemoveRider();
        Ghost.OrNull()?.Cleanup();
        Ghost = RacesAgainstGhost ? SpawnGhost() : null;
        level.Hud?.SetGhostTarget(Ghost);

        // An observer gets no rider, so Player stays null after RemoveRider.
        if (IsObserving)
            Ghost?.OnDidFinishGhost = whenWatchedGhostEnds;
        else
            SpawnRider();
    }

    public void DropUnusableGhost()
    {
        // HasRecording counts only once the ghost has initialised; until then the ghost is left
        // alone.
        if (Ghost is not { IsFullyInitialized: true, HasRecording: false })
            return;

        // The cached bytes go too, otherwise the next Spawn of a daily race would build the same
        // empty ghost again.
        Ghost.Cleanup();
        (Ghost, cachedGhostData) = (null, null);
        level.Hud?.SetGhostTarget(null);
    }

    public void RemoveRider()
    {
        Player.OrNull()?.Cleanup();
        Player = null;
    }

    /// <summary>A development build keeps each finished run, to ship as a level's ghost.</summary>
    public IEnumerator<Wait> SaveRecordingFile()
    {
        yield return Wait.Frame;
        // The rider is looked up after the wait, as it may have been removed during that frame.
        // This reads the rider's own recorder, so the conditions of NeedsToRecordGhost do not
        // apply.
        if (level.Rider?.Recorder is { } recorder)
            recorder.SaveRecordingFile(recorder.GetRecordingBytes());
    }

    private static bool AreGhostsEnabledRemotely()
    {
        return RemoteSettingsUtil.ShouldEnableGhostPlayerForSegment
            || LanguageCode.IsCurrent(RemoteSettingsUtil.DisableLevelEditorForLanguage_01)
            || LanguageCode.IsCurrent(RemoteSettingsUtil.DisableLevelEditorForLanguage_02);
    }

    private GhostPlayer? SpawnGhost()
    {
        GhostPlayer? ghost = level.GhostPlayerTemplate?.Instantiate();
        ghost?.LoadRecording(cachedGhostData);
        ghost?.ResetGhost();
        ghost?.PlayRecording();
        return ghost;
    }

    private void SpawnRider()
    {
        Player = level.PlayerTemplate!.Build();
        SceneObject rider = Player.Object;
        (rider.Position, rider.Rotation) = level.RespawnPose;
        rider.Place();

        Player.InitByIds(Save.CharacterSkinSelections.GetSelectedIdentifier(), Save.RideSkinSelections.GetSelectedIdentifier());
    }
}
