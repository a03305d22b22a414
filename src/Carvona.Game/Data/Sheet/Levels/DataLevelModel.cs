/*
 * Looks up campaign levels by id and derives from them the star counts, the locks, the totals for
 * each world and the ghost opponents. Most getters go through GetLevelById and give a neutral
 * answer, such as 0 or null, for an unknown level. The lock and ghost methods also read the
 * player's save and the data sheet through GameController, so both must be loaded before they are
 * called.
 */
namespace Carvona.Game.Data;

public sealed class DataLevelModel()
{
    public const int StarsPerLevel = 3;

    public List<DataLevel> levels = [];
    private readonly RowIndex<int, DataLevel> cachedLevelsDict = new(level => level.id);

    /// <summary>
    /// One list serves as both the public field and the source of the index.
    /// </summary>
    public DataLevelModel(List<DataLevel> data) : this() => cachedLevelsDict.AddAll(levels = data);

    public int LevelCount => levels.Count;

    private static ParsedDataSheet DataSheet => GameController.DataSheet;
    private static PlayerData PlayerData => GameController.PlayerData;

    public DataLevel? GetLevelById(int identifier) => cachedLevelsDict.Find(levels, identifier);

    /// <summary>
    /// The check for a missing level comes first because GetStarScoreRequirements would log a
    /// warning and return zeros to count against.
    /// </summary>
    public int GetLevelStarCountByTime(int identifier, float time) =>
        GetLevelById(identifier) is null ? 0 : DataRewardsModel.CountStars(GameMode.Normal, GetStarScoreRequirements(identifier), time);

    public string GetLevelName(int identifier) => GetLevelById(identifier) is null
        ? "levelname"
        : string.Format(CultureInfo.InvariantCulture, PXLocalization.GetTranslation("common_levelup_title_txt", true), identifier);

    /// <summary>
    /// The index is used as a level id, not as a position in the list. An unknown level gives world
    /// 0.
    /// </summary>
    public int GetWorldIndexForLevelIndex(int index) => GetLevelById(index)?.worldId ?? 0;

    /// <summary>
    /// The result has three entries even for an unknown level, so callers can index it without
    /// checking its length.
    /// </summary>
    public long[] GetStarScoreRequirements(int identifier)
    {
        if (GetLevelById(identifier) is { } level)
            return [level.star1ScoreRequired, level.star2ScoreRequired, level.star3ScoreRequired];
        Log.Warning($"Level of identifier not found: {identifier}");
        return new long[StarsPerLevel];
    }

    /// <summary>
    /// Levels form a chain by id: level 5 depends on level 4, whatever their places in the list. A
    /// level without a predecessor, such as the first, is open, and so is one that the world map
    /// lists as unlocked.
    /// </summary>
    public bool LevelShouldBeLocked(int levelIdentifier)
    {
        int previous = levelIdentifier - 1;
        if (GetLevelById(levelIdentifier) is null || GetLevelById(previous) is null
            || PlayerData.WorldmapUnlocks.GetIsUnlocked(levelIdentifier))
            return false;

        float time = PlayerData.LevelScores.GetLevelFastestTimeById(levelIdentifier);
        float previousTime = PlayerData.LevelScores.GetLevelFastestTimeById(previous);
        // This special time on the level itself opens it, whatever happened on the previous one.
        if (time == Constants.C_MAX_FASTESTTIME_FOR_UNLOCK)
            return false;
        // On the previous level the same special time does not count as a finish. This is decided
        // before the level's own time is considered.
        if (previousTime is Constants.C_MAX_FASTESTTIME_FOR_UNLOCK or PlayerLevelScoreModel.NoResult)
            return true;
        bool earnedAStar = previousTime > 0 && GetLevelStarCountByTime(previous, previousTime) > 0;
        // With 42.5 seconds on level 4 and no time on level 5, level 5 is open if 42.5 earns at
        // least one star and locked if it earns none. A time above 0 on level 5 itself also keeps
        // it open.
        return !earnedAStar && time <= 0;
    }

    public List<DataLevel> GetAllLevelsForWorld(int worldId) => levels.FindAll(level => level.worldId == worldId);

    public int GetLevelCountForWorld(int selectedWorldIndex) => levels.Count(level => level.worldId == selectedWorldIndex);

    /// <summary>
    /// Counts the stars that can be earned, not those that the player has: 12 levels give 36.
    /// </summary>
    public int GetTotalStarsForWorld(int selectedWorldIndex) => StarsPerLevel * GetLevelCountForWorld(selectedWorldIndex);

    public int GetTotalStars() => StarsPerLevel * LevelCount;

    public int GetRecommendedAccelerationById(int levelIdentifier) => GetLevelById(levelIdentifier)?.rideAcceleration ?? 0;

    public int GetRecommendedSpeedById(int levelIdentifier) => GetLevelById(levelIdentifier)?.rideSpeed ?? 0;

    public int GetRecommendedStrengthById(int levelIdentifier) => GetLevelById(levelIdentifier)?.rideStrength ?? 0;

    public int GetRecommendedBalanceById(int levelIdentifier) => GetLevelById(levelIdentifier)?.characterBalance ?? 0;

    public int GetRecommendedBoostById(int levelIdentifier) => GetLevelById(levelIdentifier)?.characterBoost ?? 0;

    public int GetRecommendedSpecialById(int levelIdentifier) => GetLevelById(levelIdentifier)?.characterSpecial ?? 0;

    public string? GetRecommendedRideById(int levelIdentifier) => GetLevelById(levelIdentifier)?.recommendedRide;

    public string? GetRecommendedCharacterById(int levelIdentifier) => GetLevelById(levelIdentifier)?.recommendedCharacter;

    public string? GetRecommendedMaleCharacterById(int levelIdentifier) => GetLevelById(levelIdentifier)?.recommendedMale;

    public string? GetRecommendedFemaleCharacterById(int levelIdentifier) => GetLevelById(levelIdentifier)?.recommendedFemale;

    /// <summary>The level's recommendation for the player's sex, but never the player's own character.</summary>
    public string? GetGhostCharacterIdForLevelBasedOnSex(int levelIndex)
    {
        string selected = PlayerData.CharacterSkinSelections.GetSelectedIdentifier();
        if (DataSheet.Characters.GetCharacterByIdentifier(selected) is not { } character)
            return GetRecommendedCharacterById(levelIndex);
        // Any sex other than Female takes the male recommendation.
        string? ghost = character.sex == Sex.Female
            ? GetRecommendedFemaleCharacterById(levelIndex)
            : GetRecommendedMaleCharacterById(levelIndex);
        // Without a recommendation the ghost is null, which cannot equal the selected identifier,
        // so null is returned and the caller has to handle it.
        return ghost == selected ? DataSheet.Characters.GetNeighbourId(selected) : ghost;
    }

    /// <summary>The level's recommendation, but never the player's own ride.</summary>
    public string? GetGhostRideIdForLevel(int levelIndex)
    {
        string selected = PlayerData.RideSkinSelections.GetSelectedIdentifier();
        string? ghost = GetRecommendedRideById(levelIndex);
        return ghost == selected ? DataSheet.Rides.GetNeighbourId(selected) : ghost;
    }
}
