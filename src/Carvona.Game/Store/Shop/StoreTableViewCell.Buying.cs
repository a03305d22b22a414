/*
 * Carries out the press on a store row. A row with a product id plays a video and then buys
 * through StoreIAP; a row without one is paid from the wallet, or leads to a popup if the balance
 * is short. SetPurchasing switches isPurchasing and the overlay together: on when the video
 * starts, off when it fails or closes unwatched, and off when the purchase reports.
 */
namespace Carvona.Game.Store;

// A product is had for watching the channel's video; anything else costs diamonds or gold.
public sealed partial class StoreTableViewCell
{
    private const string Location = QuorWalletUtil.Location_Store;
    private const float HintSeconds = 2;

    private bool isPurchasing;

    private static PlayerCurrencyModel Wallet => GameController.PlayerData.Currencies;

    public void OnPurchaseClicked()
    {
        Log.Info("0000000");
        if (isPurchasing)
            Log.Error("Already purchasing!");
        else if (cachedData.iap.Length == 0)
            PurchaseNonIAPProduct();
        else
            PurchaseAfterVideo(cachedData);
    }

    public void PurchaseNonIAPProduct()
    {
        var row = cachedData;
        // Diamonds are checked before gold, so a row short of both offers diamonds first.
        if (!Wallet.HasEnoughDiamondsForValue(row.diamondCost))
            OfferDiamonds(row.diamondCost);
        else if (!Wallet.HasEnoughGoldForValue(row.goldCost))
            OfferGold(row.goldCost);
        else
            Trade(row);
    }

    public void ShowInstantBuyDiamondsPopup(int nrOfDiamonds)
    {
        const string OfferKey = Constants.C_DIAMONDS_LIMITED_OFFER_KEY;
        // The limited offer goes first while its cooldown runs and its view exists; nrOfDiamonds
        // then plays no part.
        if (owner.storeIAPPopupView is { } offer && LimitedOffers.IsRunning(OfferKey))
            offer.ShowPurchaseButton(GameController.DataSheet.StoreItems.GetStoreIAPByLimitedOffeyKey(OfferKey), Location, null);
        else
            owner.instantBuyDiamondsPopupView?.ShowBuyDiamondsPopup(nrOfDiamonds, null);
    }

    public void OnOpenOfferwallClick()
    {
        GameController.LogDebug("Attempting to open Offerwall");
        owner.ShowOfferWall();
    }

    /// <summary>
    /// PurchaseNonIAPProduct has checked both balances before this. A gold row with a diamondCost
    /// of 100 and a value of 5000 takes 100 diamonds and then rewards 5000 gold.
    /// </summary>
    private static void Trade(StoreProductData row)
    {
        if (row.diamondCost > 0)
            Wallet.AddDiamonds(-row.diamondCost, QuorWalletUtil.Reason_ItemBought, Location, row.category, saveAutomatically: false);
        if (row.goldCost > 0)
            Wallet.AddGold(-row.goldCost, QuorWalletUtil.Reason_ItemBought, Location, row.category, saveAutomatically: false);
        if (row.category == StoreCategory.Gold)
            Checkout.Reward(RewardSource.Purchase, new DataReward { goldAmount = row.value }, Location);
    }

    private void OfferDiamonds(int cost)
    {
        if (owner.instantBuyDiamondsPopupView is null)
        {
            PopupUtil.Show("purchase_notenoughdiamonds",
                () => owner.SnapToCellType(StoreCategory.DiamondsNumber, instant: false), onNo: null);
            return;
        }

        StartRoutine(ShowDiamondsHint());
        ShowInstantBuyDiamondsPopup(cost);
    }

    private void OfferGold(int cost)
    {
        // ShowInstantBuyDiamondsPopup goes along as a callback, which lets the gold popup lead on
        // to buying diamonds.
        if (owner.instantBuyDiamondsPopupView is { } topUp)
            topUp.ShowBuyGoldPopup(cost, needsToShowAds: false, ShowInstantBuyDiamondsPopup, null, null);
        else
            PopupUtil.Show("purchase_notenoughgold", () => owner.SnapToCellType(StoreCategory.GoldNumber, instant: false), onNo: null);
    }

    private IEnumerator<Wait> ShowDiamondsHint()
    {
        textMessage2?.Object.SetActive(true);
        yield return Wait.RealSeconds(HintSeconds);
        HideDiamondsHint();
    }

    // The host promises no order of reports, and the cell may show another row by the time that they come.
    private void PurchaseAfterVideo(StoreProductData row)
    {
        bool wasWatched = false;
        SetPurchasing(true);
        HostBridge.Sdk.showVideo(state =>
        {
            // Reports after SUCC are dropped: a late CLOSE must not lift the overlay during the
            // purchase, and a second SUCC must not buy twice.
            if (wasWatched)
                return;
            if (state is HostBridge.AdState.ERROR or HostBridge.AdState.CLOSE)
                SetPurchasing(false);
            if (state != HostBridge.AdState.SUCC)
                return;
            wasWatched = true;
            // Needed when CLOSE came before SUCC, because CLOSE has then already unlocked the row.
            SetPurchasing(true);
            StoreIAP.Purchase(row.iap, result => Callback_IAPPurchase(row, result));
        });
    }

    /// <summary>The overlay also keeps the back key from closing the store.</summary>
    private void SetPurchasing(bool value)
    {
        isPurchasing = value;
        if (value)
            owner.ShowPurchasingOverlay();
        else
            owner.HidePurchasingOverlay();
    }

    private void Callback_IAPPurchase(StoreProductData row, TransactionResult result)
    {
        // Comes before the result is looked at, so that the overlay goes away on success and
        // failure alike.
        SetPurchasing(false);
        if (result != TransactionResult.Succesfull)
        {
            StoreIAP.ShowErrorPopupForMessage(result);
            return;
        }

        GameController.Instance.SavePlayerData(saveOnline: false);
        CVEvents.TrackIAPPurchase(row.iap, Location, Location);
        // Without a pack the row sells diamonds. The manager has added them by now, so the reward
        // only displays the row's value.
        if (row.pack is null)
        {
            Checkout.Reward(RewardSource.IAP, new DataReward { diamondAmount = row.value }, Location);
            return;
        }

        // The rebuild leaves out packs that IsValidPack now turns down. The bought row stays
        // usable below, since it was captured at the press.
        owner.ReloadData();
        Checkout.ShowPack(RewardSource.IAP, row.pack);
    }
}
