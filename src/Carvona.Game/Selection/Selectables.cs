/*
 * Resolves an identifier of either kind to its row in the data sheet, its ownership, its saved
 * selection, its stats and its picture. Which kind it is comes from IdentifierUtil.IsRideId, and
 * whatever is not a ride is treated as a character. Nothing is cached here: each look-up goes to
 * the current player data and data sheet of GameController. ShowPicture is the one step that ends
 * later, in the callback of the sprite load.
 */
namespace Carvona.Game.Selection;

/// <summary>Look-ups that take the identifier of a character or of a ride alike.</summary>
internal static class Selectables
{
    public static string SavedCharacter => PlayerData.CharacterSkinSelections.GetSelectedIdentifier();
    public static string SavedRide => PlayerData.RideSkinSelections.GetSelectedIdentifier();

    private static PlayerData PlayerData => GameController.PlayerData;
    private static ParsedDataSheet DataSheet => GameController.DataSheet;

    public static DataCharacter? CharacterOf(string? identifier) =>
        DataSheet.Characters.TryGetCharacter(identifier, out var character) ? character : null;

    /// <summary>
    /// Null when the identifier is not a ride and no character has it, so callers test the result
    /// before they use it.
    /// </summary>
    public static DataSelectable? RowOf(string? identifier) =>
        IdentifierUtil.IsRideId(identifier) ? DataSheet.Rides.GetRideByIdentifier(identifier) : CharacterOf(identifier);

    /// <summary>
    /// Asks both unlock lists, so the caller need not know which kind the identifier is.
    /// </summary>
    public static bool IsOwned(string? identifier) =>
        PlayerData.RideUnlocks.HasUnlocked(identifier) || PlayerData.CharacterUnlocks.HasUnlocked(identifier);

    public static PlayerSkinSelectionModel SelectionOf(string identifier) =>
        IdentifierUtil.IsRideId(identifier) ? PlayerData.RideSkinSelections : PlayerData.CharacterSkinSelections;

    /// <summary>Empty for an entry that goes with any partner.</summary>
    public static string FixedPartnerOf(string identifier) => RowOf(identifier) switch
    {
        DataCharacter character => character.fixedRide,
        DataRide ride => ride.fixedCharacter,
        _ => "",
    };

    /// <summary>The pack on sale that names the entry among its prizes.</summary>
    public static DataIAPPack? PackGranting(string identifier) =>
        DataSheet.IAPPacks.TryGetPackWithContent(identifier, out var pack)
            && DataSheet.Rewards.RewardIsInRewardKey(pack.packRewardKey, identifier)
            ? pack
            : null;

    /// <summary>Whether the entry's stats are those that the selected level asks for.</summary>
    public static bool MeetsRecommendedStats(string identifier) => IdentifierUtil.IsRideId(identifier)
        ? DataSheet.Rides.CheckRecommendedStats(identifier, PlayerData.selectedLevelIndex)
        : DataSheet.Characters.CheckRecommendedStats(identifier, PlayerData.selectedLevelIndex);

    public static UpgradeRecord Stat(this DataSelectable entry, int statNumber) =>
        UpgradeModel.GetUpgradeRecord(entry.identifier, entry.GetDataSelectableType(), statNumber);

    public static string LocalizedName(this DataSelectable entry) => PXLocalization.GetTranslation(entry.GetTranslationKey());

    /// <summary>Hides the image until the picture has loaded; a picture that has been asked for since then wins.</summary>
    public static void ShowPicture(this Image image, DataSelectable? entry, SpriteSize size)
    {
        image.Enabled = false;
        image.Sprite = null;
        // The path is recorded even for a null entry. A load still pending for the previous entry
        // then no longer matches and cannot bring the old picture back.
        string path = (size == SpriteSize.Large ? entry?.GetLargeImagePath() : entry?.GetSmallImagePath()) ?? "";
        image.Object.GetOrAdd<WantedPicture>().Path = path;
        if (entry is null)
            return;

        ResourceLoader.Instance.LoadSprite(path, sprite =>
        {
            // Loads may finish out of order: if A is asked for and then B, a late A finds the path
            // of B and is dropped. The image may also have been destroyed while the load ran,
            // which is why Exists is tested before Get.
            if (sprite is not null && image.Exists() && image.Get<WantedPicture>()!.Path == path)
                (image.Sprite, image.Material, image.Enabled) = (sprite, entry.shadingType.GetMaterial(), true);
        });
    }

    public static void Save() => GameController.Instance.SavePlayerData(saveOnline: false);

    /// <summary>
    /// Keeps the latest path on the image's own object, so each image has its own record.
    /// </summary>
    private sealed class WantedPicture : Component
    {
        public string Path = "";
    }
}
