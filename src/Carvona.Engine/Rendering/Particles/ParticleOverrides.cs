namespace Carvona.Engine.Rendering;

/// <summary>Values for one emitted particle; the emitter chooses those that are left out.</summary>
public record struct ParticleOverrides
{
    public Vector3? Position { get; set; }
    public Vector3? Velocity { get; set; }
    public Quaternion? Rotation { get; set; }
    public Color? Color { get; set; }
    public float? Size { get; set; }
    public float? Lifetime { get; set; }
}
