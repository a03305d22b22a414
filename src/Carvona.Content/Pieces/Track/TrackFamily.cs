namespace Carvona.Content.Pieces;

/// <summary>Pieces of track that share a kind of curve.</summary>
public sealed class TrackFamily(string name, Func<float[], Curve3D> curve, params (float Min, float Max)[] ranges)
    : PieceFamily(name, ranges)
{
    private const float ShortestCurve = 0.1f;
    private const float LongestCurve = 250;

    private static readonly int ClearanceLayer = Layers.Named("Clearance");

    private readonly Dictionary<string, Curve3D> curves = [];

    /// <summary>What stands on or around the piece.</summary>
    public Func<float[], SceneObject>? Furniture { get; init; }

    /// <summary>The surface, where the name has no say in it.</summary>
    public TrackSurface? OwnSurface { get; init; }

    /// <summary>Its furniture is all that shows of it.</summary>
    public bool IsInvisible { get; init; }

    /// <summary>Its furniture has legs of its own.</summary>
    public bool StandsAlone { get; init; }

    public bool IsPersistent { get; init; }

    public override bool Has(PieceName piece) => base.Has(piece) && CurveOf(piece).Length is > ShortestCurve and < LongestCurve;

    public Curve3D CurveOf(PieceName piece)
    {
        var key = (piece with { Surface = TrackSurface.Dry }).ToString();
        if (!curves.TryGetValue(key, out var known))
            curves[key] = known = curve(piece.Measures);
        return known;
    }

    protected override Piece Make(SceneObject root, PieceName piece)
    {
        var surface = OwnSurface ?? piece.Surface;
        var track = new TrackPiece
        {
            Curve = CurveOf(piece),
            SegmentSet = WorldLook.Current.SegmentSet,
            StickyOverride = surface == TrackSurface.Grip,
            Persistent = IsPersistent,
            WorldSettings = [.. WorldLook.All.Select(look => new WorldSpecificSettings { Knots = KnotsOf(look, surface) })],
            meshRenderer = root.Add<MeshRenderer>(),
            meshCollider = root.Add<MeshCollider>(),
        };
        root.Layer = CollisionLayers.Track;
        root.With(Clearance(track.Curve)).Add(track);
        if (Furniture is not null)
            root.With(Furniture(piece.Measures));
        root.GetInChildren<CheckPoint>()?.owner = track;
        track.OnValidate();
        track.Init();
        return track;
    }

    /// <summary>How fast the water is seen to run, in metres a second, and how hard it pushes, in metres a second squared.</summary>
    private static (float Speed, float Push) FlowOf(TrackSurface surface) => surface switch
    {
        TrackSurface.Flume => (10, 8.5f),
        TrackSurface.Rapids => (18, 13),
        TrackSurface.Backflow => (-6, -4),
        _ => (0, 0),
    };

    /// <summary>A level ends below its lowest collider. This one meets nothing, and only leaves room to fall.</summary>
    private static SceneObject Clearance(Curve3D curve)
    {
        var lowest = Enumerable.Range(0, 5).Select(i => curve.EvaluateED(i / 4.0)).MinBy(point => point.Y);
        var room = new SphereCollider { Center = lowest, Radius = Deck.Clearance, IsTrigger = true };
        return new SceneObject("Clearance") { Layer = ClearanceLayer }.With(room);
    }

    private List<TrackSegmentKnot> KnotsOf(WorldLook look, TrackSurface surface)
    {
        var (speed, push) = FlowOf(surface);
        var type = IsInvisible ? KnotType.Invisible : speed != 0 ? KnotType.Closed : KnotType.Open;
        return [.. look.ColorsOf(surface).Select(color => new TrackSegmentKnot(type, color, speed, push))];
    }
}
