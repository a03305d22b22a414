namespace Carvona.Game.Store;

/// <summary>The store: a list of diamonds, packs and gold under a bar of tabs that scroll to each.</summary>
public sealed class StoreViewController : PXViewController
{
    public StoreTableViewHandler tableViewHandler = null!;
    public TabBarMenuHandler storeTabBar = null!;

    /// <summary>The category number of each tab.</summary>
    public int[] tabCategories = [];
    public Image imagePurchasingOverlay = null!;
    public OfferWallHandler? offerWallHandler;

    private bool isFollowingList;

    public void SetAutoNavigateTo(int type) => tableViewHandler.SetAutoNavigateTo(type);

    public void NavigateTo(int type, bool instant) => tableViewHandler.SnapToCellType(type, instant);

    public void ShowPurchasingOverlay() => imagePurchasingOverlay.Object.SetActive(true);

    public void HidePurchasingOverlay() => imagePurchasingOverlay.Object.SetActive(false);

    public void ShowOfferwall() => offerWallHandler?.RequestAndOpenOfferwall(QuorWalletUtil.Reason_OfferWallButtonStore);

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        storeTabBar.Object.SetActive(true);
        PlayerStatsViewController.CurrentBackAction = OnExternalBackButtonClick;
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        CVEvents.SetCurrentScreen("Currency Store");
    }

    public override void ViewWillDisappear(bool animated)
    {
        PlayerStatsViewController.ReleaseBackAction(OnExternalBackButtonClick);
        storeTabBar.Object.SetActive(false);
        base.ViewWillDisappear(animated);
    }

    public override void Back()
    {
        if (imagePurchasingOverlay.Object.ActiveSelf)
            return;
        if (tableViewHandler.instantBuyDiamondsPopupView is { IsShowing: true } topUp)
            topUp.Hide();
        else if (tableViewHandler.storeIAPPopupView is { IsShowing: true } offer)
            offer.Hide();
        else
            base.Back();
    }

    public void OnExternalBackButtonClick() => Back();

    protected override void OnCreate() => storeTabBar.onTabBarSelectionChanged += StoreTabBar_onTabBarSelectionChanged;

    /// <summary>Lights the tab of the rows that the player has moved the focus or scrolled to.</summary>
    protected override void OnFrame()
    {
        string? category = tableViewHandler.CategoryInView;
        for (int tab = 0; tab < tabCategories.Length; tab++)
        {
            if (tab == storeTabBar.currentSelectedIndex || StoreCategory.FromNumber(tabCategories[tab]) != category)
                continue;
            isFollowingList = true;
            storeTabBar.Select(tab);
            isFollowingList = false;
        }
    }

    private void StoreTabBar_onTabBarSelectionChanged(int index)
    {
        if (!isFollowingList)
            NavigateTo(tabCategories[index], instant: false);
    }
}
