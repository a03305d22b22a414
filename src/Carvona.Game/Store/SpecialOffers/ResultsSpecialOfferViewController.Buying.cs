using System.Diagnostics.CodeAnalysis;

namespace Carvona.Game.Store;

public sealed partial class ResultsSpecialOfferViewController
{
    private const string Reason = QuorWalletUtil.Reason_SpecialOffer;
    private const string Location = QuorWalletUtil.Location_SpecialOfferResults;

    public bool TryGetGiftPanel(int index, [NotNullWhen(true)] out GiftPanel? panel)
    {
        panel = giftPanels.ElementAtOrDefault(index);
        if (panel is null)
            Log.Error($"Panel at index {index} does not exist!");
        return panel is not null;
    }

    public void OnClickedBuy(int index)
    {
        if (IsInTransition || !TryGetGiftPanel(index, out var panel) || completedTiers.Contains(panel.GiftTierType))
            return;
        if (tierDictionary.GetValueOrDefault(panel.GiftTierType) is not { } offer)
            Log.Error($"Unable to find gift tier {panel.GiftTierType}");
        else if (TryPay(offer.NoAdsCost))
            GiveRewardAfterPurchase(panel.GiftTierType);
    }

    public void OnClickedWatchAd(int index)
    {
        if (!TryGetGiftPanel(index, out var panel))
            return;
        CVEvents.TrackShowVideoAdEvent(Reason);
        QuorAds.ShowRewardedAd(wasWatched =>
        {
            if (wasWatched)
                GiveRewardAfterPurchase(panel.GiftTierType);
        });
    }

    public void GiveRewardAfterPurchase(SpecialOfferTier tier)
    {
        if (GetRewardForTier(tier) is not { } gift)
            return;
        Checkout.Reward(RewardSource.SpecialOffer, gift, Location);
        completedTiers.Add(tier);
        UpdateGiftPanelRewards();
    }

    /// <summary>The payment is saved together with the gift, so that no save holds one without the other.</summary>
    private bool TryPay(CVCurrency price)
    {
        switch (price.currencyType)
        {
            case CurrencyType.Diamonds when Wallet.AddDiamonds(-price.amount, Reason, Location, saveAutomatically: false):
            case CurrencyType.Gold when Wallet.AddGold(-price.amount, Reason, Location, saveAutomatically: false):
                return true;
            case CurrencyType.Diamonds:
                OfferDiamonds(price.amount);
                break;
            case CurrencyType.Gold:
                instantBuyCurrencyPopup?.ShowBuyGoldPopup(price.amount, needsToShowAds: false, OfferDiamonds, null, null);
                break;
        }
        return false;
    }

    private void OfferDiamonds(int cost) => instantBuyCurrencyPopup?.ShowBuyDiamondsPopup(cost, null);
}
