namespace Carvona.Game.Tracks;

/// <summary>One build of a track piece: its segments laid end to end and bent along its curve.</summary>
internal sealed class TrackSweep
{
    private const float ForwardRed = 0.5f;

    private readonly TrackPiece piece;
    private readonly TrackSegmentSet set;
    private readonly TrackSegmentKnot[] knots;

    /// <summary>By distance along the piece; all vertices of a cross-section share one.</summary>
    private readonly Dictionary<float, Matrix4x4> frames = [];

    public TrackSweep(TrackPiece piece, TrackSegmentSet set, bool capsTheEnd)
    {
        this.piece = piece;
        this.set = set;
        knots = piece.GetKnots();
        Segments =
        [
            .. Enumerable.Range(0, knots.Length - (capsTheEnd ? 1 : 2))
                .Select(i => (set.GetSegment(knots[i].Type, knots[i + 1].Type), (i - 0.5f) * set.SegmentLength)),
        ];
    }

    /// <summary>Each segment with the distance along the piece at which it starts.</summary>
    public (TrackSegment Segment, float Start)[] Segments { get; }

    /// <summary>Gives the materials that some segment uses, one for each sub-mesh.</summary>
    public Material[] FillRenderMesh(Mesh mesh)
    {
        var used = set.Materials.Select((material, id) => (Material: material, Parts: Gather(id))).Where(layer => layer.Parts.Length > 0)
            .ToArray();
        mesh.SetMerged(used.Select(layer => new MeshPart(Mesh.Merge(layer.Parts))), asSubMeshes: true);
        mesh.Colors = new Color[mesh.VertexCount];
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var (from, to, along) = KnotsAround(mesh, i);
            mesh.Colors[i] = from.Color;
            mesh.Uv2[i].X = Scalar.Lerp(from.Speed, to.Speed, along);
            Bend(mesh, i);
        }

        mesh.MarkChanged();
        return [.. used.Select(layer => layer.Material)];
    }

    /// <summary>
    /// The rider reads the result: uv is (minus the distance from the centre line, flow speed), uv2 is (sticky, water),
    /// and the tangent is the direction of the flow.
    /// </summary>
    public void FillColliderMesh(Mesh mesh)
    {
        mesh.SetMerged(Gather(TrackSegment.ColliderID));
        mesh.Tangents = new Vector4[mesh.VertexCount];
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
    }

    private MeshPart[] Gather(int materialID) =>
    [
        .. Segments
            .Where(laid => laid.Segment.GetMesh(materialID) is not null)
            .Select(laid => new MeshPart(laid.Segment.GetMesh(materialID)!, Matrix4x4.CreateTranslation(laid.Start, 0, 0))),
    ];

    private (TrackSegmentKnot From, TrackSegmentKnot To, float Along) KnotsAround(Mesh mesh, int vertex)
    {
        var along = mesh.Uv2[vertex].X;
        var segment = Math.Clamp(Scalar.RoundToInt(mesh.Positions[vertex].X / set.SegmentLength + 0.5f - along), 0, Segments.Length - 1);
        return (knots[segment], knots[segment + 1], along);
    }

    private Matrix4x4 Bend(Mesh mesh, int vertex)
    {
        var distance = mesh.Positions[vertex].X;
        if (!frames.TryGetValue(distance, out var frame))
            frames[distance] = frame = piece.EvaluateUpFrame(distance);

        mesh.Positions[vertex] = frame.TransformPoint(mesh.Positions[vertex] with { X = 0 });
        mesh.Normals[vertex] = frame.TransformVector(mesh.Normals[vertex]);
        return frame;
    }
}
