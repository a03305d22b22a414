namespace Carvona.Engine.Physics;

public enum ForceKind
{
    /// <summary>Acts throughout the next step; a heavier body gives way less.</summary>
    Force,

    /// <summary>Acts throughout the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts once; a heavier body gives way less.</summary>
    Impulse,

    /// <summary>Acts once, whatever the mass.</summary>
    VelocityChange,
}
