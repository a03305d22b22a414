namespace Carvona.Game.Rider;

/// <summary>Rocks the ride on its suspension, the more the faster it goes.</summary>
public sealed class RideBounce : Component
{
    // A slanted line through the noise avoids the regular zeros of its grid.
    private static readonly Vector2 NoiseDirection = new(0.8660254f, 0.5f);

    /// <summary>Along the track while in contact, and 0 in the air.</summary>
    public float speed;

    public float powerCurve = 0.9f;
    public float amplitude = 1;
    public float frequency = 1;
    public float upForce = 1;
    public float downForce = -1;

    /// <summary>In seconds.</summary>
    public float damping = 0.5f;

    private float angle;
    private float velocity;

    protected override void OnPhysicsStep()
    {
        var step = Time.PhysicsStep;
        var kept = MathF.Exp(-step / damping);
        if (speed > 0)
        {
            var bump = NoiseDirection * (Time.Now * frequency);
            var target = MathF.Max(1 - MathF.Pow(powerCurve, speed), 0) * Noise.Perlin(bump.X, bump.Y) * amplitude;
            velocity = angle > target ? velocity + downForce * step : (velocity + (target - angle) * upForce * step) * kept;
            angle += velocity * step;
        }
        else
            angle *= kept;

        Object.LocalRotation = Quaternion.Euler(0, 0, angle);
    }
}
