namespace Carvona.Engine.Rendering;

/// <summary>A mesh and where it goes in a merged one.</summary>
public readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Placement)
{
    public MeshPart(Mesh mesh)
        : this(mesh, Matrix4x4.Identity)
    {
    }
}
