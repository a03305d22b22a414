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
            return RecordingContainerBinary.ToObject(bytes) is { recordingArray.Length: > 0, characterId.Length: > 0, rideId.Length: > 0 }
                ? bytes
                : null;
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidDataException)
        {
            return null;
        }
    }
}

public sealed class GhostResponse
{
    /// <summary>The JSON text of a <see cref="SerializedGhostData"/>.</summary>
    public string JSONGhostData = "";
}
