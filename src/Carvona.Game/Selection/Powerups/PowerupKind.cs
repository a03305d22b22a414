namespace Carvona.Game.Selection;

/// <summary>Where a player meets a powerup besides the race screen's turbo button.</summary>
[Flags]
public enum PowerupOffer
{
    None = 0,

    /// <summary>A card of the screen before the countdown.</summary>
    RaceCard = 1,

    /// <summary>An amount of a reward, a pack or a special offer.</summary>
    Rewards = 2,
}

/// <summary>
/// What one powerup is and does: where it is offered, the rules of its price, and how it starts and stops in a race. Its
/// picture and texts are its <see cref="PowerupLook"/>, and its price and stock are its row of the design sheet's powerups.
/// </summary>
public sealed record PowerupKind(PowerupType Type, PowerupOffer Offers, Func<LevelManager, PowerupEffect> Effect)
{
    public string Identifier { get; } = Type.GetIdentifier();

    /// <summary>Owned for good: then it is free and never used up.</summary>
    public Func<bool>? IsUnlimited { get; init; }

    /// <summary>Whether a trial is left; a powerup without this rule always has one.</summary>
    public Func<bool>? HasTrialsLeft { get; init; }

    /// <summary>The product that the card sells once no trial is left.</summary>
    public Func<string?>? Product { get; init; }

    /// <summary>Picks among the named pictures of <see cref="PowerupImageReferencer"/>; without it, the look's picture.</summary>
    public Func<Sprite?>? Picture { get; init; }

    public bool IsOffered(PowerupOffer offer) => (Offers & offer) == offer;
}
