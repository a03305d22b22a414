namespace Carvona.Engine.Rendering;

/// <summary>
/// What the next frame readies before it draws: the pictures, glyphs, shaders and meshes that a scene will show, so that the
/// first frame to show them neither stalls nor allocates. Pictures and glyphs are drawn on all cores while the shaders link.
/// </summary>
internal static class Preparation
{
    private static readonly HashSet<Texture> Textures = [];
    private static readonly HashSet<Material> Materials = [];
    private static readonly HashSet<Geometry> Geometries = [];
    private static readonly HashSet<(Font, char)> Glyphs = [];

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
        if (Textures.Count + Materials.Count + Geometries.Count + Glyphs.Count == 0)
            return;

        var drawing = Task.Run(() => Parallel.Invoke(
            () => Parallel.ForEach(Textures, texture => texture.Ready()),
            () => GlyphAtlas.Prepare(Glyphs)));
        foreach (var material in Materials)
            device.Prepare(material.Shader);

        // What the card needs must wait for the pictures, but the frame that shows them would wait for them all the same.
        drawing.GetAwaiter().GetResult();
        foreach (var texture in Textures)
            device.Bind(texture, 0);

        // Binding a material also makes the textures that its shader takes from elsewhere, such as the globals.
        foreach (var material in Materials)
            device.Prepare(material);
        foreach (var geometry in Geometries)
            device.Prepare(geometry);
        Clear();
    }

    public static void Clear()
    {
        Textures.Clear();
        Materials.Clear();
        Geometries.Clear();
        Glyphs.Clear();
    }

    private static void Add(Component component, string characters)
    {
        switch (component)
        {
            case ParticleEmitter emitter:
                Materials.Add(emitter.DrawnMaterial);
                Add(emitter.Look.Texture);
                break;
            case Renderer renderer:
                Add(renderer.Materials);
                if (renderer is MeshRenderer { Mesh: { } mesh } and not SkinnedMeshRenderer)
                    Geometries.Add(mesh.Drawn);
                break;
            case Label label:
                Materials.Add(label.Material ?? label.PlainMaterial);
                Add(label.Font, label.Text);
                Add(label.Font, characters);
                break;
            case Graphic graphic:
                Materials.Add(graphic.Material ?? graphic.PlainMaterial ?? Overlay.Plain);
                if (graphic.Texture is { } picture)
                    Add(picture);
                break;
        }
    }

    private static void Add(Font font, string characters)
    {
        foreach (var character in characters)
            Glyphs.Add((font, character));
    }

    private static void Add(Material[] materials)
    {
        foreach (var material in materials)
        {
            Materials.Add(material);
            if (material.Texture is { } texture)
                Add(texture);
        }
    }
}
