namespace Carvona.Game.Tracks;

/// <summary>One world's track: a segment for every pair of knot types.</summary>
public sealed class TrackSegmentSet
{
    public string Name = "";
    public float SegmentLength = 2.5f;
    public Material[] Materials = [];
    public TrackSegment[] Segments = [];

    public TrackSegment GetSegment(KnotType start, KnotType end) => Segments[(int)end + TrackSegmentKnot.typeCount * (int)start];
}
