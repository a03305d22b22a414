namespace Carvona.Content.Pieces;

/// <summary>
/// Makes a world's sixteen segments. Each half of a segment follows its own knot: an open knot is dry deck, a closed one carries
/// water, an invisible one only collides, and none is nothing.
/// </summary>
internal static class SegmentSetBuilder
{
    private const float Length = Deck.SegmentLength;
    private const float Half = Length / 2;
    private const double WaterLevel = 0.07;
    private const double WaterHalfWidth = 1.42;
    private const int ColliderFacetsPerHalf = 3;

    private static readonly Shader TrackShader = new("Carvona/Track", "scenery.glsl") { Define = "TRIMMED" };
    private static readonly Shader FlumeShader = new("Carvona/Flume", "flume.glsl");

    /// <summary>
    /// Props and pickups snap to points closer than a metre, so two of each on every segment let a prop dropped anywhere on the deck
    /// land on it.
    /// </summary>
    private static readonly Template<Fixture>[] SnapPoints =
    [
        SnapPoint(FixtureType.Support, along: Half, up: 0),
        SnapPoint(FixtureType.Ornament, along: 0, up: 0), SnapPoint(FixtureType.Ornament, along: Half, up: 0),
        SnapPoint(FixtureType.Pickup, along: 0, up: 1), SnapPoint(FixtureType.Pickup, along: Half, up: 1),
    ];

    private static readonly Template<Fixture> EndMarker = OpenEnd.Marker(along: Half);

    public static TrackSegmentSet Build(WorldLook look)
    {
        var types = Enum.GetValues<KnotType>();
        (KnotType Start, KnotType End)[] ends = [.. types.SelectMany(start => types.Select(end => (start, end)))];
        var segments = new TrackSegment[ends.Length];

        // Each is modelled from the look alone, so all are modelled at once.
        Parallel.For(0, ends.Length, i => segments[i] = Segment(look, ends[i].Start, ends[i].End));
        var trim = look.Trim.Glow > 0 ? look.Trim.Color.Glowing(look.Trim.Glow) : look.Trim.Color.Glossy(look.Trim.Gloss);
        return new TrackSegmentSet
        {
            Name = look.Name,
            SegmentLength = Length,
            Materials = [new Material(TrackShader) { ["_Trim"] = trim }, new Material(FlumeShader) { Color = look.Water }],
            Segments = segments,
        };
    }

    private static TrackSegment Segment(WorldLook look, KnotType start, KnotType end) => new()
    {
        ColliderMesh = Collider(start, end),
        SubMeshes = [Shell(look, start, end), Water(start == KnotType.Closed, end == KnotType.Closed)],
        Fixtures = LeadsNowhere(start, end) ? [.. SnapPoints, EndMarker] : SnapPoints,
    };

    /// <summary>A cap of visible track: one of its knots shows and the other is the open end of a chain.</summary>
    private static bool LeadsNowhere(KnotType start, KnotType end) =>
        (start == KnotType.None && Shows(end)) || (end == KnotType.None && Shows(start));

    private static bool Shows(KnotType type) => type is KnotType.Open or KnotType.Closed;

    private static Mesh? Shell(WorldLook look, KnotType start, KnotType end)
    {
        if (!Shows(start) && !Shows(end))
            return null;

        var model = look.Run(
            Shows(start) ? 0 : Half, Shows(end) ? Length : Half, isWet: start == KnotType.Closed || end == KnotType.Closed);
        if (Shows(start))
            model += look.Joint();
        if (Shows(start) != Shows(end))
            model += look.Cap().At(Half, 0);

        var mesh = Along(model.ToMesh("Shell"));
        mesh.Uv = Array.ConvertAll(mesh.Colors, paint => new Vector2(paint.R, paint.G));
        return mesh;
    }

    /// <summary>Water that does not fill the segment ends in a tongue at its middle. Its uv is (metres along, -1 to 1 across).</summary>
    private static Mesh? Water(bool atStart, bool atEnd)
    {
        if (!atStart && !atEnd)
            return null;

        var (from, to) = (atStart ? 0 : Half, atEnd ? Length : Half);
        var mesh = Along(TrackPaint.Strip(from, to, (-WaterHalfWidth, WaterLevel), (WaterHalfWidth, WaterLevel)).ToMesh("Water"));
        mesh.Uv = Array.ConvertAll(mesh.Positions, point => new Vector2(point.X, MathF.Sign(point.Z)));
        mesh.Uv2 = Array.ConvertAll(mesh.Uv2, uv => uv with { Y = atStart != atEnd && MathF.Abs(uv.X - 0.5f) < 0.01f ? 1 : 0 });
        return mesh;
    }

    private static Mesh? Collider(KnotType start, KnotType end)
    {
        var halves = (start != KnotType.None ? 1 : 0) + (end != KnotType.None ? 1 : 0);
        if (halves == 0)
            return null;

        var from = start != KnotType.None ? 0 : Half;
        var deck = Surface(halves * ColliderFacetsPerHalf, 1, (u, v) => (from + u * halves * Half, 0, (2 * v - 1) * Deck.HalfWidth));
        var mesh = Along(deck.Paint(Color.White).ToMesh("Deck"));
        mesh.Uv = Array.ConvertAll(mesh.Positions, point => new Vector2(0, (point.X < Half ? start : end) == KnotType.Closed ? 1 : 0));
        return mesh;
    }

    private static Mesh Along(Mesh mesh)
    {
        mesh.Uv2 = Array.ConvertAll(mesh.Positions, point => new Vector2(point.X / Length, 0));
        return mesh;
    }

    private static Template<Fixture> SnapPoint(FixtureType type, float along, float up) => new(() =>
        new SceneObject($"{type} Fixture")
        { LocalPosition = new Vector3(along, up, 0) }.Add(new Fixture { Type = type, InEditorOnly = true }));
}
