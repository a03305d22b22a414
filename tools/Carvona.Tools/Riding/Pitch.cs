namespace Carvona.Tools;

/// <summary>A player's feel for how the rider turns in the air. Degrees; positive lifts the nose.</summary>
internal readonly record struct Pitch(float Angle, float Spin)
{
    /// <summary>Where a steady angular acceleration leads, against a drag that takes the whole spin per second.</summary>
    public Pitch After(float seconds, float acceleration)
    {
        var faded = 1 - MathF.Exp(-seconds);
        return new Pitch(Angle + Spin * faded + acceleration * (seconds - faded), Spin + (acceleration - Spin) * faded);
    }
}
