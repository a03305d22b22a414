namespace Carvona.Game.Rewards;

/// <summary>One shown item of a reward: a type word, and an amount as text or a prize's id.</summary>
public readonly record struct SingleReward(string rewardType, string rewardValue)
{
    public static readonly SingleReward Empty = new("", "");

    public SingleReward(string rewardType, int amount) : this(rewardType, amount.ToString(CultureInfo.InvariantCulture)) { }

    /// <summary>0 when the value is no number.</summary>
    public int Amount => rewardValue.ToIntOrZero();
}
