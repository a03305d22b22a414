/*
 * Chooses a pack to advertise, fills the banner with it and has the container move it in or out.
 * Making isVisible true runs Refresh, which passes ChooseOffer's result to SetData;
 * OnValueChanged_Data fills the views, and UpdateContainer then shows or hides according to
 * IsShown. Visibility and data can change separately, so both paths end in UpdateContainer. The
 * listener on isVisible lives only while the component is enabled.
 */
namespace Carvona.Game.Store;

/// <param name="validUnTill">In local time.</param>
public sealed record PackContentDiplayData(DataIAPPack pack, bool showTime = false, DateTime validUnTill = default)
{
    /// <summary>
    /// Giving an end time turns the timer on; a pack alone leaves it off.
    /// </summary>
    public PackContentDiplayData(DataIAPPack pack, DateTime validUnTill) : this(pack, true, validUnTill) { }
}

/// <summary>The menus' banner, which advertises the running limited offer or else a pack that the sheet names.</summary>
public sealed class PackContentDisplay : DataDrivenUI<PackContentDiplayData?>
{
    public PackContentsSingleLine packContentsDisplay = null!;
    public PackContentDisplayContainer contentsParent = null!;
    public Label packNameText = null!;
    public Label promotionalText = null!;
    public SceneObject timerDisplayContainer = null!;
    public SceneObject noAdsContainer = null!;
    public TimerDisplay timerDisplay = null!;

    private int cheatPackID = DataIAPPack.MaleStarterId;

    /// <summary>
    /// Made here because the variable needs this object as its owner, which a field initializer
    /// cannot name.
    /// </summary>
    public PackContentDisplay() => isVisible = new(this, false);

    public EventVariable<PackContentDisplay, bool> isVisible { get; }

    /// <summary>Never while the tutorial runs, which saves nothing and so may sell nothing.</summary>
    private bool IsShown => isVisible.value && Data is not null && !Tutorial.IsActiveOrDue;

    private static DataIAPPackModel Packs => GameController.DataSheet.IAPPacks;
    private static PlayerPackDataModel Bought => GameController.PlayerData.Packs;

    public void OnPress_PreviewPackContents()
    {
        var navigation = ViewControllerReferencer.MainMenuViewController?.NavigationController;
        // The pattern also fails for null, so a press is ignored without a main menu as well as
        // during a transition.
        if (!IsShown || Data is null || navigation is not { IsInTransition: false })
            return;
        // Hiding does not run Refresh, so Data still holds the pack that is opened next.
        isVisible.value = false;
        Data.pack.OpenContents(navigation);
    }

    /// <summary>Chooses anew what to advertise, as when an offer has run out.</summary>
    public void Refresh() => SetData(GameController.IsDataLoaded ? ChooseOffer() : null);

    protected override void OnEnableSub()
    {
        isVisible.onValueChangeImmediate += OnValueChanged_IsVisible;
        // Catches up with a value set while disabled, when nothing was listening.
        OnValueChanged_IsVisible(false, isVisible.value);
    }

    protected override void OnDisableSub() => isVisible.onValueChangeImmediate -= OnValueChanged_IsVisible;

    protected override void OnValueChanged_Data(PackContentDiplayData? oldValue, PackContentDiplayData? newValue)
    {
        // Null skips the filling, so the banner keeps its old contents while it moves out.
        if (newValue is { pack: var pack })
        {
            timerDisplay.SetData(newValue.validUnTill);
            timerDisplayContainer.SetActive(newValue.showTime);
            packContentsDisplay.SetData(pack);
            noAdsContainer.SetActive(Checkout.WouldRemoveAds);
            packNameText.Text = pack.Title;
            promotionalText.Text = pack.Promotion;
        }
        UpdateContainer();
    }

    protected override void OnFrame()
    {
        if (UIFocus.IsTyping)
            return;
        // M and N step to the next and previous pack id, C shows the current one again and V
        // clears the banner. The id moves even when no pack has it, so further presses step across
        // gaps.
        if (Keyboard.WentDown(Key.M))
            ShowCheatPack(++cheatPackID);
        else if (Keyboard.WentDown(Key.N))
            ShowCheatPack(--cheatPackID);
        else if (Keyboard.WentDown(Key.C))
            ShowCheatPack(cheatPackID);
        else if (Keyboard.WentDown(Key.V))
            SetData(null);
    }

    /// <summary>
    /// The first match wins: the starter pack if available and on sale, then the running limited
    /// offer, then the sheet's fallback, which has no timer. The last two are passed over once
    /// bought, and null leaves no banner.
    /// </summary>
    private static PackContentDiplayData? ChooseOffer()
    {
        const string OfferKey = Constants.C_PACK_LIMITED_OFFER_KEY_1;
        if (GameController.Instance.StarterPackIsAvailable() && Packs.GetById(Bought.StarterPackIndex()) is { IsOnSale: true } starter)
            return new(starter, LimitedOffers.LocalEnd(starter.limitedOfferKey));
        if (LimitedOffers.IsRunning(OfferKey) && UnboughtPack(Packs.GetPackIdByLimitedOfferKey(OfferKey)) is { } offered)
            return new(offered, LimitedOffers.LocalEnd(OfferKey));
        return UnboughtPack(GameController.DataSheet.Settings.GetFallbackPackPromotion()) is { } fallback ? new(fallback) : null;
    }

    private static DataIAPPack? UnboughtPack(int id) => Bought.DidPlayerBuyPackContents(id) ? null : Packs.GetById(id);

    private void OnValueChanged_IsVisible(bool oldValue, bool newValue)
    {
        if (newValue)
            Refresh();
        // Needed for hiding, when no new data arrives to trigger it.
        UpdateContainer();
    }

    private void UpdateContainer()
    {
        if (IsShown)
            contentsParent.Show();
        else
            contentsParent.Hide();
    }

    private void ShowCheatPack(int id)
    {
        // The made-up end, an hour ahead, gives the timer something to count. IsShown still
        // decides whether the banner appears.
        if (GameController.IsDataLoaded && Packs.TryGetById(id, out var pack))
            SetData(new(pack, Clock.LocalNow.AddHours(1)));
    }
}
