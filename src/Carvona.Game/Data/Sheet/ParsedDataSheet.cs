/*
 * Turns the text-like rows of a RawDataSheet into the typed tables that the game queries. The
 * constructor takes the raw lists one by one, wraps each row in its typed class and hands the new
 * list to that table's model, which may check or index it. A list that is null is skipped, so a
 * half-filled sheet can be constructed without an error. Read IsComplete before using any table:
 * it first tests that the tables exist and then that the essential ones have rows.
 */
namespace Carvona.Game.Data;

/// <summary>The design sheet as typed tables. Its JSON is the sheet's local cache. Only a sheet that is complete gets installed.</summary>
public sealed class ParsedDataSheet()
{
    /// <summary>
    /// Stays -1 when the raw sheet has no version row. A version row with no number gives 0
    /// instead, so the two cases can be told apart.
    /// </summary>
    public int versionNumber = -1;
    public string gameVersion = "0.0.0";
    public string identifier = "";
    public DataLevelModel Levels = null!;
    public DataCharacterModel Characters = null!;
    public DataRideModel Rides = null!;
    public DataTrackPieceModel TrackPieces = null!;
    public DataRewardsModel Rewards = null!;
    public DataDestructableModel Destructables = null!;
    public DataSettingsModel Settings = null!;
    public DataCooldownTimesModel CooldownTimes = null!;
    public DataPrizeWheelModel PrizeWheel = null!;
    public DataUserLevelModel UserLevels = null!;
    public DataPowerupsModel Powerups = null!;
    public DataStoreItemModel StoreItems = null!;
    public DataIAPPackModel IAPPacks = null!;
    public DataDailyQuestGrandPrizeModel DailyQuestGrandPrize = null!;
    public DataDailyChallengeRewardModel DailyChallengeRewards = null!;
    public DataQuestModel QuestModel = null!;
    public DataSpecialOfferModel SpecialOfferModel = null!;

    /// <summary>Throws for a repeated key or an unknown enum text. A list that the raw sheet lacks leaves its table null.</summary>
    public ParsedDataSheet(RawDataSheet raw) : this()
    {
        // The count check must come first, because the three Value properties index row 0
        // directly. Further version rows are ignored.
        if (raw.SheetVersion is { Count: > 0 })
            (versionNumber, gameVersion, identifier) = (raw.SheetVersionValue, raw.GameVersionValue, raw.IdentifierValue);

        // A null list leaves the table null, while an empty list gives a table without rows. The
        // first fails HasAllTables, the second passes it and is caught only by HasRowsForARace.
        if (raw.Levels is { } levels)
            Levels = new(levels.ConvertAll(row => new DataLevel(row)));
        // The model indexes its available rows at once, so two available characters with the same
        // identifier stop the whole conversion here.
        if (raw.Characters is { } characters)
            Characters = new(characters.ConvertAll(row => new DataCharacter(row)));
        // The ride model builds no index up front. Two available rides with one identifier do not
        // throw, and a look-up gives the earlier row.
        if (raw.Rides is { } rides)
            Rides = new(rides.ConvertAll(row => new DataRide(row)));
        if (raw.TrackPieces is { } pieces)
            TrackPieces = new(pieces.ConvertAll(row => new DataTrackPiece(row)));
        if (raw.Destructables is { } destructables)
            Destructables = new(destructables.ConvertAll(row => new DataDestructable(row)));
        if (raw.Settings is { } settings)
            Settings = new(settings.ConvertAll(row => new DataSetting(row)));
        if (raw.CooldownTimes is { } cooldowns)
            CooldownTimes = new(cooldowns.ConvertAll(row => new DataCooldownTime(row)));
        if (raw.Powerups is { } powerups)
            Powerups = new(powerups.ConvertAll(row => new DataPowerup(row)));
        if (raw.StoreItems is { } storeItems)
            StoreItems = new(storeItems.ConvertAll(row => new DataStoreItem(row)));
        if (raw.Packs is { } packs)
            IAPPacks = new(packs.ConvertAll(row => new DataIAPPack(row)));
        if (raw.PrizeWheel is { } wheels)
            PrizeWheel = new(wheels.ConvertAll(row => new DataPrizeWheel(row)));
        if (raw.UserLevels is { } userLevels)
            UserLevels = new(userLevels.ConvertAll(row => new DataUserLevel(row)));
        if (raw.Rewards is { } rewards)
            Rewards = new(rewards.ConvertAll(row => new DataRewards(row)));
        if (raw.DailyChallengeRewards is { } rankRewards)
            DailyChallengeRewards = new(rankRewards.ConvertAll(row => new DataDailyChallengeReward(row)));
        if (raw.DailyQuests is { } quests)
            QuestModel = new(quests.ConvertAll(row => new DataQuest(row)));
        if (raw.SpecialOfferItems is { } offers)
            SpecialOfferModel = new(offers.ConvertAll(row => new DataSpecialOfferRow(row)));
        if (raw.DailyQuestGrandPrize is { } chests)
            DailyQuestGrandPrize = new(chests.ConvertAll(row => new DataDailyQuestGrandPrize(row)));
    }

    /// <summary>Whether a game can be played from this sheet: every table is there, and those that a race needs have rows.</summary>
    public bool IsComplete => HasAllTables && HasRowsForARace;

    /// <summary>
    /// A new table field must be added to this array too, or a sheet that lacks it still counts as
    /// complete.
    /// </summary>
    private bool HasAllTables => new object?[]
    {
        Levels, Characters, Rides, TrackPieces, Rewards, Destructables, Settings, CooldownTimes, PrizeWheel, UserLevels, Powerups,
        StoreItems, IAPPacks, DailyQuestGrandPrize, DailyChallengeRewards, QuestModel, SpecialOfferModel,
    }.All(table => table is not null);

    /// <summary>
    /// Dereferences tables without null checks, so it may run only after HasAllTables has returned
    /// true. Characters and rides count only when marked available: ten rides that are all
    /// unavailable give 0 and an incomplete sheet.
    /// </summary>
    private bool HasRowsForARace =>
        Levels.LevelCount > 0 && UserLevels.userLevels.Count > 0 && Settings.data.Count > 0
        && Characters.AvailableCharacters.Count > 0 && Rides.AvailableRides.Count > 0;
}
