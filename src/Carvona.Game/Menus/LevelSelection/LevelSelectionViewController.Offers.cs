/*
 * Handles the offers on the level screen: a pack tease, the super prize, and ways to get diamonds.
 * The tease is tried shortly after the screen appears, while the others answer the player. Opening
 * the store or the super prize depends on the same ignoreButtons and CanNavigate checks as the
 * rest of the class, so neither is pushed during a transition.
 */
namespace Carvona.Game.Menus;

public sealed partial class LevelSelectionViewController
{
    private const string OfferLocation = "Level Select";

    public StoreViewController? storeViewController;
    public SuperPrizeViewController? superPrizeView;
    public IAPInstantBuyCurrencyPopupView? buyDiamondPopupView;
    public IAPStoreView? storeIAPPopupView;
    public IAPPackView? packIAPPopupView;
    public PackContentDisplay? packContentsDisplay;

    private static bool IsTeaseDue => GameController.Instance.MayShowPromosOrPopups && !GameController.Instance.StarterPackIsAvailable()
        && StoreIAP.IsInitialized && !RemoteSettingsUtil.DisablePopupsWhenComingFromMainMenu
        && !PlayerData.CooldownTimes.IsOnCooldown(Constants.C_COOLDOWN_WORLDMAP_PACK_TEASE);

    public void CheckToShowWorldmapTease()
    {
        if (packIAPPopupView is null || !IsTeaseDue)
            return;
        bool isGirl = PlayerData.CharacterSkinSelections.GetSelectedSex() == Sex.Female;
        string setting = isGirl ? Constants.C_WORLDMAP_PACK_IDENTIFIER_GIRLS : Constants.C_WORLDMAP_PACK_IDENTIFIER_BOYS;
        int packId = GameController.DataSheet.Settings.GetInt(setting);
        // Both numbers count as no pack. Leaving here starts no cooldown, so the next visit checks
        // again.
        if (packId is int.MinValue or -1 || PlayerData.Packs.DidBuyPack(packId))
            return;
        // The cooldown is set and saved locally before the popup opens, so quitting with the popup
        // open does not bring the tease back early.
        PlayerData.CooldownTimes.SetCooldownUtcNow(Constants.C_COOLDOWN_WORLDMAP_PACK_TEASE);
        GameController.Instance.SavePlayerData(saveOnline: false);
        packIAPPopupView.ShowPurchaseButton(packId, OfferLocation, "", null, null);
    }

    public void OnSuperPrizeButtonClick()
    {
        if (Tutorial.IsActive || ignoreButtons || !CanNavigate || superPrizeView is null)
            return;
        (IsShowingPopup, isOpeningSuperPrize) = (true, true);
        // The flags are set before the push because ViewWillDisappear reads them: the first keeps
        // the map shown and holds back the advance after a race, and the second keeps the stats
        // bar hidden.
        superPrizeView.Prepare("Level Selection", null);
        NavigationController!.PushViewController(superPrizeView);
    }

    /// <summary>
    /// Without a diamond popup the store opens. While the limited offer's cooldown runs, that offer
    /// is shown if its view exists; otherwise the popup gets the cost.
    /// </summary>
    public void OnGoToStoreDiamonds(int diamondCost)
    {
        const string OfferKey = Constants.C_DIAMONDS_LIMITED_OFFER_KEY;
        if (buyDiamondPopupView is null)
            OpenStore();
        else if (storeIAPPopupView is not null && PlayerData.CooldownTimes.IsOnCooldown(OfferKey))
            storeIAPPopupView.ShowPurchaseButton(
                GameController.DataSheet.StoreItems.GetStoreIAPByLimitedOffeyKey(OfferKey), OfferLocation, null);
        else
            buyDiamondPopupView.ShowBuyDiamondsPopup(diamondCost, null);
    }

    private void OpenStore()
    {
        if (ignoreButtons || !CanNavigate || storeViewController is null)
            return;
        storeViewController.SetAutoNavigateTo(PlayerStatsViewController.DiamondCategory);
        NavigationController!.PushViewController(storeViewController);
    }

    private void SetPackDisplayVisible(bool isVisible) => packContentsDisplay?.isVisible.value = isVisible;
}
