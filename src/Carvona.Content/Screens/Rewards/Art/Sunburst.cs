namespace Carvona.Content.Screens;

/// <summary>A fan of triangles for turning rays: u runs from the centre to the rim, and v once round the rim.</summary>
public sealed class Sunburst : Graphic
{
    public int resolution = 16;

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        Vector2 radius = Rect.Area.Size / 2;
        mesh.AddVertex(Vector2.Zero, Color, Vector2.Zero);
        for (int i = 0; i <= resolution; i++)
        {
            float turn = (float)i / resolution;
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            mesh.AddVertex(new Vector2(cos, sin) * radius, Color, new Vector2(1, turn));
        }
        for (int i = 0; i < resolution; i++)
            mesh.AddTriangle(0, i + 1, i + 2);
    }
}
