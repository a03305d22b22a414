namespace Carvona.Game.Selection;

public static class PowerupTypeExtensions
{
    internal static bool OwnsSuperHero => PlayerData.RideUnlocks.HasUnlocked(Constants.SUPERHERO_BOY_RIDE_IDENTIFIER);

    private static PlayerData PlayerData => GameController.PlayerData;

    public static Sprite? GetPowerupSprite(this PowerupType type) => type switch
    {
        PowerupType.Shield when Edition.Is(GameType.Elmsy) => PowerupImageReferencer.ShieldImage,
        PowerupType.Shield when Edition.Is(GameType.Belmora) => PowerupImageReferencer.ShieldImageBM,
        PowerupType.Shield => PowerupImageReferencer.ShieldImageVantor,
        PowerupType.CoinDoubler => PowerupImageReferencer.CoinDoublerImage,
        PowerupType.SuperHero when PlayerData.CharacterSkinSelections.GetSelectedSex() == Sex.Male =>
            PowerupImageReferencer.SuperHeroImage_Boy,
        PowerupType.SuperHero => PowerupImageReferencer.SuperHeroImage_Girl,
        _ => throw new MissingMemberException($"Powerup image for PowerupType {type} not found."),
    };

    public static string GetPowerupTitleLocalizationKey(this PowerupType type) => type switch
    {
        PowerupType.Shield => "game_powerup_shield_txt",
        PowerupType.CoinDoubler => "game_powerup_coindoubler_txt",
        PowerupType.SuperHero => "game_powerup_superhero_txt",
        _ => throw new MissingMemberException($"Powerup title for PowerupType {type} not found."),
    };

    public static string? IAPIdentifier(this PowerupType type) => type switch
    {
        PowerupType.Shield or PowerupType.CoinDoubler or PowerupType.Turbo => null,
        PowerupType.SuperHero => GameController.DataSheet.Rides.GetRideByIdentifier(Constants.SUPERHERO_BOY_RIDE_IDENTIFIER)?.iap,
        _ => throw new MissingMemberException($"IAP Identifier for PowerupType {type} not found."),
    };

    /// <summary>Whether the player may switch the powerup on without paying now.</summary>
    public static bool IsFree(this PowerupType type) =>
        PlayerData.Powerups.GetPowerupCount(type) > 0 || (type == PowerupType.SuperHero && OwnsSuperHero);

    public static bool HasTrialUsesLeft(this PowerupType type) =>
        type != PowerupType.SuperHero || PlayerData.PlayerSuperHeroPowerupSelection.AllowSelectSuperHero();
}
