namespace Carvona.Content.Modelling;

/// <summary>A corner of a model. It follows <see cref="Bone"/>, and <see cref="SecondBone"/> by <see cref="SecondWeight"/>.</summary>
public readonly record struct ModelVertex(
    Vector3 Position, Vector3 Normal, Coat Coat, int Bone = 0, int SecondBone = 0, float SecondWeight = 0)
{
    public static ModelVertex Blend(in ModelVertex a, in ModelVertex b, float t) => a with
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Normal = Vector3.Lerp(a.Normal, b.Normal, t).Normalized,
        Coat = Coat.Blend(a.Coat, b.Coat, t),
        SecondWeight = Scalar.Lerp(a.SecondWeight, b.SecondWeight, t),
    };
}
