namespace Carvona.Engine.Rendering;

/// <summary>
/// What the next frame puts on the graphics card before it draws: pictures, shaders and meshes that a scene will show, so
/// that the first frame to show them neither stalls nor allocates. Glyphs are cut at once, as they need no card.
/// </summary>
internal static class Preparation
{
    private static readonly HashSet<Texture> Textures = [];
    private static readonly HashSet<Shader> Shaders = [];
    private static readonly HashSet<Geometry> Geometries = [];

    /// <summary>Set by the first painter: a program that never draws gathers nothing.</summary>
    public static bool IsWanted { get; set; }

    public static void Add(Texture texture)
    {
        if (IsWanted && texture.Uploaded is null)
            Textures.Add(texture);
    }

    public static void Add(SceneObject root, string characters)
    {
        if (!IsWanted)
            return;

        foreach (var item in root.Descendants())
        {
            foreach (var component in item.Components)
                Add(component, characters);
        }
    }

    public static void Run(GlDevice device)
    {
        foreach (var shader in Shaders)
            device.Prepare(shader);
        foreach (var texture in Textures)
            device.Bind(texture, 0);
        foreach (var geometry in Geometries)
            device.Prepare(geometry);
        Clear();
    }

    public static void Clear()
    {
        Textures.Clear();
        Shaders.Clear();
        Geometries.Clear();
    }

    private static void Add(Component component, string characters)
    {
        switch (component)
        {
            case ParticleEmitter emitter:
                Shaders.Add(emitter.DrawnMaterial.Shader);
                Add(emitter.Look.Texture);
                break;
            case Renderer renderer:
                Add(renderer.Materials);
                if (renderer is MeshRenderer { Mesh: { } mesh } and not SkinnedMeshRenderer)
                    Geometries.Add(mesh.Drawn);
                break;
            case Label label:
                Shaders.Add(label.PlainMaterial.Shader);
                label.Font.Prepare(label.Text);
                label.Font.Prepare(characters);
                break;
            case Graphic graphic:
                Shaders.Add((graphic.Material ?? graphic.PlainMaterial)?.Shader ?? Shader.Overlay);
                if (graphic.Texture is { } picture)
                    Add(picture);
                break;
        }
    }

    private static void Add(Material[] materials)
    {
        foreach (var material in materials)
        {
            Shaders.Add(material.Shader);
            if (material.Texture is { } texture)
                Add(texture);
        }
    }
}
