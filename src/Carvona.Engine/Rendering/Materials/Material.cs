namespace Carvona.Engine.Rendering;

/// <summary>A shader with values for its inputs: <c>new Material(Shader.Sea) { Color = deep, ["_Crest"] = foam }</c>.</summary>
public sealed class Material(Shader shader) : ShaderValues
{
    public Material(Material original)
        : this(original.Shader)
    {
        Name = original.Name;
        Order = original.Order;
        CopyFrom(original);
    }

    public string Name { get; set; } = shader.Name;
    public Shader Shader { get; set; } = shader;

    /// <summary>Within its pass, a material of a higher order is drawn later whatever the distance.</summary>
    public int Order { get; set; }

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => Set(ShaderProperty.Color, value);
    }

    public Texture? Texture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => Set(ShaderProperty.MainTexture, value);
    }
}
