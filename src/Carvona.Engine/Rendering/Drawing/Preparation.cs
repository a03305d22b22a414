namespace Carvona.Engine.Rendering;

/// <summary>
/// What the next frame readies before it draws: the pictures, glyphs, shaders and meshes that a scene will show, so that the
/// first frame to show them neither stalls nor allocates. Pictures and glyphs are drawn on all cores while the shaders link.
/// </summary>
internal static class Preparation
{
    private static readonly HashSet<Texture> Textures = [];
    private static readonly HashSet<Shader> Shaders = [];
    private static readonly HashSet<Material> Materials = [];
    private static readonly HashSet<Geometry> Geometries = [];
    private static readonly HashSet<(Font, char)> Glyphs = [];

    // Numbers are written rather than translated, so any text may come to show them.
    private const string Numerals = "0123456789.,:+-%/×";

    // Large art that is hidden is left until it shows, as a loading screen has no time for pictures that a race never shows.
    private const float LargestHiddenArt = 256;

    // Each picture being drawn holds its pixels and its mipmaps at once.
    private const int PicturesAtOnce = 2;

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
                Add(component, characters, item.ActiveInHierarchy);
        }
    }

    public static void Run(GlDevice device)
    {
        if (Textures.Count + Shaders.Count + Geometries.Count + Glyphs.Count == 0)
            return;

        var drawing = Task.Run(() => Parallel.Invoke(
            () => Parallel.ForEach(Textures, new ParallelOptions { MaxDegreeOfParallelism = PicturesAtOnce }, texture => texture.Ready()),
            () => GlyphAtlas.Prepare(Glyphs)));
        foreach (var shader in Shaders)
            device.Prepare(shader);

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
        Shaders.Clear();
        Materials.Clear();
        Geometries.Clear();
        Glyphs.Clear();
    }

    private static void Add(Component component, string characters, bool isShown)
    {
        switch (component)
        {
            case ParticleEmitter emitter:
                Shaders.Add(emitter.DrawnMaterial.Shader);
                // Emitters share one sheet, which a hidden one may be the first to need.
                Add(emitter.Look.Texture, isShown: true);
                Materials.Add(emitter.DrawnMaterial);
                break;
            case Renderer renderer:
                Add(renderer.Materials, isShown);
                if (renderer is MeshRenderer { Mesh: { } mesh } and not SkinnedMeshRenderer)
                    Geometries.Add(mesh.Drawn);
                break;
            case Label label:
                Add(label.Material ?? label.PlainMaterial);
                Add(label.Font, label.Text);
                Add(label.Font, characters);
                Add(label.Font, Numerals);
                break;
            case Graphic graphic:
                Add(graphic.Material ?? graphic.PlainMaterial ?? Overlay.Plain);
                if (graphic.Texture is { } picture)
                    Add(picture, isShown);
                break;
        }
    }

    private static void Add(Font font, string characters)
    {
        foreach (var character in characters)
            Glyphs.Add((font, character));
    }

    private static void Add(Material overlay)
    {
        Shaders.Add(overlay.Shader);
        Materials.Add(overlay);
    }

    private static void Add(Material[] materials, bool isShown)
    {
        foreach (var material in materials)
        {
            Shaders.Add(material.Shader);
            if (material.Texture is not { } texture || Add(texture, isShown))
                Materials.Add(material);
        }
    }

    /// <summary>Answers whether the texture is to be ready.</summary>
    private static bool Add(Texture texture, bool isShown)
    {
        var isWanted = isShown || Math.Max(texture.Size.X, texture.Size.Y) <= LargestHiddenArt;
        if (isWanted)
            Add(texture);
        return isWanted;
    }
}
