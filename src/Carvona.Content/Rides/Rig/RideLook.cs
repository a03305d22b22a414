namespace Carvona.Content.Rides;

/// <summary>The look of a ride. Rides face +x, stand on y = 0 and have their middle at x = 0.</summary>
public sealed class RideLook(Model body, CharacterPose pose)
{
    public Mesh Body { get; } = body.ToMesh("Body");

    public CharacterPose Pose => pose;

    /// <summary>None for a pose that stands or flies by itself.</summary>
    public Seat? Seat { get; init; }

    public RideColliderType Size { get; init; } = RideColliderType.NORMAL;

    public MovingPart[] Parts { get; init; } = [];

    /// <summary>The colours of the body's lamps, from lamp 1.</summary>
    public Color[] Lights { get; init; } = [];

    /// <summary>A caterpillar band that keeps pace with the first of the <see cref="Parts"/> that rolls.</summary>
    public Tread? Tread { get; init; }

    /// <summary>It rocks on its springs.</summary>
    public bool Bounces { get; init; }

    /// <summary>Metres by which it floats up and down, rider and all.</summary>
    public double Bob { get; init; }

    /// <summary>Where it puffs smoke.</summary>
    public Spot? Exhaust { get; init; }

    /// <summary>Where it leaves a ribbon of light, and in what colour.</summary>
    public (Spot At, uint Color)[] Ribbons { get; init; } = [];
}

/// <summary>Where the rider's bottom, left palm and left sole go; the right ones mirror them.</summary>
/// <param name="Toes">Degrees by which the toes point up.</param>
public sealed record Seat(Spot Cushion, Spot Grip, Spot Footrest, float Toes = 0)
{
    /// <summary>A driver's place: hands on a steering wheel, and feet stretched out under the bonnet.</summary>
    public static Seat AtWheel(Spot cushion) => new(cushion, cushion + (0.34, 0.35, 0.13), cushion + (0.6, -0.05, 0.1), Toes: 50);
}
