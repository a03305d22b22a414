namespace Carvona.Game.Rider;

public enum RideColliderType
{
    /// <summary>Leaves the rider's colliders as they are.</summary>
    Default,
    NORMAL,
    LARGE,
    XLARGE,
}

/// <summary>The sizes of the rider's capsule and two spheres for one class of ride.</summary>
public sealed record RideColliderSettings(float sphereOffset, float sphereRadius, float capsuleRadius, float capsuleHeight)
{
    public static readonly IReadOnlyDictionary<RideColliderType, RideColliderSettings> ColliderSetting_Presets =
        new Dictionary<RideColliderType, RideColliderSettings>
        {
            [RideColliderType.NORMAL] = new(0.5f, 0.2f, 0.2f, 1.4f),
            [RideColliderType.LARGE] = new(1.0f, 0.2f, 0.2f, 2.8f),
            [RideColliderType.XLARGE] = new(1.5f, 0.2f, 0.2f, 4.2f),
        };
}
