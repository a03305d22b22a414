/*
 * Replays the loaded samples frame by frame and hands over to the roll when the last one is
 * reached. PlayRecording starts the replay, Replay advances the recording's clock and sets the
 * pose, and didFinishGhost then makes OnFrame start BreakAway, which clears isPlaying. At the
 * start of a run ResetGhost puts clock and flags back. In normal mode the clock is stretched to
 * keep the ghost near the rider; otherwise it follows the run's timer exactly.
 */
namespace Carvona.Game.Level;

/// <summary>A second, intangible rider that replays a recording, beside the player or watched alone.</summary>
public sealed partial class GhostPlayer : Component, IPlayer
{
    /// <summary>
    /// The replay speed changes by 1 percent per metre: with the rider 10 metres ahead the ghost
    /// runs at 1.1, and from 25 metres on the limits of 0.75 and 1.25 hold.
    /// </summary>
    private const float RubberBandingDistanceFactor = 0.01f;
    private const float MinRubberBandingTimeWarp = 0.75f;
    private const float MaxRubberBandingTimeWarp = 1.25f;

    /// <summary>Until the run is this old, the ghost waits at its first sample.</summary>
    private const float StartingSeconds = 0.1f;

    private const float FlameRise = 0.5f, FlameWind = 0.1f;

    public GhostPlayerTrigger ghostPlayerTrigger = null!;
    public float currentRecordingTime;

    /// <summary>
    /// Refilled by each lookup between two samples, so a caller must not keep it beyond the frame.
    /// </summary>
    private readonly RecordObject cachedRecordObj = new();
    private RecordObject[] loadedRecording = [];
    private CheckpointObject[] loadedCheckpointData = [];
    private bool isPlaying;
    private bool didFinishGhost;
    private bool useRubberBanding = true;

    public SceneObject characterContainer { get; set; } = null!;
    public RigidBody Rigidbody { get; set; } = null!;
    public SpringDynamics SpringDynamics { get; set; } = null!;
    public bool IsMenuPlayer => false;
    public bool IsObservingGhost => GameController.Instance.IsObserving;
    public float FurthestDistance { get; private set; }
    public Vector3 Velocity { get; private set; }
    public Action? OnDidFinishGhost { get; set; }

    private static LevelManager Run => LevelManager.Instance;

    public void SetCollisionBetweenCharacterAndRide(bool enabled) { }

    /// <summary>
    /// Has no effect until samples are loaded, so a call made while a built-in recording is still
    /// loading must be repeated.
    /// </summary>
    public void PlayRecording() => isPlaying = loadedRecording.Length > 0;

    public void ResetGhost()
    {
        useRubberBanding = GameController.Instance.GameMode == GameMode.Normal;
        (didFinishGhost, FurthestDistance, currentRecordingTime) = (false, 0f, Run.GameTime);
        ghostPlayerTrigger.SetCollider(false);
        ForgetEnding();
    }

    public bool TryGetTimestampForCheckpoint(string checkpointID, out float timeStamp)
    {
        // The first pass with this identifier counts; an unknown one gives false and a time of 0.
        var index = Array.FindIndex(loadedCheckpointData, pass => pass.checkpointID == checkpointID);
        timeStamp = index < 0 ? 0f : loadedCheckpointData[index].timestamp;
        return index >= 0;
    }

    public void Cleanup() => Object.Destroy();

    // The sway follows the ghost from outside it, and so is not destroyed with it.
    protected override void OnCreate() => SpringDynamics.Object.Place();

    protected override void OnDestroy() => SpringDynamics.Object.Destroy();

    protected override void OnFrame()
    {
        if (GameController.IsPaused)
            return;

        // This branch is entered on every frame until the roll ends, so ??= keeps it to a single
        // routine.
        if (isPlaying && didFinishGhost)
            ghostBreakRoutine ??= StartRoutine(BreakAway());
        else if (isPlaying)
            Replay();

        if (!IsFullyInitialized)
            return;

        Fade();
        // Runs after Replay, so that a finish noted in this same frame is cleared too. It repeats
        // on every frame of the start, which ties the clock to the run's timer until the run is
        // under way.
        if (Run.GameTime <= StartingSeconds)
            ResetGhost();
    }

    private void Replay()
    {
        // While the timer stands still the clock does too, but the pose below is still set. The
        // stretched clock adds to itself, whereas the plain one is copied and cannot drift.
        if (Run.IsTimerRunning)
            currentRecordingTime = useRubberBanding ? currentRecordingTime + RubberBanding() * Time.Delta : Run.GameTime;

        var sample = GetPositionForGameTime(currentRecordingTime);
        // Must come before the new position is stored, since the old one is still needed; a frame
        // of no length gives zero instead of a division by zero.
        Velocity = Time.Delta > 0f ? (sample.position - Object.Position) / Time.Delta : Vector3.Zero;
        (Object.Position, Object.Rotation) = (sample.position, sample.rotation);
        // The flame leans against the motion: at 10 metres per second to the right the vector is
        // (-1, 0.5, 0).
        Shader.Globals.Set(CarvonaHash.SHADER_UNIVERSALFLAME, new Vector4(Vector3.Up * FlameRise - Velocity * FlameWind, 0f));
        if (IsObservingGhost)
            StandInForRider(sample);

        FurthestDistance = MathF.Max(FurthestDistance, sample.position.X);
        // This compares references. The reused record is never an element of the array, so it is
        // true only once the clock has passed the last timestamp, or at once when there is a
        // single sample.
        didFinishGhost = sample == loadedRecording[^1];
        ghostPlayerTrigger.SetCollider(didFinishGhost);
    }

    /// <summary>A ghost that is behind the rider speeds up, and one that is ahead slows down.</summary>
    private float RubberBanding() => Run.PhysicalPlayer.OrNull() is { } rider
        ? Scalar.Clamp(1f + RubberBandingDistanceFactor * (rider.Object.Position.X - Object.Position.X), MinRubberBandingTimeWarp, MaxRubberBandingTimeWarp)
        : 1f;

    private static void StandInForRider(RecordObject sample)
    {
        if (GameController.Instance.GameMode == GameMode.DailyChallenge)
        {
            TrackManager.Instance.EndlessUpdate(sample.position);
        }
        else if (GameController.Instance.GameMode == GameMode.DailyScoreChallenge)
        {
            TrackManager.Instance.TimeTrialUpdate(sample.position);
            Run.scoreManager.UpdateScoreFromRecord(sample);
        }
    }

    /// <summary>Between two samples the result is one reused record; past the end it is the last sample itself.</summary>
    private RecordObject GetPositionForGameTime(float time)
    {
        // Takes the first pair whose later sample is still ahead. With samples at 2.0 and 2.2
        // seconds, a time of 2.05 gives a blend of 0.25. The score is not blended but stays that
        // of the earlier sample. The array must not be empty, which PlayRecording checks before a
        // replay begins.
        for (var i = 1; i < loadedRecording.Length; i++)
        {
            var (from, to) = (loadedRecording[i - 1], loadedRecording[i]);
            if (time >= to.timestamp)
                continue;

            var blend = Scalar.InverseLerp(from.timestamp, to.timestamp, time);
            cachedRecordObj.position = Vector3.Lerp(from.position, to.position, blend);
            cachedRecordObj.rotation = Quaternion.Lerp(from.rotation, to.rotation, blend);
            (cachedRecordObj.timestamp, cachedRecordObj.score) = (time, from.score);
            return cachedRecordObj;
        }

        return loadedRecording[^1];
    }
}
