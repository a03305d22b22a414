namespace Carvona.Game.Tracks;

/// <summary>The root of one built track.</summary>
public sealed class TrackContainer : Component
{
    private const float RoomAtEachEnd = 25;
    private const float RoomAbove = 1000;
    private const float LeastDepth = 25;

    /// <summary>The track's place in a sequence of tracks.</summary>
    public int Index;

    /// <summary>Where the track starts and ends, in the container's space. Only the daily modes set them.</summary>
    public readonly Vector3[] Nodes = new Vector3[2];
    public bool IsHalfWay;

    private Bounds _bounds;

    /// <summary>The box in which the rider must stay.</summary>
    public Bounds Bounds => new(_bounds.Min + Object.Position, _bounds.Max + Object.Position);

    public float heightDelta => Nodes[1].Y - Nodes[0].Y;

    public Vector3 WorldStart => Object.TransformPoint(Nodes[0]);
    public Vector3 WorldEnd => Object.TransformPoint(Nodes[1]);

    /// <summary>0 at the track's start and 1 at its end.</summary>
    public float CalculateProgress(Vector3 worldPos) => (worldPos.X - WorldStart.X) / (WorldEnd.X - WorldStart.X);

    /// <summary>True when the position has just crossed the middle of the track, in either direction.</summary>
    public bool CheckHalfWay(Vector3 worldPos, out float progress)
    {
        progress = CalculateProgress(worldPos);
        var wasHalfWay = IsHalfWay;
        IsHalfWay = progress > 0.5f;
        return IsHalfWay != wasHalfWay;
    }

    public void RecalculateBounds()
    {
        var box = Object.GetAllInChildren<Collider>()
            .Where(collider => collider is not MeshCollider { Mesh: null })
            .Aggregate(Bounds.Empty, (all, collider) => all.Including(collider.Bounds));
        if (box.IsEmpty)
            return;

        var room = new Vector3(RoomAtEachEnd, 0, MathF.Max(0, LeastDepth - box.Size.Z) / 2);
        _bounds = new Bounds(box.Min - room - Object.Position, box.Max + room + Vector3.Up * RoomAbove - Object.Position);
    }
}
