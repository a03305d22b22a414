namespace Carvona.Engine.UI;

/// <summary>The triangles of a graphic, in its object's own space.</summary>
public sealed class UIMesh
{
    public List<OverlayVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public void AddVertex(Vector2 position, Color color, Vector2 uv, Vector4 extra = default) =>
        Vertices.Add(new OverlayVertex(position.WithZ(), uv, color, extra));

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    public void AddQuad(Rect box, Color color, Rect uv, Vector4 extra = default)
    {
        var first = Vertices.Count;
        AddVertex(box.Min, color, uv.Min, extra);
        AddVertex(new Vector2(box.Right, box.Y), color, new Vector2(uv.Right, uv.Y), extra);
        AddVertex(new Vector2(box.X, box.Top), color, new Vector2(uv.X, uv.Top), extra);
        AddVertex(box.Max, color, uv.Max, extra);
        JoinCell(first, rowLength: 2);
    }

    /// <summary>Replaces the contents of a list by three vertices for each triangle.</summary>
    public void ReadTriangles(List<OverlayVertex> corners)
    {
        corners.Clear();
        foreach (var index in Indices)
            corners.Add(Vertices[index]);
    }

    /// <summary>Adds a triangle for each three vertices.</summary>
    public void AddTriangles(List<OverlayVertex> corners)
    {
        foreach (var corner in corners)
        {
            Indices.Add(Vertices.Count);
            Vertices.Add(corner);
        }
    }

    /// <summary>Joins the last sixteen vertices, four rows of four, into nine cells.</summary>
    internal void JoinSlices(bool withCentre = true)
    {
        var first = Vertices.Count - 16;
        for (var cell = 0; cell < 9; cell++)
        {
            if (withCentre || cell != 4)
                JoinCell(first + cell / 3 * 4 + cell % 3, rowLength: 4);
        }
    }

    /// <summary>Blends the vertices from <paramref name="first"/> on towards a colour, from the top of a span to its bottom.</summary>
    internal void ShadeDownwards(int first, Color bottomColor, float bottom, float top)
    {
        for (var i = first; i < Vertices.Count; i++)
        {
            var vertex = Vertices[i];
            var height = Scalar.InverseLerp(bottom, top, vertex.Position.Y);
            var color = Color.Lerp(bottomColor.WithAlpha(bottomColor.A * vertex.Color.A), vertex.Color, height);
            Vertices[i] = vertex with { Color = color };
        }
    }

    private void JoinCell(int corner, int rowLength) =>
        Indices.AddRange(corner, corner + rowLength, corner + 1, corner + 1, corner + rowLength, corner + rowLength + 1);
}
