/*
 * Pairs a row's identifier with a DataReward built from its amounts and prizes, which answers
 * ContainsContent.
 */
namespace Carvona.Game.Rewards;

/// <summary>A named bundle of the design sheet.</summary>
public sealed class DataRewards(RawDataSheet.RawRewardData raw)
{
    public string identifier = raw.identifier;
    /// <summary>
    /// The arguments go by position, so keep them in step with DataReward's constructor.
    /// </summary>
    public DataReward rewardData = new(
        raw.diamondAmount, raw.goldAmount, raw.xpAmount, raw.scoreAmount,
        raw.coinDoublerAmount, raw.shieldAmount, raw.superHeroAmount, raw.otherPrizes);

    public DataRewards() : this(new()) { }

    public bool ContainsContent(string contentIdentifier) => rewardData.ContainsContentIdentifier(contentIdentifier);
}
