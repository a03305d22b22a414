/*
 * Turns given bytes or a built-in resource into the samples, checkpoints and rider that the replay
 * needs. LoadRecording picks the source, ProcessBytesAndInitialize checks and unpacks it, and
 * BuildRider finishes the work over several frames. Handled failures end in GiveUp, which empties
 * the samples but still sets IsFullyInitialized, so code that waits for the ghost does not wait
 * forever.
 */
namespace Carvona.Game.Level;

public sealed partial class GhostPlayer
{
    private const string BuiltInRecordings = "Track Data/Recordings/";

    /// <summary>True also for a ghost that turned out to have nothing to play; see <see cref="HasRecording"/>.</summary>
    public bool IsFullyInitialized { get; private set; }

    public bool HasRecording => loadedRecording.Length > 0;

    private static ParsedDataSheet Sheet => GameController.DataSheet!;

    /// <summary>Without bytes, a campaign level's own recording is taken.</summary>
    public void LoadRecording(byte[]? bytes)
    {
        loadedRecording = [];
        if (Tutorial.IsActive || (bytes is null && GameController.Instance.IsDailyMode))
            IsFullyInitialized = true;
        else if (bytes is not null)
            ProcessBytesAndInitialize(bytes);
        else
            LoadBuiltIn(GameController.Instance.GetPlayerSelectedTrackResourceName());
    }

    private static (string? Character, string? Ride) ChooseRider(RecordingContainerBinary container)
    {
        var game = GameController.Instance;
        var level = GameController.PlayerData!.selectedLevelIndex;
        // In daily mode or when observing, the ghost looks as its recording says; otherwise the
        // sheet's entry for the selected level decides.
        var (character, ride) = game.IsDailyMode || game.IsObserving
            ? (container.characterId, container.rideId)
            : (Sheet.Levels.GetGhostCharacterIdForLevelBasedOnSex(level), Sheet.Levels.GetGhostRideIdForLevel(level));
        if (game.IsDailyMode || !Sheet.Settings.GetBool(Constants.C_GHOST_OVERRIDE_ENABLED))
            return (character, ride);

        // Character and ride are overridden separately: an empty random character keeps the one
        // chosen above, while the ride may still change.
        return (Sheet.Settings.GetRandomOverrideGhostCharacter() is { Length: > 0 } otherCharacter ? otherCharacter : character,
            Sheet.Settings.GetRandomOverrideGhostRide() is { Length: > 0 } otherRide ? otherRide : ride);
    }

    private void LoadBuiltIn(string name) => ResourceLoader.Instance.Load(BuiltInRecordings + name, loaded =>
    {
        // The load may complete after this ghost is gone, when there is nothing left to fill.
        if (IsDestroyed)
            return;

        if (loaded is byte[] bytes)
            ProcessBytesAndInitialize(bytes);
        else
            GiveUp($"Ghost Recording could not be loaded: {name}");
    });

    private void ProcessBytesAndInitialize(byte[] bytes)
    {
        try
        {
            var container = RecordingContainerBinary.ToObject(bytes);
            if (ChooseRider(container) is not ({ Length: > 0 } character, { Length: > 0 } ride))
                throw new InvalidDataException("Unable to get identifiers");
            if (container.recordingArray is not { Length: > 0 } samples)
                throw new InvalidDataException("The recording holds no samples.");

            loadedRecording = Array.ConvertAll(samples, stored => new RecordObject(stored));
            // ToObject replaces missing checkpoints with an empty array, so this is not null.
            loadedCheckpointData = container.checkpointArray!;
            (Object.Position, Object.Rotation) = (loadedRecording[0].position, loadedRecording[0].rotation);
            // The samples are ready from here on, but IsFullyInitialized stays false until this
            // routine has built the rider.
            StartRoutine(BuildRider(character, ride));
        }
        catch (InvalidDataException failure)
        {
            GiveUp(failure.Message);
        }
    }

    private void GiveUp(string reason)
    {
        Log.Error(reason);
        (loadedRecording, isPlaying, IsFullyInitialized) = ([], false, true);
    }
}
