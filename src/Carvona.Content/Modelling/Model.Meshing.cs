namespace Carvona.Content.Modelling;

public sealed partial class Model
{
    /// <summary>The one material that all painted models share.</summary>
    public static Material Painted { get; } = new(Shader.Lit) { Name = "Painted" };

    public Mesh ToMesh(string name = "Model") => new(name)
    {
        Positions = Array.ConvertAll(vertices, v => v.Position),
        Normals = Array.ConvertAll(vertices, v => v.Normal),
        Colors = Array.ConvertAll(vertices, v => v.Coat.Glow > 0 ? v.Coat.Color.Glowing(v.Coat.Glow) : v.Coat.Color.Glossy(v.Coat.Gloss)),
        Uv2 = vertices.Any(v => v.Coat.Lamp != 0) ? Array.ConvertAll(vertices, v => new Vector2(0, v.Coat.Lamp)) : [],
        Skin = vertices.Any(v => v.Bone != 0) ? Array.ConvertAll(vertices, v => new BoneWeights(v.Bone, v.SecondBone, v.SecondWeight)) : [],
        Triangles = [.. indices],
    };

    /// <summary>An unplaced object that draws the model. For many copies, keep one mesh and share it instead.</summary>
    public SceneObject ToObject(string name = "Model") =>
        new SceneObject(name).With(new MeshRenderer { Mesh = ToMesh(name), Material = Painted });
}
