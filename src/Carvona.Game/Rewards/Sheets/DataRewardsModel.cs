namespace Carvona.Game.Rewards;

/// <summary>The named bundles of the design sheet, and what the stars of a result pay.</summary>
public sealed class DataRewardsModel()
{
    public List<DataRewards> collection = [];
    private readonly RowIndex<string, DataRewards> cachedCollection = new(row => row.identifier);
    private readonly Dictionary<string, List<SingleReward>> cachedSingleRewardCollection = [];

    public DataRewardsModel(List<DataRewards> data) : this()
    {
        collection = data;
        cachedCollection.AddAll(data.Where(row => row.identifier.Length > 0));
    }

    public DataRewards? GetById(string? identifier) => cachedCollection.Find(collection, identifier);

    /// <summary>The list is shared by all callers, so leave it as it is.</summary>
    public List<SingleReward>? GetSingleRewardCollectionById(string? identifier)
    {
        if (string.IsNullOrEmpty(identifier))
        {
            Log.Error("No identifier has been set, we can't find any rewards!");
            return null;
        }
        if (!cachedSingleRewardCollection.TryGetValue(identifier, out var items))
            cachedSingleRewardCollection[identifier] = items = GetById(identifier)?.rewardData.CreateRewardCollection() ?? [];
        return items;
    }

    public string[] GetItemsInRewardKey(string rewardKey) => GetById(rewardKey)?.rewardData.otherPrizes.DatasheetSplit() ?? [];

    public string[] GetRidesInRewardKey(string rewardKey) => Array.FindAll(GetItemsInRewardKey(rewardKey), IdentifierUtil.IsRideId);

    public bool RewardIsInRewardKey(string rewardKey, string identifier) => (GetSingleRewardCollectionById(rewardKey) ?? [])
        .Exists(item => item.rewardValue == identifier || item.rewardValue == DataReward.WildcardFor(identifier));

    public int GetAmountOfPowerUpInPack(string packIdentifier, string? powerupIdentifier)
    {
        var bundle = BundleOrEmpty(packIdentifier);
        return powerupIdentifier switch
        {
            RewardIdentifiers.POWERUP_COINDOUBLER => bundle.coinDoublerAmount,
            RewardIdentifiers.POWERUP_SHIELD => bundle.shieldAmount,
            RewardIdentifiers.POWERUP_SUPERHERO => bundle.superHeroAmount,
            _ => throw new ArgumentException(
                $"The specified powerup could not be found in the datasheet. powerupIdentifier = {powerupIdentifier}"),
        };
    }

    /// <summary>What the stars of a race in the mode ask for: the level's times in the campaign, numbers of fails on a player's level.</summary>
    public long[] GetStarRequirements(GameMode levelType) => levelType switch
    {
        GameMode.Normal => GameController.DataSheet.Levels.GetStarScoreRequirements(GameController.PlayerData.selectedLevelIndex),
        GameMode.UserCreated => GameController.DataSheet.Settings.GetUCLStarRequirements(),
        _ => [],
    };

    /// <param name="value">The finish time of a campaign level, or the retries of a level made by a player.</param>
    public int GetStarsRewarded(GameMode levelType, float value) => CountStars(levelType, GetStarRequirements(levelType), value);

    /// <summary>
    /// The finish's and the sheets' rule for stars: they are met from the first upward, and the count stops at the first that the
    /// value misses, so 35 s against 60, 45 and 35 s earns three and 35.01 s two, while 500 against 600, 450 and 700 earns one. The
    /// world map, the race's result and the stars under the race's clock count with it; the results count their own.
    /// </summary>
    public static int CountStars(GameMode levelType, long[] requirements, float value)
    {
        int met = 0;
        while (met < requirements.Length && CheckStarAwarded(levelType, value, requirements[met]))
            met++;
        return met;
    }

    public static bool CheckStarAwarded(GameMode levelType, float value, long requirement) =>
        levelType is GameMode.Normal or GameMode.UserCreated ? value <= requirement : value >= requirement;

    public string GetLevelTypeStringFormat(GameMode levelType) => levelType switch
    {
        GameMode.Bonus => "bonus_star{0}_reward",
        GameMode.UserCreated => "ugc_level_star{0}_reward",
        _ => "level_star{0}_reward",
    };

    public int GetSingleXPRewardForStar(int starNumber, GameMode levelType) =>
        starNumber is >= 1 and <= DataLevelModel.StarsPerLevel ? StarBundle(starNumber, levelType).xpAmount : 0;

    public int GetTotalXPRewardForStars(int starCount, GameMode levelType) =>
        levelType is GameMode.DailyChallenge or GameMode.DailyScoreChallenge
            ? 0
            : StarBundles(starCount, levelType).Sum(star => star.xpAmount);

    public int GetTotalGoldRewardForStars(int starCount, GameMode levelType) =>
        StarBundles(starCount, levelType).Sum(star => star.goldAmount);

    private IEnumerable<DataReward> StarBundles(int starCount, GameMode levelType) =>
        Enumerable.Range(1, Math.Clamp(starCount, 0, DataLevelModel.StarsPerLevel)).Select(star => StarBundle(star, levelType));

    private DataReward StarBundle(int star, GameMode levelType) =>
        BundleOrEmpty(string.Format(CultureInfo.InvariantCulture, GetLevelTypeStringFormat(levelType), star));

    private DataReward BundleOrEmpty(string identifier) => GetById(identifier)?.rewardData ?? new DataReward();
}
