namespace Carvona.Content.Modelling;

/// <summary>
/// Painted triangles that never change: every operation gives a new model, and <c>+</c> joins two.
/// Start from <see cref="Shapes"/> and end with <see cref="ToMesh"/>.
/// </summary>
public sealed partial class Model(ModelVertex[] vertices, int[] indices)
{
    public static readonly Model Empty = new([], []);

    private readonly ModelVertex[] vertices = vertices;
    private readonly int[] indices = indices;

    public ReadOnlySpan<ModelVertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;

    public static Model operator +(Model a, Model b) => Join(a, b);

    public static Model Join(params IEnumerable<Model> parts)
    {
        List<ModelVertex> vertices = [];
        List<int> indices = [];
        foreach (var part in parts)
        {
            foreach (var index in part.indices)
                indices.Add(index + vertices.Count);
            vertices.AddRange(part.vertices);
        }
        return new Model([.. vertices], [.. indices]);
    }

    public Model Paint(Coat coat) => Map(v => v with { Coat = coat });

    /// <summary>Paints each vertex by its position; colours blend across triangles.</summary>
    public Model Paint(Func<Vector3, Coat> coatAt) => Map(v => v with { Coat = coatAt(v.Position) });

    /// <summary>Blends from the model's lowest point to its highest.</summary>
    public Model Gradient(Coat bottom, Coat top)
    {
        var (low, high) = (vertices.Min(v => v.Position.Y), vertices.Max(v => v.Position.Y));
        return Paint(p => Coat.Blend(bottom, top, Scalar.InverseLerp(low, high, p.Y)));
    }

    public Model Gloss(double gloss) => Map(v => v with { Coat = v.Coat with { Gloss = (float)gloss } });

    public Model Glow(double glow = 1) => Map(v => v with { Coat = v.Coat with { Glow = (float)glow } });

    /// <summary>Ties the whole model to one bone of a skin.</summary>
    public Model Bind(int bone) => Map(v => v with { Bone = bone, SecondBone = 0, SecondWeight = 0 });

    /// <summary>Ties the model to two bones; the function gives the second bone's share at a position.</summary>
    public Model Bind(int bone, int second, Func<Vector3, float> share) =>
        Map(v => v with { Bone = bone, SecondBone = second, SecondWeight = Scalar.Clamp01(share(v.Position)) });

    /// <summary>Turned inside out, as for the inner wall of a bowl.</summary>
    public Model Inverted() => Map(v => v with { Normal = -v.Normal }).Rewound();

    /// <summary>Visible from both sides, as a leaf, a sail or a cape must be.</summary>
    public Model TwoSided() => this + Inverted();

    private Model Map(Func<ModelVertex, ModelVertex> change) => new(Array.ConvertAll(vertices, change.Invoke), indices);

    private Model Rewound() => new(vertices, [.. indices.Reverse()]);
}
