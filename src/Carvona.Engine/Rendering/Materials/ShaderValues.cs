/*
 * Stores shader inputs by property id, each as a vector or as a reference to a texture or vector
 * array. Materials build on it, and GlProgram asks several sets in turn through TryGet, so a
 * missing entry means "look further" rather than zero. The public getters do not look further and
 * return a default instead.
 */
namespace Carvona.Engine.Rendering;

/// <summary>Named shader inputs. A renderer's overrides win over its material, and that over <see cref="Shader.Globals"/>.</summary>
public class ShaderValues
{
    private readonly Dictionary<int, Value> values = [];

    /// <summary>Sets a number or a vector in an object initialiser.</summary>
    public Value this[ShaderProperty property]
    {
        set => values[property.Id] = value;
    }

    public void Set(ShaderProperty property, Value value) => values[property.Id] = value;

    /// <summary>
    /// Stored as four vectors, one per row, which GlProgram sends as 16 floats.
    /// </summary>
    public void Set(ShaderProperty property, in Matrix4x4 matrix) => Set(property, [matrix.X, matrix.Y, matrix.Z, matrix.W]);

    public void Set(ShaderProperty property, ReadOnlySpan<Vector4> vectors)
    {
        // An array of the same length is overwritten in place, so setting a matrix each frame
        // allocates only the first time. A different length gets a new array.
        if (Get(property).Reference is not Vector4[] array || array.Length != vectors.Length)
        {
            array = new Vector4[vectors.Length];
            values[property.Id] = new Value(default, array);
        }

        vectors.CopyTo(array);
    }

    public void SetTextureOffset(ShaderProperty texture, Vector2 offset) => Set(texture.Offset, offset);

    public bool Has(ShaderProperty property) => values.ContainsKey(property.Id);

    /// <summary>
    /// Zero when the property is missing, and also when it holds a texture or an array.
    /// </summary>
    public Vector4 GetVector(ShaderProperty property) => Get(property).Vector;

    /// <summary>
    /// Null when the property is missing or holds something other than a texture.
    /// </summary>
    public Texture? GetTexture(ShaderProperty property) => Get(property).Reference as Texture;

    public Vector2 GetTextureOffset(ShaderProperty texture) => GetVector(texture.Offset).AsVector2();

    /// <summary>White when the colour was never set.</summary>
    public Color GetColor(ShaderProperty property) => TryGet(property, out var value) ? Color.From(value.Vector) : Color.White;

    internal bool TryGet(ShaderProperty property, out Value value) => values.TryGetValue(property.Id, out value);

    internal void Clear() => values.Clear();

    private protected void CopyFrom(ShaderValues other)
    {
        // Arrays are cloned because Set overwrites them in place, and a change to one set would
        // otherwise show in the other. Textures are shared, and entries that only this set has
        // remain.
        foreach (var (id, value) in other.values)
            values[id] = value.Reference is Vector4[] array ? value with { Reference = array.Clone() } : value;
    }

    private Value Get(ShaderProperty property) => values.GetValueOrDefault(property.Id);

    /// <summary>A number, vector, colour or texture.</summary>
    public readonly record struct Value(Vector4 Vector, object? Reference = null)
    {
        /// <summary>
        /// A number sits in X with the rest zero; GlProgram reads only as many components as the
        /// uniform has.
        /// </summary>
        public static implicit operator Value(float number) => new(new Vector4(number, 0, 0, 0));

        public static implicit operator Value(Vector2 vector) => new(new Vector4(vector, 0, 0));

        public static implicit operator Value(Vector3 vector) => new(new Vector4(vector, 0));

        public static implicit operator Value(Vector4 vector) => new(vector);

        public static implicit operator Value(Color color) => new(color.ToVector());

        /// <summary>
        /// A null texture still makes an entry, which hides those of the sets searched later.
        /// </summary>
        public static implicit operator Value(Texture? texture) => new(default, texture);
    }
}
