using System.Runtime.InteropServices;

namespace Carvona.Engine.Rendering;

/// <summary>Draws a mesh bent by bones and blend shapes. It is posed only in frames in which a camera sees it.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const float FullWeight = 100;

    private readonly Geometry posed = new();
    private Matrix4x4[] boneMatrices = [];
    private float[] weights = [];
    private (Mesh? Mesh, int Version) packed;

    /// <summary>What the mesh's <see cref="Mesh.Skin"/> indexes. Empty for a mesh with blend shapes only.</summary>
    public SceneObject[] Bones { get; private set; } = [];

    /// <summary>For each bone, the matrix from the mesh's space into the bone's at rest.</summary>
    public Matrix4x4[] BindPoses { get; private set; } = [];

    public int BlendShapeCount => Mesh?.BlendShapes.Length ?? 0;

    /// <summary>Poses the mesh to measure it.</summary>
    public override Bounds Bounds => Mesh is null ? base.Bounds : Pose(Mesh);

    /// <summary>Takes the bones, as they stand now, for the pose in which the mesh was modelled.</summary>
    public void Bind(SceneObject[] bones)
    {
        Bones = bones;
        BindPoses = Array.ConvertAll(bones, bone => Object.LocalToWorld * bone.WorldToLocal);
    }

    public float GetBlendShapeWeight(int shape) => shape < weights.Length ? weights[shape] : 0;

    /// <summary>The weight runs from 0 to <see cref="FullWeight"/>.</summary>
    public void SetBlendShapeWeight(int shape, float weight)
    {
        if (shape >= weights.Length)
            Array.Resize(ref weights, shape + 1);

        weights[shape] = weight;
    }

    internal override void Submit(DrawList list)
    {
        if (Mesh is not null && list.Sees(Reach(Mesh), out var distance))
        {
            Pose(Mesh);
            SubmitSubMeshes(list, Mesh, posed, Matrix4x4.Identity, distance);
        }
    }

    /// <summary>A box that holds any pose. It follows the first bone, which may have left the renderer's own object behind.</summary>
    private Bounds Reach(Mesh mesh)
    {
        var rest = mesh.Bounds.Transformed(Bones.Length > 0 ? BindPoses[0] * Bones[0].LocalToWorld : Object.LocalToWorld);
        return rest.Expanded(rest.Extents.Length());
    }

    /// <summary>Writes the vertices in world space and gives the box around them.</summary>
    private Bounds Pose(Mesh mesh)
    {
        if (packed != (mesh, mesh.Version))
        {
            packed = (mesh, mesh.Version);
            mesh.PackInto(posed);
        }

        UpdateBoneMatrices();
        var rest = CollectionsMarshal.AsSpan(mesh.Packed.Vertices);
        var vertices = CollectionsMarshal.AsSpan(posed.Vertices);
        var skin = Bones.Length > 0 ? mesh.Skin : [];
        var placement = Object.LocalToWorld;
        var box = Bounds.Empty;
        for (var i = 0; i < vertices.Length; i++)
        {
            var matrix = i < skin.Length ? Carrier(skin[i]) : placement;
            vertices[i].Position = Vector3.Transform(rest[i].Position + ShapeOffset(mesh.BlendShapes, i), matrix);
            vertices[i].Normal = Vector3.TransformNormal(rest[i].Normal, matrix);
            box = box.Including(vertices[i].Position);
        }

        posed.NeedsUpload = true;
        return box;
    }

    private void UpdateBoneMatrices()
    {
        Array.Resize(ref boneMatrices, Bones.Length);
        for (var i = 0; i < Bones.Length; i++)
            boneMatrices[i] = BindPoses[i] * Bones[i].LocalToWorld;
    }

    private Matrix4x4 Carrier(BoneWeights bones) =>
        bones.Blend == 0 ? boneMatrices[bones.First] : Matrix4x4.Lerp(boneMatrices[bones.First], boneMatrices[bones.Second], bones.Blend);

    private Vector3 ShapeOffset(BlendShape[] shapes, int vertex)
    {
        var offset = Vector3.Zero;
        for (var i = 0; i < shapes.Length && i < weights.Length; i++)
            offset += shapes[i].Offsets[vertex] * (weights[i] / FullWeight);

        return offset;
    }
}
