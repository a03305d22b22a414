using System.Text.Json;

namespace Carvona.Game.Tracks;

/// <summary>One track document in memory: its world and its placed blocks.</summary>
public sealed partial class Track
{
    public const int WorldCount = 3;

    // Far beyond any real level, and still within what floats and the physics can work with.
    private const float FarthestCoordinate = 100_000;
    private const float SmallestScale = 0.01f;
    private const float LargestScale = 100;

    /// <summary>Counted from 1.</summary>
    public int WorldIndex;
    public Vector3 Offset;
    public Vector3 Orientation;
    public List<PieceData> Blocks = [];

    public static int ValidWorld(int world) => world is >= 1 and <= WorldCount ? world : 1;

    /// <summary>Reads either version of the document; null when it is malformed or holds numbers that cannot be built.</summary>
    public static Track? InternalLoadTrack(string? json)
    {
        try
        {
            var track = string.IsNullOrEmpty(json) ? null : Read(json);
            return track is { IsBuildable: true } ? track : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private bool IsBuildable => IsInReach(Offset) && IsInReach(Orientation) && Blocks.TrueForAll(CanBePlaced);

    private static Track? Read(string json)
    {
        switch (JsonMapper.FromJson<JsonTrackVersion>(json)?.trackVersion)
        {
            case 0:
                var full = JsonMapper.FromJson<JsonTrack>(json);
                return IsWhole(full?.Blocks) ? TrackConverter.JsonTrackToTrack(full!) : null;
            case 1:
                var flat = JsonMapper.FromJson<JsonTrackNew>(json);
                return IsWhole(flat?.Blocks) ? TrackConverterNew.JsonTrackToTrack(flat!) : null;
            case { } version:
                Log.Error($"Unknown track version used! {version}");
                return null;
            default:
                return null;
        }
    }

    private static bool IsWhole(object?[]? blocks) => blocks is not null && !blocks.Contains(null);

    // Each comparison is false for a number that is not finite.
    private static bool CanBePlaced(PieceData block) =>
        IsInReach(block.Position) && MathF.Abs(block.Rotation.Length() - 1) < 0.1f && IsUsableScale(Vector3.Abs(block.Scale));

    private static bool IsInReach(Vector3 point) => point.Length() < FarthestCoordinate;

    private static bool IsUsableScale(Vector3 size) =>
        Vector3.GreaterThanAll(size, new Vector3(SmallestScale)) && Vector3.LessThanAll(size, new Vector3(LargestScale));
}
