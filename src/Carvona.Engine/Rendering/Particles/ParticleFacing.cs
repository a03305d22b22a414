namespace Carvona.Engine.Rendering;

public enum ParticleFacing
{
    Camera,

    /// <summary>Faces the camera and is drawn out along its velocity.</summary>
    Stretched,

    /// <summary>Faces the camera and flips over like a scrap of paper.</summary>
    Tumbling,

    /// <summary>Keeps its <see cref="Particle.Rotation"/>, which lays it flat unless overridden: for ripples.</summary>
    Fixed,
}
