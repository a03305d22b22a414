using System.Runtime.CompilerServices;

namespace Carvona.Game.Tracks;

/// <summary>
/// One build of a track piece: its segments laid end to end and bent along its curve. Its loops run seldom, but in the middle of
/// a drag, so they are compiled fully from the first call rather than waiting in the quick tier.
/// </summary>
internal sealed class TrackSweep
{
    private const float ForwardRed = 0.5f;

    private readonly TrackPiece piece;
    private readonly TrackSegmentSet set;
    private readonly TrackSegmentKnot[] knots;

    /// <summary>By distance along the piece; all vertices of a cross-section share one. Pieces are built one at a time.</summary>
    private static readonly Dictionary<float, Matrix4x4> Frames = [];

    private static readonly SegmentLayers Layers = new();

    public TrackSweep(TrackPiece piece, TrackSegmentSet set, bool capsTheEnd)
    {
        this.piece = piece;
        this.set = set;
        knots = piece.GetKnots();
        Frames.Clear();
        Segments =
        [
            .. Enumerable.Range(0, knots.Length - (capsTheEnd ? 1 : 2))
                .Select(i => (set.GetSegment(knots[i].Type, knots[i + 1].Type), (i - 0.5f) * set.SegmentLength)),
        ];
    }

    /// <summary>Each segment with the distance along the piece at which it starts.</summary>
    public (TrackSegment Segment, float Start)[] Segments { get; }

    /// <summary>Gives the materials that some segment uses, one for each sub-mesh.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Material[] FillRenderMesh(MeshPair meshes)
    {
        Layers.Clear();
        var used = 0;
        for (var id = 0; id < set.Materials.Length; id++)
            used |= Gather(id) ? 1 << id : 0;

        var mesh = Layers.FillInto(meshes);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var (from, to, along) = KnotsAround(mesh, i);
            mesh.Colors[i] = from.Color;
            mesh.Uv2[i].X = Scalar.Lerp(from.Speed, to.Speed, along);
            Bend(mesh, i);
        }

        mesh.MarkChanged();
        return [.. set.Materials.Where((_, id) => (used & 1 << id) != 0)];
    }

    /// <summary>
    /// The rider reads the result: uv is (minus the distance from the centre line, flow speed), uv2 is (sticky, water),
    /// and the tangent is the direction of the flow.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Mesh FillColliderMesh(MeshPair meshes)
    {
        Layers.Clear();
        Gather(TrackSegment.ColliderID);
        var mesh = Layers.FillInto(meshes);
        mesh.Tangents = SegmentLayers.Reuse(mesh.Tangents, mesh.VertexCount);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var (from, to, along) = KnotsAround(mesh, i);
            var flags = mesh.Uv[i];
            mesh.Uv[i] = new Vector2(-mesh.Positions[i].Z, Scalar.Lerp(from.Acceleration, to.Acceleration, along));
            mesh.Uv2[i] = piece.StickyOverride ? flags with { X = 1 } : flags;
            var tangent = Bend(mesh, i).Tangent();
            mesh.Tangents[i] = new Vector4(mesh.Colors[i].R > ForwardRed ? tangent : -tangent, 0);
        }

        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>Adds a layer of the segments' meshes of one material; false, and no layer, when none has one.</summary>
    private bool Gather(int materialID)
    {
        var started = false;
        foreach (var (segment, start) in Segments)
        {
            if (segment.GetMesh(materialID) is { } part)
            {
                Layers.Add(part, start, startsLayer: !started);
                started = true;
            }
        }

        return started;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (TrackSegmentKnot From, TrackSegmentKnot To, float Along) KnotsAround(Mesh mesh, int vertex)
    {
        var along = mesh.Uv2[vertex].X;
        var segment = Math.Clamp(Scalar.RoundToInt(mesh.Positions[vertex].X / set.SegmentLength + 0.5f - along), 0, Segments.Length - 1);
        return (knots[segment], knots[segment + 1], along);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Matrix4x4 Bend(Mesh mesh, int vertex)
    {
        var distance = mesh.Positions[vertex].X;
        if (!Frames.TryGetValue(distance, out var frame))
            Frames[distance] = frame = piece.EvaluateUpFrame(distance);

        mesh.Positions[vertex] = frame.TransformPoint(mesh.Positions[vertex] with { X = 0 });
        mesh.Normals[vertex] = frame.TransformVector(mesh.Normals[vertex]);
        return frame;
    }
}
