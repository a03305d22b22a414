namespace Carvona.Engine.Rendering;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    private int slot;

    /// <summary>One for each sub-mesh. They may be shared with other renderers; see <see cref="OwnMaterials"/>.</summary>
    public Material[] Materials { get; set; } = [];

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    /// <summary>Shader inputs for this renderer alone. A renderer that has any is drawn by itself instead of instanced.</summary>
    public ShaderValues Overrides => OverridesIfAny ??= new ShaderValues();

    /// <summary>The box around it in world space.</summary>
    public abstract Bounds Bounds { get; }

    internal static List<Renderer> Active { get; } = [];

    internal ShaderValues? OverridesIfAny { get; private set; }

    /// <summary>Replaces the materials by copies, which can then be changed without touching anything else.</summary>
    public Material[] OwnMaterials() => Materials = Array.ConvertAll(Materials, material => new Material(material));

    internal abstract void Submit(DrawList list);

    protected override void OnEnable()
    {
        slot = Active.Count;
        Active.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Active[^1];
        Active[slot] = last;
        last.slot = slot;
        Active.RemoveAt(Active.Count - 1);
    }
}
