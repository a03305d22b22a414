using System.Text.Json;

namespace Carvona.Game.Level;

/// <summary>Carries a recording's bytes in JSON.</summary>
public sealed class SerializedGhostData
{
    public byte[] Data = [];

    /// <summary>The recording in a text that another player sent; none unless a ghost can ride it.</summary>
    public static byte[]? ReadPlayable(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return null;
        try
        {
            byte[] bytes = JsonMapper.FromJson<SerializedGhostData>(json).Data;
            return IsPlayable(RecordingContainerBinary.ToObject(bytes)) ? bytes : null;
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidDataException)
        {
            return null;
        }
    }

    private static bool IsPlayable(RecordingContainerBinary ghost) =>
        ghost is { recordingArray: { Length: > 0 } samples, characterId.Length: > 0, rideId.Length: > 0 }
        && samples.All(at => float.IsFinite(at.pX + at.pY + at.pZ + at.rX + at.rY + at.rZ + at.rW + at.timestamp));
}

public sealed class GhostResponse
{
    /// <summary>The JSON text of a <see cref="SerializedGhostData"/>.</summary>
    public string JSONGhostData = "";
}
