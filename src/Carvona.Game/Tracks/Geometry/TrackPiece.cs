namespace Carvona.Game.Tracks;

/// <summary>
/// A piece whose meshes are made by laying its world's segments along a curve. The segments sit half a segment back,
/// so that each joint between two pieces is bridged by one segment.
/// </summary>
public sealed partial class TrackPiece : Piece
{
    private const int Start = PieceData.Previous;
    private const int End = PieceData.Next;

    /// <summary>Every enabled track piece, in the order in which they were enabled.</summary>
    public static readonly List<TrackPiece> Pieces = [];

    public Curve3D? Curve;
    public TrackSegmentSet? SegmentSet;
    public bool StickyOverride;
    public bool shouldRebuild = true;
    public bool rebuildOnEnable;

    /// <summary>Counted from 0.</summary>
    public int WorldIndex;
    public List<WorldSpecificSettings> WorldSettings = [];

    /// <summary>The start and the end, in the piece's own space.</summary>
    public readonly Vector3[] Nodes = new Vector3[2];

    /// <summary>The previous and the next piece.</summary>
    public readonly TrackPiece?[] Neighbors = new TrackPiece?[2];
    public MeshRenderer? meshRenderer;
    public MeshCollider? meshCollider;

    public int SegmentCount { get; private set; }

    /// <summary>The whole number of segment lengths onto which the curve is stretched.</summary>
    public float MeshLength { get; private set; }

    public List<TrackSegmentKnot> Knots
    {
        get
        {
            var index = Math.Min(WorldIndex, WorldSettings.Count - 1);
            if (index >= 0)
                return WorldSettings[index].Knots;

            Log.Error($"Please make sure the WorldSettings list is filled for trackpiece {Object.Name} , "
                + $"it tries to look for index {index}");
            return [];
        }
    }

    public TrackSegmentKnot FirstSegmentKnot => KnotAt(0);
    public TrackSegmentKnot LastSegmentKnot => KnotAt(SegmentCount);

    protected override Vector3? Middle => (Nodes[Start] + Nodes[End]) / 2;

    private TrackPiece? Previous => Neighbors[Start].Exists() ? Neighbors[Start] : null;
    private TrackPiece? Next => Neighbors[End].Exists() ? Neighbors[End] : null;

    public Vector3 GetWorldNode(int index) => Object.TransformPoint(Nodes[index]);

    public void Init()
    {
        if (Curve is null)
            return;

        var isMirrored = Object.LocalScale.X < 0;
        Nodes[Start] = Curve.EvaluateED(isMirrored ? 1 : 0);
        Nodes[End] = Curve.EvaluateED(isMirrored ? 0 : 1);
        if (SegmentSet is null)
            return;

        SegmentCount = Math.Max(1, Scalar.RoundToInt((float)Curve.Length / SegmentSet.SegmentLength));
        MeshLength = SegmentCount * SegmentSet.SegmentLength;
    }

    /// <summary>The knots of a build: the piece's own, between one shared with each neighbour or one that closes an open end.</summary>
    public TrackSegmentKnot[] GetKnots() =>
    [
        Previous?.LastSegmentKnot ?? FirstSegmentKnot with { Type = KnotType.None },
        .. Enumerable.Range(1, SegmentCount).Select(KnotAt),
        Next?.FirstSegmentKnot ?? LastSegmentKnot with { Type = KnotType.None },
    ];

    /// <summary>The frame at a distance along the piece, in its own space. Beyond either end it follows the neighbour.</summary>
    public Matrix4x4 EvaluateUpFrame(double x)
    {
        if (x < 0 && Previous is { } previous)
            return FrameOf(previous, x / previous.MeshLength + 1);
        if (x > MeshLength && Next is { } next)
            return FrameOf(next, (x - MeshLength) / next.MeshLength);
        return Curve!.EvaluateUpFrameED(x / MeshLength);
    }

    public void OnValidate()
    {
        if (WorldSettings.Count > 0 && Knots.Count == 0)
            Knots.Add(TrackSegmentKnot.Default);
        foreach (var (index, settings) in WorldSettings.Index())
            settings.Name = $"World {index + 1}";
    }

    protected override void OnCreate()
    {
        meshRenderer ??= Object.Get<MeshRenderer>();
        meshCollider ??= Object.Get<MeshCollider>();
        Init();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Pieces.Add(this);
        if (rebuildOnEnable)
            Rebuild();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Pieces.Remove(this);
    }

    private TrackSegmentKnot KnotAt(int index) => Knots is { Count: > 0 } knots ? knots[index % knots.Count] : TrackSegmentKnot.Default;

    private Matrix4x4 FrameOf(TrackPiece neighbor, double fraction) =>
        neighbor.Curve!.EvaluateUpFrameED(fraction) * (neighbor.Object.LocalToWorld * Object.WorldToLocal);
}
