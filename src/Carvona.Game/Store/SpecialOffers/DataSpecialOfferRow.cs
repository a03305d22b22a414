namespace Carvona.Game.Store;

/// <summary>The first tier offers a gift from the sheet, the second a character, the third a ride.</summary>
public enum SpecialOfferTier { None, Tier1, Tier2, Tier3 }

public sealed class DataSpecialOfferRow(RawDataSheet.RawDataSpecialOfferRow raw)
{
    /// <summary>A reward's type word or a prize's id.</summary>
    public string type = raw.type;
    public int amount = raw.amount;
    public int chanceTier1 = raw.tier1;
    public CVCurrency noAdsCost = new(raw.costType.ParseIdentifierEnum<CurrencyType>(), raw.costAmount);

    public DataSpecialOfferRow() : this(new() { costType = RewardIdentifiers.GOLD }) { }

    public int GetChanceForType(SpecialOfferTier tier)
    {
        if (DataReward.IsOwnedPrize(type))
            return 0;
        if (tier is not (SpecialOfferTier.Tier2 or SpecialOfferTier.Tier3))
            return chanceTier1;
        Log.Warning("This method shouldn't be called with Tier 2 & 3 anymore since they will always return a locked ride or character!");
        return 0;
    }
}
