/*
 * Bundles what a grant gives: seven numeric amounts plus a string of prize ids. The constructors
 * that take type words go through Add, which puts each amount in its field, appends prize ids to
 * otherPrizes or pays gold for a prize already owned. Reading runs the other way: Amounts lists
 * the non-zero fields in a fixed order, and the single-reward methods and CreateRewardCollection
 * build on it.
 */
using static Carvona.Game.Rewards.RewardIdentifiers;

namespace Carvona.Game.Rewards;

/// <summary>What one grant gives. A bundle that comes from a sheet is shared, so leave it as it is.</summary>
public sealed partial class DataReward()
{
    /// <summary>
    /// Add joins with this text and GetAllSingleRewardsFromOtherPrizeString looks for it to
    /// recognise a list, so the two depend on the same value.
    /// </summary>
    private const string PrizeSeparator = ", ";
    private const string DuplicateCompensationSetting = "chest_duplicate_gold_compensation";

    public int diamondAmount;
    public int goldAmount;
    public int xpAmount;
    public int scoreAmount;
    public int coinDoublerAmount;
    public int shieldAmount;
    public int superHeroAmount;

    /// <summary>Prize ids, joined by a comma and a blank.</summary>
    public string otherPrizes = "";

    /// <summary>
    /// Stores the ids as given, without the ownership check in Add. Null becomes an empty string.
    /// </summary>
    public DataReward(int diamond, int gold, int xp, int score, string? other) : this() =>
        (diamondAmount, goldAmount, xpAmount, scoreAmount, otherPrizes) = (diamond, gold, xp, score, other ?? "");

    public DataReward(int diamond, int gold, int xp, int score, int coinDoubler, int shield, int superHero, string? other)
        : this(diamond, gold, xp, score, other) => (coinDoublerAmount, shieldAmount, superHeroAmount) = (coinDoubler, shield, superHero);

    public DataReward(RewardDataRecord record) : this(record.diamonds, record.gold, record.experience, 0, "") { }

    /// <summary>
    /// Goes through Add, so the result depends on the player's unlocks at the moment of
    /// construction.
    /// </summary>
    public DataReward(string type, int amount) : this() => Add(type, amount);

    public DataReward(SingleReward singleReward) : this(singleReward.rewardType, singleReward.Amount) { }

    public DataReward(List<SingleReward> singleRewards) : this() => singleRewards.ForEach(item => Add(item.rewardType, item.Amount));

    public DataReward(PrizeWheelOptionData option) : this(option.type, option.amount) { }

    public DataReward(DataSpecialOfferRow option) : this(option.type, option.amount) { }

    public DataReward(List<DataSpecialOfferRow> rewards) : this() => rewards.ForEach(row => Add(row.type, row.amount));

    /// <summary>
    /// An unknown reward type is logged and leaves the bundle empty; nothing is thrown.
    /// </summary>
    public DataReward(CVQuest dailyQuest) : this()
    {
        string? type = dailyQuest.RewardType switch
        {
            QuestRewardType.DIAMONDS => DIAMOND,
            QuestRewardType.GOLD => GOLD,
            QuestRewardType.XP => XP,
            _ => null,
        };
        if (type is null)
            Log.Error($"No rewardtype was being set for quest {dailyQuest.Identifier} ");
        else
            Add(type, dailyQuest.RewardQuantity);
    }

    /// <summary>
    /// Other prizes count as one however many there are: "CH_A, CH_B" alone is single, but with 50
    /// gold the sum is 2 and the answer false.
    /// </summary>
    public bool IsSingleReward() => Amounts().Count + (HasOtherPrize() ? 1 : 0) == 1;

    /// <summary>False for a bundle that holds only other prizes.</summary>
    public bool TryGetSingleReward(out SingleReward reward)
    {
        // With other prizes ruled out, a single reward means exactly one non-zero amount, so index
        // 0 below exists.
        bool isOneAmount = IsSingleReward() && !HasOtherPrize();
        reward = isOneAmount ? Amounts()[0] : SingleReward.Empty;
        return isOneAmount;
    }

    /// <summary>
    /// The first amount in the order of Amounts wins, so diamonds come before gold. An empty bundle
    /// gives OTHER.
    /// </summary>
    public string GetSingleRewardType() => Amounts() is [var first, ..] ? first.rewardType : GetOtherPrizeType();

    /// <summary>
    /// Null when the bundle has no amount, even if it holds other prizes.
    /// </summary>
    public string? GetSingleRewardAsString(string? optionalFormat = null) =>
        Amounts() is [var first, ..] ? first.Amount.ToString(optionalFormat, CultureInfo.InvariantCulture) : null;

    /// <summary>The items to show: the amounts, then the other prizes.</summary>
    public List<SingleReward> CreateRewardCollection() => [.. Amounts(), .. GetAllSingleRewardsFromOtherPrizeString(otherPrizes)];

    /// <summary>
    /// The order here decides which reward counts as first and how items are listed. Only zeros are
    /// filtered out, so a negative amount stays.
    /// </summary>
    private List<SingleReward> Amounts() => new List<SingleReward>
    {
        new(DIAMOND, diamondAmount),
        new(GOLD, goldAmount),
        new(XP, xpAmount),
        new(SCORE, scoreAmount),
        new(POWERUP_SUPERHERO, superHeroAmount),
        new(POWERUP_SHIELD, shieldAmount),
        new(POWERUP_COINDOUBLER, coinDoublerAmount),
    }.FindAll(item => item.Amount != 0);

    // A character or ride that the player already has is paid out in gold.
    private void Add(string type, int amount)
    {
        // Amounts add up, so a list with 10 gold and 5 gold gives 15. The type words are tested
        // before the ownership check.
        switch (type)
        {
            case DIAMOND: diamondAmount += amount; break;
            case GOLD: goldAmount += amount; break;
            case XP: xpAmount += amount; break;
            case SCORE: scoreAmount += amount; break;
            case POWERUP_SUPERHERO: superHeroAmount += amount; break;
            case POWERUP_SHIELD: shieldAmount += amount; break;
            case POWERUP_COINDOUBLER: coinDoublerAmount += amount; break;
            // The amount is not used for a prize. The compensation comes from the settings, and a
            // negative setting counts as 0 so that it can't take gold away.
            case var prize when IsOwnedPrize(prize):
                goldAmount += Math.Max(0, GameController.DataSheet.Settings.GetInt(DuplicateCompensationSetting, false));
                break;
            default:
                // Adding "CH_A" and then "RI_B" gives "CH_A, RI_B". The amount is dropped here
                // too.
                otherPrizes = HasOtherPrize() ? otherPrizes + PrizeSeparator + type : type;
                break;
        }
    }
}
