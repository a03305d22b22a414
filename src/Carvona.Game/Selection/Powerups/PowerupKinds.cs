/*
 * Describes each powerup as data: where it is offered, the factory of its race effect, and
 * optional rules that PowerupTypeExtensions calls for the screens. The rules are lambdas, so they
 * read the player's data and the sheets each time they are asked, not when the table is built. A
 * rule left out falls to the caller's default, for example a trial that is always left.
 */
namespace Carvona.Game.Selection;

/// <summary>The table of powerups: one row for each <see cref="PowerupType"/> but <see cref="PowerupType.None"/>.</summary>
public static class PowerupKinds
{
    private const PowerupOffer Everywhere = PowerupOffer.RaceCard | PowerupOffer.Rewards;

    public static readonly IReadOnlyList<PowerupKind> All =
    [
        new(PowerupType.Shield, Everywhere, level => new ShieldPowerup(level))
        {
            Picture = () => Constants.GAME_TYPE switch
            {
                GameType.Elmsy => PowerupImageReferencer.ShieldImage,
                GameType.Belmora => PowerupImageReferencer.ShieldImageBM,
                _ => PowerupImageReferencer.ShieldImageVantor,
            },
        },
        new(PowerupType.CoinDoubler, Everywhere, level => new CoinDoublerPowerup(level)),

        // Bought and fired with the race screen's own button.
        new(PowerupType.Turbo, PowerupOffer.None, level => new TurboPowerup(level)),
        new(PowerupType.SuperHero, Everywhere, level => new SuperHeroPowerup(level))
        {
            IsUnlimited = () => PowerupTypeExtensions.OwnsSuperHero,
            HasTrialsLeft = () => GameController.PlayerData.PlayerSuperHeroPowerupSelection.AllowSelectSuperHero(),
            Product = () => GameController.DataSheet.Rides.GetRideByIdentifier(Constants.SUPERHERO_BOY_RIDE_IDENTIFIER)?.iap,
            Picture = () => GameController.PlayerData.CharacterSkinSelections.GetSelectedSex() == Sex.Male
                ? PowerupImageReferencer.SuperHeroImage_Boy
                : PowerupImageReferencer.SuperHeroImage_Girl,
        },
    ];

    /// <summary>
    /// None has no row and gives null, which PowerupTypeExtensions turns into a default or an
    /// exception, depending on the question.
    /// </summary>
    public static PowerupKind? Find(PowerupType type)
    {
        foreach (PowerupKind kind in All)
        {
            if (kind.Type == type)
                return kind;
        }
        return null;
    }

    /// <summary>By identifier text, as the save and the sheets write it.</summary>
    public static PowerupKind? Find(string? identifier) =>
        identifier.TryParseIdentifierEnum(out PowerupType type) ? Find(type) : null;
}
