namespace Carvona.Engine.Rendering;

/// <summary>Interleaved vertices and indices, ready for the graphics card. Refilling it allocates nothing once it has grown.</summary>
internal sealed class Geometry
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
    public bool NeedsUpload { get; set; }
    public GlGeometry? Uploaded { get; set; }

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        NeedsUpload = true;
    }

    public void AddQuad(int a, int b, int c, int d) => Indices.AddRange(a, b, c, a, c, d);
}
