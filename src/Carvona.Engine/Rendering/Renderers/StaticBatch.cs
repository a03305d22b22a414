namespace Carvona.Engine.Rendering;

/// <summary>Merges the meshes of things that never move or hide, so that they take fewer draw calls.</summary>
public static class StaticBatch
{
    // Metres. Merging only neighbours leaves culling something to cull.
    private const float CellSize = 40;

    /// <summary>Switches off the plain one-material renderers in and under the objects, and draws their meshes under the root.</summary>
    public static void Combine(IEnumerable<SceneObject> objects, SceneObject root)
    {
        var groups = objects
            .SelectMany(source => source.GetAllInChildren<MeshRenderer>())
            .Distinct()
            .Where(CanMerge)
            .GroupBy(renderer => (renderer.Material, renderer.Object.Layer, Cell: Vector3.Round(renderer.Bounds.Center / CellSize)))
            .Where(group => group.Count() > 1);

        foreach (var group in groups)
        {
            var parts = group.Select(renderer => new MeshPart(renderer.Mesh!, renderer.Object.LocalToWorld * root.WorldToLocal));
            var batch = new SceneObject("Static Batch") { Layer = group.Key.Layer };
            batch.Add(new MeshRenderer { Mesh = Mesh.Merge(parts), Material = group.Key.Material });
            batch.SetParent(root, keepWorldPose: false);
            foreach (var renderer in group)
                renderer.Enabled = false;
        }
    }

    private static bool CanMerge(MeshRenderer renderer) =>
        renderer is { Enabled: true, OverridesIfAny: null, Mesh.SubMeshes.Length: 1, Materials: [{ Shader.Blend: BlendMode.Opaque }] }
            and not SkinnedMeshRenderer;
}
