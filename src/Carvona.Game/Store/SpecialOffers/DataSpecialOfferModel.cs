namespace Carvona.Game.Store;

public sealed class DataSpecialOfferModel(List<DataSpecialOfferRow> rows)
{
    public List<DataSpecialOfferRow> data = rows;

    public DataSpecialOfferModel() : this([]) { }

    private static ParsedDataSheet DataSheet => GameController.DataSheet;

    /// <summary>Null when the tier has nothing to offer. A negative price would pay the player, so it is no offer.</summary>
    public DataSpecialOffer? GenerateRandomGiftBasedOnTier(SpecialOfferTier tier)
    {
        if (data.Count == 0)
            return new DataSpecialOffer();
        if (tier != SpecialOfferTier.Tier1)
            return GetRandomCharacterOrRide(tier);
        return GetRandomGiftRow(tier) is { noAdsCost.amount: >= 0 } row ? new DataSpecialOffer(row) : null;
    }

    public DataSpecialOfferRow? GetRandomGiftRow(SpecialOfferTier tier)
    {
        if (tier == SpecialOfferTier.Tier1 && data.Exists(row => row.chanceTier1 != 0))
            return data.ElementAtOrDefault(WeightedDraw.IndexOf(data, row => row.GetChanceForType(tier)));
        Log.Error("Gift not found!");
        return null;
    }

    public DataSpecialOffer? GetRandomCharacterOrRide(SpecialOfferTier tier) => tier switch
    {
        SpecialOfferTier.Tier2 when DataSheet.Characters.GetNextLockedCharacterIdentifierForChest() is { } id =>
            Discounted(id, DataSheet.Characters.GetDiamondCost(id), Constants.C_CHARACTER_OFFER_DIAMOND_PRICE_PERCENTAGE),
        SpecialOfferTier.Tier3 when DataSheet.Rides.GetNextLockedRideIdentifierForChestReward() is { } id =>
            Discounted(id, DataSheet.Rides.GetDiamondCost(id), Constants.C_RIDE_OFFER_DIAMOND_PRICE_PERCENTAGE),
        _ => null,
    };

    private static DataSpecialOffer? Discounted(string prize, int fullPrice, string percentageSetting)
    {
        int percentage = DataSheet.Settings.GetInt(percentageSetting);
        if (percentage < 0 || fullPrice < 0)
            return null;
        int price = (int)MathF.Round(percentage / 100f * fullPrice);
        return new DataSpecialOffer { RewardData = new DataReward { otherPrizes = prize }, NoAdsCost = new(CurrencyType.Diamonds, price) };
    }
}
