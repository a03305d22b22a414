namespace Carvona.Game.Store;

/// <summary>A gift that is offered after a race, and its price.</summary>
public sealed class DataSpecialOffer()
{
    public DataReward? RewardData;
    public CVCurrency NoAdsCost;

    public DataSpecialOffer(DataSpecialOfferRow row) : this() => (RewardData, NoAdsCost) = (new DataReward(row), row.noAdsCost);
}
