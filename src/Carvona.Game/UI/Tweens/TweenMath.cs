/*
 * Computes spring motion in closed form over whole milliseconds instead of looping. The SpringLerp
 * overloads share one blend factor, and SpringDampen slows a velocity while summing its travel.
 */
namespace Carvona.Game.UI;

/// <summary>Springs that advance in steps of one millisecond, so that they behave alike at any frame rate.</summary>
public static class TweenMath
{
    private const float StepSeconds = 0.001f;
    private const float DistancePerStep = 0.06f;

    /// <summary>
    /// Each step closes the same share of the gap: strength 10 over 0.016 s leaves 0.99^16 of it,
    /// so the factor is about 0.15.
    /// </summary>
    public static float SpringLerp(float strength, float deltaTime) =>
        1 - MathF.Pow(1 - Scalar.Clamp01(strength * StepSeconds), Math.Max(0, StepsIn(deltaTime)));

    public static float SpringLerp(float from, float to, float strength, float deltaTime) =>
        float.Lerp(from, to, SpringLerp(strength, deltaTime));

    public static Vector2 SpringLerp(Vector2 from, Vector2 to, float strength, float deltaTime) =>
        Vector2.Lerp(from, to, SpringLerp(strength, deltaTime));

    public static Vector3 SpringLerp(Vector3 from, Vector3 to, float strength, float deltaTime) =>
        Vector3.Lerp(from, to, SpringLerp(strength, deltaTime));

    public static Quaternion SpringLerp(Quaternion from, Quaternion to, float strength, float deltaTime) =>
        Quaternion.Slerp(from, to, SpringLerp(strength, deltaTime));

    /// <summary>Damps the velocity and returns the distance covered meanwhile.</summary>
    public static Vector3 SpringDampen(ref Vector3 velocity, float strength, float deltaTime)
    {
        int steps = StepsIn(deltaTime);
        float damping = 1 - strength * StepSeconds;
        float remaining = MathF.Pow(damping, steps);
        // Integrates the decaying velocity over the steps. Strength 10 over 0.1 s gives about 63
        // effective steps instead of 100. With no damping the logarithm is 0, so the plain step
        // count is used.
        Vector3 distance = velocity * (damping == 1 ? steps : (remaining - 1) / MathF.Log(damping)) * DistancePerStep;
        velocity *= remaining;
        return distance;
    }

    public static Vector2 SpringDampen(ref Vector2 velocity, float strength, float deltaTime)
    {
        var spatial = new Vector3(velocity, 0);
        Vector3 distance = SpringDampen(ref spatial, strength, deltaTime);
        velocity = spatial.AsVector2();
        return distance.AsVector2();
    }

    /// <summary>
    /// Caps a long frame at one second, or 1000 steps; 0.016 s gives 16.
    /// </summary>
    private static int StepsIn(float deltaTime) => Scalar.RoundToInt(MathF.Min(deltaTime, 1) * 1000);
}
