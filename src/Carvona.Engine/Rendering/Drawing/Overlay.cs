namespace Carvona.Engine.Rendering;

/// <summary>Flat triangles over the cameras' pictures. They can be drawn during <see cref="Painting"/> and in a camera's hooks.</summary>
public static class Overlay
{
    internal static readonly Material Plain = new(Shader.Overlay);

    /// <summary>Asks for everything whose sort order is at least the first number and below the second.</summary>
    public static event Action<int, int>? Painting;

    public static void Draw(ReadOnlySpan<OverlayVertex> vertices, ReadOnlySpan<int> indices, Texture? texture, Material? material = null) =>
        FramePainter.Current?.DrawOverlay(vertices, indices, texture, material ?? Plain);

    /// <summary>Stretches a texture over the whole window.</summary>
    public static void Fill(Texture texture)
    {
        Span<OverlayVertex> corners = stackalloc OverlayVertex[4];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new OverlayVertex(new Vector3(Mesh.Quad.Uv[i] * Display.Size, 0), Mesh.Quad.Uv[i], Color.White);

        Draw(corners, Mesh.Quad.Triangles, texture);
    }

    internal static void Paint(int fromOrder, int toOrder) => Painting?.Invoke(fromOrder, toOrder);
}
