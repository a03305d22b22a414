namespace Carvona.Game.Tracks;

/// <summary>The keys that every version of the track document shares, read before the rest.</summary>
public sealed class JsonTrackVersion
{
    public int trackVersion;
    public int World;
}
