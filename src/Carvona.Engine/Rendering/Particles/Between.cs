namespace Carvona.Engine.Rendering;

/// <summary>A range that a random value is drawn from. A number or a pair of numbers converts to it.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick(Rng rng) => rng.Range(Min, Max);
}
