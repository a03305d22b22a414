namespace Carvona.Engine.Rendering;

public struct Particle
{
    /// <summary>In world space, or in the emitter's own when it is not <see cref="ParticleEmitter.WorldSpace"/>.</summary>
    public Vector3 Position;

    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Degrees about its own normal, and degrees per second.</summary>
    public float Angle, Spin;

    /// <summary>Used when it faces <see cref="ParticleFacing.Fixed"/>: it lies in this rotation's xy plane.</summary>
    public Quaternion Rotation;

    public float Age, Lifetime;
}
