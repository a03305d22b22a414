namespace Carvona.Game.Store;

/// <summary>A popup for one product, with a countdown when that is a limited offer.</summary>
public abstract class LimitedOfferPopup : InScreenPopup
{
    public bool disableWhenTimerIsOver;
    public PXEffectsGroup? limitedOfferInEffect;
    public PXEffectsGroup? limitedOfferOutEffect;
    public Label? textLimitedOfferTimeValue;
    public PurchaseButton purchaseButtonNormal = new();
    public PurchaseButton purchaseButtonSale = new();

    protected string currentPackLimitedOfferKey = "";

    private bool isShowingLimitedOffer;
    private RefreshTimer refresh;

    protected abstract bool HasLimitedOffer { get; }

    public abstract void OnCloseRequest();

    public override void Hide()
    {
        base.Hide();
        ShowLimitedOffer(false);
    }

    protected override void OnShown() => ShowLimitedOffer(HasLimitedOffer);

    protected override void OnFrame()
    {
        if (!isShowingLimitedOffer || !refresh.IsDue())
            return;
        int seconds = LimitedOffers.SecondsLeft(currentPackLimitedOfferKey);
        textLimitedOfferTimeValue?.Text = LimitedOffers.Format(seconds);

        // The opener must hear of it: it may have paused the race or put its panels away.
        if (seconds == 0 && disableWhenTimerIsOver && IsShowing)
            OnCloseRequest();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isShowingLimitedOffer = false;
    }

    private void ShowLimitedOffer(bool isShown)
    {
        if (isShown != isShowingLimitedOffer)
            (isShown ? limitedOfferInEffect : limitedOfferOutEffect)?.Play(true);
        (isShowingLimitedOffer, refresh) = (isShown, default);
    }
}
