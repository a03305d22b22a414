namespace Carvona.Game.Rewards;

/// <summary>One shown item of a reward: a type word, and an amount as text or a prize's id.</summary>
public readonly record struct SingleReward(string rewardType, string rewardValue)
{
    public static readonly SingleReward Empty = new("", "");

    public SingleReward(string rewardType, int amount) : this(rewardType, amount.ToString(CultureInfo.InvariantCulture)) { }

    /// <summary>0 when the value is no number.</summary>
    public int Amount => rewardValue.ToIntOrZero();

    /// <summary>Empty for a prize that is no amount.</summary>
    public string AmountText => IsAmount ? Amount.ToString(CultureInfo.InvariantCulture) : "";

    /// <summary>What tells its icon from others of its type.</summary>
    public string IconParameter => rewardType switch
    {
        RewardIdentifiers.PACK => rewardValue.Replace(RewardIdentifiers.REWARD_PACK_PREFIX, "", StringComparison.Ordinal),
        RewardIdentifiers.PRIZEWHEEL => rewardType,
        _ => IsAmount ? rewardType : rewardValue,
    };

    private bool IsAmount => rewardValue.TryParseInt(out _);
}
