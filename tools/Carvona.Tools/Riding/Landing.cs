namespace Carvona.Tools;

/// <summary>When a flying rider will come down, and the slope there in degrees.</summary>
internal readonly record struct Landing(float Seconds, float Slope)
{
    private const float Stride = 0.08f;
    private const float Horizon = 6;

    private static readonly int Ground = Layers.Mask("Track", "Obstacle");

    /// <summary>Follows the arc of the flight until it meets the track or a pool. None when it meets nothing.</summary>
    public static Landing? Foresee(RigidBody body, List<Bounds> pools)
    {
        var (position, velocity) = (body.WorldCenterOfMass, body.Velocity);
        for (var time = 0f; time < Horizon; time += Stride)
        {
            var move = (velocity + PhysicsWorld.Gravity * (Stride / 2)) * Stride;
            if (PhysicsWorld.Raycast(new Ray(position, move), move.Length(), Ground, out var hit))
                return new Landing(time + Stride * hit.Distance / move.Length(), SlopeOf(hit.Normal));

            position += move;
            velocity += PhysicsWorld.Gravity * Stride;
            foreach (var pool in pools)
            {
                if (pool.Contains(position))
                    return new Landing(time, 0);
            }
        }

        return null;
    }

    /// <summary>How far an up direction is tipped back from the world's, in degrees.</summary>
    public static float SlopeOf(Vector3 up) => MathF.Atan2(-up.X, up.Y) * Scalar.ToDegrees;
}
