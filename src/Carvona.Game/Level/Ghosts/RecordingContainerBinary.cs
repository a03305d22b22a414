namespace Carvona.Game.Level;

public readonly record struct RecordObjectBinary(
    float pX, float pY, float pZ, float rX, float rY, float rZ, float rW, float timestamp, uint score);

public readonly record struct CheckpointObject(float timestamp, string? checkpointID);

/// <summary>A whole recording as it is stored and sent: an MS-NRBF stream of these very names.</summary>
public sealed class RecordingContainerBinary
{
    /// <summary>Where older recordings keep their samples.</summary>
    public List<RecordObjectBinary> recording = [];

    public RecordObjectBinary[]? recordingArray;
    public CheckpointObject[]? checkpointArray;
    public string? characterId;
    public string? rideId;

    public static byte[]? ToByteArray(RecordingContainerBinary? container) => container is null ? null : RecordingWriter.Write(container);

    /// <summary>Throws <see cref="InvalidDataException"/> for anything but a sound recording.</summary>
    public static RecordingContainerBinary ToObject(byte[] bytes)
    {
        var container = RecordingReader.Read(bytes);
        container.checkpointArray ??= [];
        if (container.recording.Count > 0)
            container.recordingArray = [.. container.recording];
        return container;
    }
}
