namespace Carvona.Game.Level;

/// <summary>Carries a recording's bytes in JSON.</summary>
public sealed class SerializedGhostData
{
    public byte[] Data = [];
}

public sealed class GhostResponse
{
    /// <summary>The JSON text of a <see cref="SerializedGhostData"/>.</summary>
    public string JSONGhostData = "";
}
