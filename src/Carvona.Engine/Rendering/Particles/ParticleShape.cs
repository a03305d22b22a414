namespace Carvona.Engine.Rendering;

/// <summary>The cells of content/art/particles.svg, from left to right.</summary>
public enum ParticleShape
{
    Glow,
    Disc,
    Puff,
    Ring,
    Bubble,
    Sparkle,
    Star,
    Confetti,
}
