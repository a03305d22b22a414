/*
 * Holds one vertex's channels together; Normal and Uv2 are zero unless set.
 */
namespace Carvona.Engine.Rendering;

internal record struct Vertex(Vector3 Position, Color Color, Vector2 Uv)
{
    public Vector3 Normal { get; set; }
    public Vector2 Uv2 { get; set; }
}
