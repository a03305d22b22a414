namespace Carvona.Engine.Rendering;

/// <summary>Interleaved vertices and indices, ready for the graphics card. Refilling it allocates nothing once it has grown.</summary>
internal sealed class Geometry
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>When set, the lists stay empty and this mesh is packed at the moment of the upload.</summary>
    public Mesh? Source { get; init; }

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
