namespace Carvona.Game.Tracks;

/// <summary>The documents of one world's levels, addressed by level name.</summary>
public sealed class TrackDataContainer
{
    private const string LevelPrefix = "Level_1_";

    public JsonTrackNew[]? tracks;

    public JsonTrackNew? GetTrackDataByName(string fileName) =>
        fileName.Length > LevelPrefix.Length && int.TryParse(fileName.AsSpan(LevelPrefix.Length), out var number)
            ? tracks?.ElementAtOrDefault(number - 1)
            : null;
}
