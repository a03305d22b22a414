namespace Carvona.Game.UI;

/// <summary>One ring of a <see cref="RingOutline"/>.</summary>
public sealed class Outline
{
    public Color Color = Color.Black;

    /// <summary>Wins over <see cref="Color"/> unless it is all zero.</summary>
    public Color ColorNew;

    /// <summary>The number of copies around the ring.</summary>
    public int Resolution = 8;

    public float Thickness = 1;
    public Vector3 Offset;
}

/// <summary>Outlines any graphic by repeating it in rings of offset copies. Outlines listed first lie on top.</summary>
public sealed class RingOutline : MeshEffect
{
    private static readonly List<OverlayVertex> source = [];
    private static readonly List<OverlayVertex> result = [];

    public List<Outline> Outlines = [];

    /// <summary>The copies sit at the centres of equal arcs, clockwise from straight down.</summary>
    public static Vector3 CalculateOffset(int index, Outline outline)
    {
        var (sin, cos) = MathF.SinCos((index + 0.5f) / outline.Resolution * MathF.Tau);
        return new Vector3(-sin, -cos, 0) * outline.Thickness + outline.Offset;
    }

    public override void ModifyMesh(UIMesh mesh)
    {
        mesh.ReadTriangles(source);
        result.Clear();
        for (int i = Outlines.Count - 1; i >= 0; i--)
            AddRing(Outlines[i]);
        result.AddRange(source);
        mesh.Clear();
        mesh.AddTriangles(result);
    }

    private static void AddRing(Outline outline)
    {
        Color color = outline.ColorNew == Color.Clear ? outline.Color : outline.ColorNew;
        for (int copy = 0; copy < outline.Resolution; copy++)
        {
            Vector3 offset = CalculateOffset(copy, outline);
            foreach (var vertex in source)
                result.Add(vertex with { Position = vertex.Position + offset, Color = color });
        }
    }
}
