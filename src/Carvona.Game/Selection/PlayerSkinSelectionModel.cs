/*
 * Holds one selected identifier; the save keeps one such model for characters and another for
 * rides. Selecting an item here can pass the choice on to the other model, so a fixed pair stays
 * together.
 */
namespace Carvona.Game.Selection;

public sealed class PlayerSkinSelection
{
    public string identifier = "";
}

/// <summary>The selected character, or the selected ride.</summary>
public sealed class PlayerSkinSelectionModel
{
    public PlayerSkinSelection mainSelectedSkin = new();

    /// <summary>Selects the item's fixed partner as well.</summary>
    public void SelectSkin(string identifier)
    {
        // Also ends the exchange between the models: when a partner selects this item back, it is
        // already selected and nothing more happens.
        if (HasSelectedIdentifier(identifier))
            return;
        // Must be set before the partner is selected, or two items that name each other would call
        // back and forth without end.
        mainSelectedSkin = new PlayerSkinSelection { identifier = identifier };

        var (sheet, save) = (GameController.DataSheet, GameController.PlayerData);
        if (sheet.Characters.TryGetCharacter(identifier, out var character) && character.fixedRide.Length > 0)
            save.RideSkinSelections.SelectSkin(character.fixedRide);
        else if (sheet.Rides.TryGetRide(identifier, out var ride) && ride.fixedCharacter.Length > 0 && !IsRiddenByItsOwn(identifier))
            save.CharacterSkinSelections.SelectSkin(ride.fixedCharacter);
    }

    public string GetSelectedIdentifier() => mainSelectedSkin.identifier;

    public bool HasSelectedIdentifier(string? identifier) => GetSelectedIdentifier() == identifier;

    /// <summary>
    /// Male is also the answer when the identifier is not a character's.
    /// </summary>
    public Sex GetSelectedSex() =>
        GameController.DataSheet.Characters.TryGetCharacter(GetSelectedIdentifier(), out var character) ? character.sex : Sex.Male;

    /// <summary>
    /// The result shares the primary's selection object. SelectSkin replaces that object instead of
    /// changing it, so a later choice in one model leaves the other alone.
    /// </summary>
    public static PlayerSkinSelectionModel Merge(PlayerSkinSelectionModel primary, PlayerSkinSelectionModel secondary) =>
        new() { mainSelectedSkin = primary.mainSelectedSkin };

    // Both heroes fly the same ride, which can name only one of them.
    private static bool IsRiddenByItsOwn(string ride) => Selectables.FixedPartnerOf(Selectables.SavedCharacter) == ride;
}
