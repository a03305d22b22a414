/*
 * Draws the chosen pack and takes the player through buying it. Redraw fills the views when the
 * screen is enabled and whenever the pack changes. A successful purchase shows the reward, tracks
 * it and sets hasPurchased, which makes the screen leave when it next appears. The shared back
 * button is claimed on appearing and released on disappearing, so those two methods must stay a
 * pair.
 */
namespace Carvona.Game.Store;

/// <summary>Shows everything in one pack, and sells it. Set the pack before pushing the screen.</summary>
public sealed class PackContentsViewController : PXViewController
{
    public Label packTitleText = null!;
    public TimerDisplay timerLeftDisplay = null!;
    public SceneObject timeOverParent = null!;
    public SceneObject limitedOfferContainer = null!;
    public SceneObject noAdsContainer = null!;
    public PackContentsDoubleLine packContents = null!;
    public SceneObject objectPurchasingOverlay = null!;
    public PlayerStatsViewController playerStatsViewController = null!;
    public ProductPriceButton productPriceButton = null!;

    /// <summary>
    /// Also blocks a second purchase until the screen disappears.
    /// </summary>
    private bool hasPurchased;

    public PackContentsViewController() => pack = new(this, null);

    public EventVariable<PackContentsViewController, DataIAPPack?> pack { get; }

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        PlayerStatsViewController.CurrentBackAction = Back;
        playerStatsViewController.HidePlayerStats();
        playerStatsViewController.ShowBackButton();
    }

    /// <summary>It leaves only after the reward screen, or the menu below would open its popups on top of that.</summary>
    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        if (hasPurchased)
            Back();
    }

    public override void ViewWillDisappear(bool animated)
    {
        hasPurchased = false;
        PlayerStatsViewController.ReleaseBackAction(Back);
        playerStatsViewController.ShowPlayerStats();
        base.ViewWillDisappear(animated);
    }

    public override void Back()
    {
        // Back is ignored while the overlay handed to Checkout.Buy is active, so the player cannot
        // leave in the middle of a purchase.
        if (!objectPurchasingOverlay.ActiveSelf)
            base.Back();
    }

    public void OnPress_BuyPack()
    {
        // The pack is captured here, so the reward and the tracking concern the one paid for even
        // if the variable changes meanwhile.
        if (pack.value is not { } bought || hasPurchased || !IsSettledOnTop)
            return;
        Checkout.Buy(bought.iap, objectPurchasingOverlay, () =>
        {
            Checkout.ShowPack(RewardSource.IAPPack, bought);
            Checkout.TrackPack(bought);
            // Set after ShowPack because ViewWillDisappear clears it: if the reward covers this
            // screen at once, an earlier value would be lost.
            hasPurchased = true;
        });
    }

    /// <summary>
    /// Swaps the timer for the time-over notice; the next Redraw brings the timer back.
    /// </summary>
    public void OfferTimeIsOver() => ShowTimer(false);

    protected override void OnEnable()
    {
        pack.onValueChangeImmediate += Redraw;
        // The pack is set before the screen is pushed, when nothing listens yet, so the first
        // drawing is done by hand.
        Redraw(null, pack.value);
    }

    protected override void OnDisable() => pack.onValueChangeImmediate -= Redraw;

    private void Redraw(DataIAPPack? oldValue, DataIAPPack? newValue)
    {
        if (newValue is not { } shown)
            return;

        noAdsContainer.SetActive(Checkout.WouldRemoveAds);
        packTitleText.Text = shown.Title;
        packContents.SetData(new PackContentsLineData(shown, includePowerups: true));
        productPriceButton.SetData(new ProductPriceButtonData(shown, OnPress_BuyPack));
        limitedOfferContainer.SetActive(shown.IsOnSale);
        timerLeftDisplay.SetData(LimitedOffers.LocalEnd(shown.limitedOfferKey));
        ShowTimer(true);
    }

    private void ShowTimer(bool isRunning)
    {
        timerLeftDisplay.Object.SetActive(isRunning);
        timeOverParent.SetActive(!isRunning);
    }
}
