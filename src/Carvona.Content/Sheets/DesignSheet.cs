/*
 * Supplies the design sheet and its version record as JSON texts. ReadTables gathers the tables,
 * Read adds the version to them, and VersionRecord writes the version alone. Both versions come
 * from the last row of the version table, so the two texts agree. Fingerprint hashes the tables
 * without the version.
 */
using System.Security.Cryptography;
using System.Text;
using static Carvona.Game.Data.RawDataSheet;

namespace Carvona.Content.Sheets;

/// <summary>The built-in design sheet, put together from the tables under content/sheets.</summary>
public sealed class DesignSheet : ICatalogue
{
    /// <summary>
    /// The last row is the current one, so new stamps go at the end. The file is read again on each
    /// access, and a table with no rows throws.
    /// </summary>
    public static Stamp Version => SheetFile.Read<Stamp>("version")[^1];

    public void Register(Catalogue catalogue)
    {
        catalogue.Text(CVResources.PathOf(ResourceType.IP_SPECIFIC, Constants.C_DATASHEET_INITIAL), () => JsonMapper.ToJson(Read()));
        catalogue.Text(CVResources.PathOf(ResourceType.IP_SPECIFIC, Constants.C_DATASHEET_INITIAL_VERSION), VersionRecord);
    }

    public static RawDataSheet Read()
    {
        var (sheet, stamp) = (ReadTables(), Version);
        // The game version comes from the running app, while the other two values come from the
        // stamp.
        sheet.SheetVersion = [new() { versionnumber = stamp.version, gameversion = App.Version, identifier = stamp.identifier }];
        return sheet;
    }

    /// <summary>Changes with any value of any table, but not with comments or the order of columns.</summary>
    public static string Fingerprint() =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(JsonMapper.ToJson(ReadTables()))))[..12];

    private static string VersionRecord()
    {
        // Kept in a local so that the table is read once for both values.
        var stamp = Version;
        return JsonMapper.ToJson(new SavedDataSheetVersion { SavedVersion = stamp.version, Identifier = stamp.identifier });
    }

    /// <summary>
    /// Leaves SheetVersion unset, because Fingerprint hashes this result: with the version inside,
    /// a new stamp would change the very fingerprint it records.
    /// </summary>
    private static RawDataSheet ReadTables() => new()
    {
        Levels = SheetFile.Read<RawDataLevel>("levels"),
        Characters = SheetFile.Read<RawDataCharacter>("characters"),
        Rides = SheetFile.Read<RawDataRide>("rides"),
        TrackPieces = SheetFile.Read<RawDataTrackPiece>("track-pieces"),
        Rewards = SheetFile.Read<RawRewardData>("rewards"),
        Destructables = SheetFile.Read<RawDataDestructable>("destructibles"),
        Settings = SheetFile.Read<RawDataSetting>("settings"),
        CooldownTimes = SheetFile.Read<RawDataCooldownTime>("cooldowns"),
        PrizeWheel = SheetFile.Read<RawPrizeWheelData>("prize-wheels"),
        UserLevels = SheetFile.Read<RawUserLevelsData>("player-levels"),
        Powerups = SheetFile.Read<RawDataPowerup>("powerups"),
        StoreItems = SheetFile.Read<RawDataStoreItem>("store-items"),
        Packs = SheetFile.Read<RawDataIAPPack>("packs"),
        DailyQuestGrandPrize = SheetFile.Read<RawDataDailyQuestGrandPrize>("quest-chests"),
        DailyChallengeRewards = SheetFile.Read<RawDailyChallengeRewardData>("rank-rewards"),
        DailyQuests = SheetFile.Read<RawDataQuest>("quests"),
        SpecialOfferItems = SheetFile.Read<RawDataSpecialOfferRow>("special-offers"),
    };

    /// <summary>The sheet's version, and the fingerprint that the tables had when it was given.</summary>
    public sealed class Stamp
    {
        /// <summary>
        /// These names are the column names of the version table. SheetFile finds public fields by
        /// exact name, so renaming one here means renaming its column.
        /// </summary>
        public int version;
        public string identifier = "";
        public string fingerprint = "";
    }
}
