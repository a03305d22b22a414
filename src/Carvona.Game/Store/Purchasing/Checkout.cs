namespace Carvona.Game.Store;

/// <summary>The steps that the store's buy buttons share.</summary>
internal static class Checkout
{
    public const string StarterPackPopup = "StarterPackPopup";
    public const string PurchaseSuccessAction = "Purchase Succes";

    /// <summary>What stands on a button in place of a price.</summary>
    public static string BuyLabel => PXLocalization.GetTranslation(ProductPriceButton.BUY_LOCALIZATION_KEY);

    /// <summary>A first product also ends the ad breaks.</summary>
    public static bool WouldRemoveAds => !GameController.PlayerData.purchasedAnyIAP.value;

    /// <summary>Buys a product behind an overlay, and tells the player of a failure.</summary>
    public static void Buy(string iap, SceneObject? overlay, Action onBought, Action? afterwards = null)
    {
        overlay?.SetActive(true);
        StoreIAP.Purchase(iap, result =>
        {
            overlay.OrNull()?.SetActive(false);
            if (result == TransactionResult.Succesfull)
                onBought();
            else
                StoreIAP.ShowErrorPopupForMessage(result);
            afterwards?.Invoke();
        });
    }

    /// <summary>The sources IAP and IAPPack only show a bundle that the purchase has granted; the others grant it too.</summary>
    public static void Reward(RewardSource source, DataReward bundle, string location) =>
        RewardManager.Instance.Reward(source, bundle, location, "", null, depth: 0, useNextButton: false);

    public static void ShowPack(RewardSource source, DataIAPPack pack, Action? onShown = null)
    {
        string prize = DataIAPPackModel.GetPackRewardString(pack.id);
        RewardManager.Instance.Reward(source, new DataReward { otherPrizes = prize }, QuorWalletUtil.Location_Store,
            onShown is null ? "" : prize, onShown, depth: 0, useNextButton: false);
    }

    public static void TrackPack(DataIAPPack pack, string origin = StarterPackPopup)
    {
        CVEvents.TrackBoughtItemInPopup(pack.iap, origin, PopupEventType.PreviewPopup);
        CVEvents.TrackIAPPurchase(pack.iap, origin, QuorWalletUtil.Location_PackPreview);
    }
}
