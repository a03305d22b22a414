/*
 * Keeps the characters a player owns and offers unlocking, buying and upgrading them. The generic
 * base class, which the ride model shares, does the work. This class supplies the owned list, the
 * sheet row of a character and the ride that comes with it, and turns stat enums into the ints
 * that the base expects.
 */
namespace Carvona.Game.Data;

public sealed class PlayerCharacterUnlockModel(List<PlayerCharacterUnlock> owned) : PlayerUnlockModel<PlayerCharacterUnlock>
{
    /// <summary>
    /// The base class reaches this list through Owned, so replacing the field also replaces what
    /// the base works on.
    /// </summary>
    public List<PlayerCharacterUnlock> playerCharacterUnlocks = owned;

    public PlayerCharacterUnlockModel() : this([]) { }

    protected override List<PlayerCharacterUnlock> Owned => playerCharacterUnlocks;

    public PlayerCharacterUnlock? GetCharacterById(string? identifier) => GetById(identifier);

    public bool UnlockCharacter(string identifier, string reason, string location) => Unlock(identifier, reason, location);

    public void UnlockAllCharacters(string reason, string location) =>
        DataSheet.Characters.AvailableCharacters.ForEach(character => Unlock(character.identifier, reason, location));

    public bool PurchaseCharacter(string identifier, bool buyWithGold, string reason, string location) =>
        Purchase(identifier, buyWithGold, reason, location);

    public bool PurchaseCharacterCustomAmount(string identifier, int cost, bool buyWithGold, string reason, string location) =>
        Purchase(identifier, cost, buyWithGold, reason, location);

    public bool PurchaseStatWithGold(string identifier, CharacterStatType statType, string reason, string location) =>
        PurchaseStat(identifier, (int)statType, withGold: true, reason, location);

    public bool PurchaseStatWithDiamonds(string identifier, CharacterStatType statType, string reason, string location) =>
        PurchaseStat(identifier, (int)statType, withGold: false, reason, location);

    /// <summary>The caller saves and sends the wallet queue.</summary>
    public void UpgradeStatWithRewardAd(string identifier, CharacterStatType statType, string reason, string location) =>
        UpgradeStat(identifier, (int)statType, reason, location);

    /// <summary>
    /// Goes through OwnedOrNew because GetCharacterById may return null, which would leave no
    /// unlock to ask for its record.
    /// </summary>
    public BalanceUpgradeRecord GetBalanceRecord(string characterId) => OwnedOrNew(characterId).GetBalance();

    public BoostUpgradeRecord GetBoostRecord(string characterId) => OwnedOrNew(characterId).GetBoost();

    public SpecialUpgradeRecord GetSpecialRecord(string characterId) => OwnedOrNew(characterId).GetSpecial();

    /// <summary>
    /// Wraps the merged list in a new model. The argument order is passed on, so primary stays
    /// first in MergeOwned.
    /// </summary>
    public static PlayerCharacterUnlockModel Merge(PlayerCharacterUnlockModel primary, PlayerCharacterUnlockModel secondary) =>
        new(MergeOwned(primary.Owned, secondary.Owned));

    protected override DataCharacter? RowOf(string identifier) =>
        DataSheet.Characters.TryGetCharacter(identifier, out var row) ? row : null;

    /// <summary>
    /// An empty fixedRide, or a character that the sheet does not list, brings no ride. Rides
    /// unlock their fixed character in the same way, so a pair that names each other depends on
    /// Unlock stopping at what is already owned.
    /// </summary>
    protected override void UnlockFixedPartner(string identifier, string reason, string location)
    {
        if (RowOf(identifier) is { fixedRide: not "" and var ride })
            PlayerData.RideUnlocks.UnlockRide(ride, reason, location);
    }
}
