/*
 * Unlocks the viewed entry for gold, diamonds, a watched video or a store product.
 * OnPurchaseSkinButtonClick turns a short balance into an offer of currency or a pack; otherwise
 * it asks the unlock models, and OnUnlocked selects the result. Store purchases finish later in
 * OnProductPurchased, which hands out the entry as a reward before selecting it.
 */
namespace Carvona.Game.Selection;

public sealed partial class SelectionViewController
{
    public const string BuyWithGold = "gold";
    public const string BuyWithDiamonds = "diamonds";
    public const string BuyWithVideo = "videowatched";

    /// <summary>
    /// Compared with the upgrade levels of stats 1 to 3 added up: 10 + 10 + 10 matches, 10 + 10 + 9
    /// does not.
    /// </summary>
    private const int StatTotalForAchievement = 30;

    public StoreViewController? storeViewController;
    public IAPInstantBuyCurrencyPopupView? instantBuyCurrencyPopup;
    public IAPStoreView? storeIAPPopupView;
    public SceneObject purchasingOverlay = null!;
    public PXEffectsGroup? unlockEffect;

    public void OnPurchaseSkinButtonClick(string buyMethod)
    {
        // On the pack tab the lookup gives null, so the click does nothing there.
        if (GetDataSelectable(GetCurrentSelectedSkinIdentifier()) is not { } entry)
            return;

        // The balance checks come first because each leads to its own offer. Only the last branch
        // changes ownership, and OnUnlocked runs only if that reports success.
        if (buyMethod == BuyWithGold && !PlayerData.Currencies.HasEnoughGoldForValue(entry.goldCost))
            OnShowBuyGoldPopup(entry.goldCost);
        else if (buyMethod == BuyWithDiamonds && !PlayerData.Currencies.HasEnoughDiamondsForValue(entry.diamondCost))
            OnShortOfDiamonds(entry);
        else if (buyMethod == BuyWithVideo ? UnlockForFree(entry) : Purchase(entry, withGold: buyMethod == BuyWithGold))
            OnUnlocked(entry);
    }

    public void OnShowBuyGoldPopup(int goldItemCost) =>
        instantBuyCurrencyPopup?.ShowBuyGoldPopup(goldItemCost, false, OnShowBuyDiamondPopup, null, null);

    public void OnShowBuyDiamondPopup(int diamondItemCost)
    {
        // The running offer is used only if it covers more than the price. With an offer value of
        // 500, a price of 400 opens the offer, while 500 goes to the ordinary popup.
        if (storeIAPPopupView is not null && LimitedDiamondOffer.Running is { } offer && diamondItemCost < offer.value)
            storeIAPPopupView.ShowPurchaseButton(offer.iap, GetReasonString(), null);
        else
            instantBuyCurrencyPopup?.ShowBuyDiamondsPopup(diamondItemCost, null);
    }

    public void OnIAPPurchaseButtonClick()
    {
        if (currentVisualData is not { } entry)
            return;
        purchasingOverlay.SetActive(true);
        // The callback keeps its own entry, since currentVisualData may change or be cleared
        // before the store answers.
        StoreIAP.Purchase(entry.iap, result => OnProductPurchased(entry, result));
    }

    public void OnGoToStoreGold() => GoToStore(category: 1);

    public void OnGoToStoreDiamonds() => GoToStore(category: 0);

    public void CheckStatUpgradeAchievement()
    {
        if (currentVisualData is { } entry && Enumerable.Range(1, 3).Sum(stat => entry.Stat(stat).upgradeLevel) == StatTotalForAchievement)
            Achieve(entry is DataRide ? AchievementIdentifier.MaxOutARide : AchievementIdentifier.MaxOutACharacter);
    }

    private static void Achieve(AchievementIdentifier achievement) =>
        SocialAchievements.Instance.SetAchievementProgress(achievement, PlayerAchievement.Complete);

    private void OnShortOfDiamonds(DataSelectable entry)
    {
        if (DataSheet.Settings.GetBool(Constants.C_SETTING_NO_DIAMONDS_SHOW_PURCHASE_DIAMONDS))
            OnShowBuyDiamondPopup(entry.diamondCost);
        else
            ShowPackView(DataSheet.Settings.GetInt(Constants.C_SETTING_NO_DIAMONDS_PACK_SHOWN_ID), entry.identifier);
    }

    private bool Purchase(DataSelectable entry, bool withGold) => entry is DataRide
        ? PlayerData.RideUnlocks.PurchaseRide(entry.identifier, withGold, QuorWalletUtil.Reason_ItemBought, GetReasonString())
        : PlayerData.CharacterUnlocks.PurchaseCharacter(entry.identifier, withGold, QuorWalletUtil.Reason_ItemBought, GetReasonString());

    private bool UnlockForFree(DataSelectable entry)
    {
        const string Reason = QuorWalletUtil.Reason_ItemBought;
        bool isNew = entry is DataRide
            ? PlayerData.RideUnlocks.UnlockRide(entry.identifier, Reason, GetReasonString())
            : PlayerData.CharacterUnlocks.UnlockCharacter(entry.identifier, Reason, GetReasonString());
        // The wallet events under this reason are sent only for a new unlock; otherwise the queue
        // is reset, so that they do not go out with a later purchase.
        if (isNew)
            QuorWalletUtil.SendWalletEvent(Reason);
        else
            QuorWalletUtil.ResetWalletQueue(Reason);
        return isNew;
    }

    private void OnUnlocked(DataSelectable entry)
    {
        Achieve(entry is DataRide ? AchievementIdentifier.FirstRide : AchievementIdentifier.PurchaseACharacter);
        unlockEffect?.Play(true);
        // Must be set before the call below, whose refresh stops if no entry is current. That call
        // also looks up the unlock again, finds the entry owned and saves it as the selection.
        currentVisualData = entry;
        OnSelectSkinButtonClick();
    }

    private void OnProductPurchased(DataSelectable entry, TransactionResult result)
    {
        // Comes before the result is examined, so the overlay goes away after a failure too.
        purchasingOverlay.SetActive(false);
        if (result != TransactionResult.Succesfull)
        {
            StoreIAP.ShowErrorPopupForMessage(result);
            return;
        }

        // The reward has to precede SelectSkin, which looks up ownership afresh: an entry not yet
        // granted would be treated as locked and only previewed.
        RewardManager.Instance.Reward(
            RewardSource.IAPPack, new DataReward { otherPrizes = entry.identifier }, QuorWalletUtil.Location_RideSelect,
            "", null, 0, false);
        CVEvents.TrackIAPPurchase(entry.identifier, GetReasonString(), QuorWalletUtil.Location_CharacterSelect);
        SelectSkin(entry);
        SwitchSelectionView();
    }

    private void GoToStore(int category)
    {
        // CanNavigate is false without a navigation controller as well as during a transition,
        // which is why the push below can rely on one.
        if (!CanNavigate || storeViewController is null)
            return;
        ignoreButtonsTryOut = false;
        storeViewController.SetAutoNavigateTo(category);
        NavigationController!.PushViewController(storeViewController);
    }
}
