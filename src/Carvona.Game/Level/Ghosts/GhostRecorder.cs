/*
 * Adds a sample of pose, timer and score to a list every 0.2 real seconds from StartRecording
 * until StopRecording. The samples can be handed to another recorder, packed into bytes together
 * with the checkpoints and the player's selected character and ride, or saved to a file. The
 * interval is in real time, but the timestamps are the run's, so a replay must go by the
 * timestamps and not by the sample count.
 */
namespace Carvona.Game.Level;

/// <summary>Samples the pose of its object during a run, in real time, so that slow motion does not thin the samples out.</summary>
public sealed class GhostRecorder : Component
{
    /// <summary>
    /// At five samples a second this covers 50 seconds; the list grows beyond it.
    /// </summary>
    private const int UsualSampleCount = 250;

    private static readonly Wait SampleInterval = Wait.RealSeconds(0.2f);

    private readonly List<CheckpointObject> checkpointTimes = [];
    private List<RecordObject> recording = new(UsualSampleCount);
    private Routine? sampling;

    private static float GameTime => LevelManager.Instance.GameTime;

    public void StartRecording()
    {
        // A second routine would add every sample twice, so a call during a recording does
        // nothing.
        if (sampling is not { IsRunning: true })
            sampling = StartRoutine(Sample());
    }

    public void StopRecording() => sampling?.Stop();

    public void ClearRecording() => recording.Clear();

    /// <summary>
    /// Hands out the live list, not a copy. After AssignRecordedData two recorders may share it,
    /// and clearing one then empties both.
    /// </summary>
    public List<RecordObject> GetRecordingData() => recording;

    /// <summary>Carries on the recording of the rider that this one replaces.</summary>
    public void AssignRecordedData(List<RecordObject> samples) => recording = samples;

    public void SaveCheckpoint(string checkpointID) => checkpointTimes.Add(new CheckpointObject(GameTime, checkpointID));

    public byte[] GetRecordingBytes() => RecordingContainerBinary.ToByteArray(new RecordingContainerBinary
    {
        recordingArray = [.. recording.Select(sample => sample.ToBinary())],
        checkpointArray = [.. checkpointTimes],
        characterId = GameController.PlayerData?.CharacterSkinSelections.GetSelectedIdentifier(),
        rideId = GameController.PlayerData?.RideSkinSelections.GetSelectedIdentifier(),
    })!;

    public void SaveRecordingFile(byte[]? bytes)
    {
        // Colons are not allowed in Windows file names, so the time is written with dashes.
        var time = TimeToStringUtil.SecondsToStringMMSSZZ(GameTime).Replace(':', '-').Replace('.', '-');
        var name = GameController.Instance.IsDailyMode
            ? $"DC_{DailyChallengeController.Instance.league}"
            : $"Level_{GameController.PlayerData?.selectedLevelIndex}_{time}";
        IOUtil.SaveBinary(bytes ?? GetRecordingBytes(), name, "Recordings");
    }

    private IEnumerator<Wait> Sample()
    {
        // Ends only when the routine is stopped; the first sample is taken before the first wait.
        while (true)
        {
            var scores = LevelManager.Instance.scoreManager;
            recording.Add(new RecordObject
            {
                position = Object.Position,
                rotation = Object.Rotation,
                timestamp = GameTime,
                score = (uint)(scores.NormalTrialScore + scores.DelayedTrialScore),
            });
            yield return SampleInterval;
        }
    }
}
