namespace Carvona.Engine.Rendering;

/// <summary>The name of a shader input, looked up once. A string converts to it.</summary>
public readonly record struct ShaderProperty
{
    private static readonly Dictionary<string, int> Ids = [];
    private static readonly List<string> Names = [];
    private static readonly Dictionary<int, ShaderProperty> Offsets = [];

    public ShaderProperty(string name)
    {
        lock (Ids)
        {
            if (Ids.TryAdd(name, Names.Count))
                Names.Add(name);

            Id = Ids[name];
        }
    }

    public static ShaderProperty MainTexture { get; } = "_MainTex";
    public static ShaderProperty Color { get; } = "_Color";

    internal int Id { get; }

    /// <summary>The input that shifts this texture's coordinates.</summary>
    internal ShaderProperty Offset => Offsets.TryGetValue(Id, out var offset) ? offset : Offsets[Id] = $"{this}_Offset";

    public static implicit operator ShaderProperty(string name) => new(name);

    public override string ToString() => Names[Id];
}
