namespace Carvona.Game.Selection;

/// <summary>What the screens ask of a powerup, answered from <see cref="PowerupKinds"/> and the looks of the picture holder.</summary>
public static class PowerupTypeExtensions
{
    internal static bool OwnsSuperHero => PlayerData.RideUnlocks.HasUnlocked(Constants.SUPERHERO_BOY_RIDE_IDENTIFIER);

    private static PlayerData PlayerData => GameController.PlayerData;

    public static Sprite? GetPowerupSprite(this PowerupType type) =>
        PowerupKinds.Find(type)?.Picture is { } pick ? pick()
        : LookOf(type)?.Picture ?? throw new MissingMemberException($"Powerup image for PowerupType {type} not found.");

    public static string GetPowerupTitleLocalizationKey(this PowerupType type) =>
        LookOf(type)?.TitleKey ?? throw new MissingMemberException($"Powerup title for PowerupType {type} not found.");

    public static string? IAPIdentifier(this PowerupType type) => PowerupKinds.Find(type) is { } kind
        ? kind.Product?.Invoke()
        : throw new MissingMemberException($"IAP Identifier for PowerupType {type} not found.");

    /// <summary>Whether the player may switch the powerup on without paying now.</summary>
    public static bool IsFree(this PowerupType type) => PlayerData.Powerups.GetPowerupCount(type) > 0 || type.IsUnlimited();

    public static bool HasTrialUsesLeft(this PowerupType type) => PowerupKinds.Find(type)?.HasTrialsLeft?.Invoke() ?? true;

    /// <summary>Owned for good, so that no count applies.</summary>
    internal static bool IsUnlimited(this PowerupType type) => PowerupKinds.Find(type)?.IsUnlimited?.Invoke() == true;

    private static PowerupLook? LookOf(PowerupType type) => PowerupKinds.Find(type) is null ? null : PowerupImageReferencer.LookOf(type);
}
