namespace Carvona.Game.Tracks;

/// <summary>The joint between two segments of a track piece.</summary>
/// <param name="Speed">Handed to the track's material, which moves its water by it.</param>
/// <param name="Acceleration">The flow that pushes the rider along the track.</param>
public sealed record TrackSegmentKnot(KnotType Type, Color Color, float Speed, float Acceleration)
{
    public const int typeCount = 4;

    public static readonly Color Gray4 = new(0.5f, 0.5f, 0.5f, 0.5f);
    public static readonly TrackSegmentKnot Default = new(KnotType.Open, Gray4, 0);

    public TrackSegmentKnot(KnotType type, Color color, float speed) : this(type, color, speed, speed)
    {
    }
}
