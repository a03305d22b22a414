/*
 * Brings a save from before version 2.0 up to the current character and ride identifiers, in the
 * Belmora edition only. PlayerData.Merge calls MigrateIfOld on both of its inputs, and the new
 * version stamp keeps a later call from renaming again.
 */
namespace Carvona.Game.Data;

public sealed partial class PlayerData
{
    private const string FirstVersionWithCurrentIdentifiers = "2.0";

    /// <summary>Renames the characters and rides of a save from before version 2.</summary>
    public void UpdateBelmoraIdentifiers()
    {
        Log.Info($"Starting Savegame Upgrade from version {PlayerDataGameVersion} to 2.x");
        foreach (var character in CharacterUnlocks.playerCharacterUnlocks)
            Rename(ref character.identifier, RetiredIdentifiers.Characters, "Character");
        foreach (var ride in RideUnlocks.playerRideUnlocks)
            Rename(ref ride.identifier, RetiredIdentifiers.Rides, "Ride");
        Rename(ref CharacterSkinSelections.mainSelectedSkin.identifier, RetiredIdentifiers.Characters, "Selected Character");
        Rename(ref RideSkinSelections.mainSelectedSkin.identifier, RetiredIdentifiers.Rides, "Selected Ride");

        // Some new names are old names too, so a second pass would turn one item into another.
        PlayerDataGameVersion = App.Version;
    }

    /// <summary>
    /// Only the parts that both versions have are compared: "1.9.3" is below "2.0" because 1 &lt;
    /// 2, while "2" counts as equal to it. A null version compares as 1 and is left alone.
    /// </summary>
    internal void MigrateIfOld(IComparer<string?> versions)
    {
        if (Edition.Is(GameType.Belmora) && versions.Compare(PlayerDataGameVersion, FirstVersionWithCurrentIdentifiers) < 0)
            UpdateBelmoraIdentifiers();
    }

    /// <summary>
    /// An identifier without a successor stays as it is.
    /// </summary>
    private static void Rename(ref string identifier, Dictionary<string, string> successors, string kind)
    {
        if (!successors.TryGetValue(identifier, out string? successor))
            return;
        Log.Info($"Replacing {kind} identifier '{identifier}' with '{successor}'");
        identifier = successor;
    }
}
