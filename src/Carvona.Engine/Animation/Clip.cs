namespace Carvona.Engine.Animation;

/// <summary>
/// A motion written as code: <paramref name="Pose"/> places its objects for a fraction, 0 to 1, of the length in seconds.
/// </summary>
public sealed record Clip(float Length, Action<float> Pose, bool Loops = true)
{
    public string Name { get; init; } = "";

    /// <summary>Poses the objects for a time counted in whole lengths; a clip that does not loop holds its ends.</summary>
    public void Sample(float normalizedTime) => Pose(Loops ? Scalar.Repeat(normalizedTime, 1) : Scalar.Clamp01(normalizedTime));
}
