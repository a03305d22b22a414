namespace Carvona.Game.Tracks;

/// <summary>A track kept as a data asset instead of a document.</summary>
public sealed class TrackScriptable
{
    public Vector3 Offset;
    public Vector3 Orientation;
    public List<PieceData> Blocks = [];
}
