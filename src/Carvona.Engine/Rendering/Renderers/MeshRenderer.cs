/*
 * Draws a mesh at its object's placement once the draw list sees its bounds; SkinnedMeshRenderer
 * passes its posed geometry through the same SubmitSubMeshes.
 */
namespace Carvona.Engine.Rendering;

public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Object.LocalToWorld);

    internal override void Submit(DrawList list)
    {
        if (Mesh is not null && list.Sees(Bounds, out var distance))
            SubmitSubMeshes(list, Mesh, Mesh.Drawn, Object.LocalToWorld, distance);
    }

    private protected void SubmitSubMeshes(DrawList list, Mesh mesh, Geometry geometry, in Matrix4x4 placement, float distance)
    {
        var first = 0;
        // A sub-mesh without a material is not drawn.
        for (var i = 0; i < mesh.SubMeshes.Length && i < Materials.Length; i++)
        {
            var count = mesh.SubMeshes[i].Length;
            list.Add(new DrawKey(geometry, first, count, Materials[i], OverridesIfAny), placement, distance);
            // Sub-meshes lie end to end: lengths 6 and 12 start at 0 and 6.
            first += count;
        }
    }
}
