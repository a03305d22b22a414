/*
 * Holds the raw lists, one for each kind of row, as the input from which ParsedDataSheet builds
 * its typed tables. Null and empty differ: null means that the text had no such list, and its
 * typed table is then not created.
 */
namespace Carvona.Game.Data;

/// <summary>The design sheet as it is authored and downloaded. A list that the text lacks stays null.</summary>
public sealed partial class RawDataSheet
{
    public List<RawSheetVersion>? SheetVersion;
    public List<RawSheetRegions>? SheetRegions;
    public List<RawDataLevel>? Levels;
    public List<RawDataCharacter>? Characters;
    public List<RawDataRide>? Rides;
    public List<RawDataTrackPiece>? TrackPieces;
    public List<RawRewardData>? Rewards;
    public List<RawDataDestructable>? Destructables;
    public List<RawDataSetting>? Settings;
    public List<RawDataCooldownTime>? CooldownTimes;
    public List<RawPrizeWheelData>? PrizeWheel;
    public List<RawUserLevelsData>? UserLevels;
    public List<RawDataPowerup>? Powerups;
    public List<RawDataStoreItem>? StoreItems;
    public List<RawDataIAPPack>? Packs;
    public List<RawDataStatUpgrade>? StatUpgrades;
    public List<RawDataDailyQuestGrandPrize>? DailyQuestGrandPrize;
    public List<RawDailyChallengeRewardData>? DailyChallengeRewards;
    public List<RawDailyChallengeLeaguesData>? DailyChallengeLeagues;
    public List<RawDataQuest>? DailyQuests;
    public List<RawDataSpecialOfferRow>? SpecialOfferItems;

    /// <summary>
    /// These three shortcuts read row 0 unguarded and throw when SheetVersion is null or empty.
    /// Check that it has a row first, as the ParsedDataSheet constructor does.
    /// </summary>
    public int SheetVersionValue => SheetVersion![0].versionnumber;
    public string GameVersionValue => SheetVersion![0].gameversion;
    public string IdentifierValue => SheetVersion![0].identifier;
}
