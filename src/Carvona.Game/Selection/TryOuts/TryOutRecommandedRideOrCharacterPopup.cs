/*
 * Offers a single race with an item the player does not have selected, free, for a video or for
 * diamonds. ShowRide and ShowCharacter both go through Show, which stores the offer and its
 * callbacks, sets the buttons and opens the popup; they then fill in the texts, picture and stats
 * of their kind. Whichever way the player pays, the grant runs through OnTryOutButtonClicked to
 * the caller's callback. Ad availability can change while the popup is open, and each change works
 * out price and buttons anew.
 */
namespace Carvona.Game.Selection;

/// <summary>Invites the player to race once with a better ride or character, and shows what would be better.</summary>
public sealed class TryOutRecommandedRideOrCharacterPopup : BoostView
{
    private const string Reason = QuorWalletUtil.Reason_TryOutRecommended;

    public Label subTitleText = null!;
    public Label diamondsCostText = null!;
    public Button buyUsingDiamondsButton = null!;
    public Button buyUsingVideoAdButton = null!;
    public Button buyForFreeButton = null!;
    public SceneObject rideParentObject = null!;
    public Label rideNameText = null!;
    public Image rideImage = null!;
    public StatUpgradeDescription statOneRide = new(), statTwoRide = new(), statThreeRide = new();
    public SceneObject characterParentObject = null!;
    public Image characterImage = null!;
    public StatUpgradeDescription statOneCharacter = new(), statTwoCharacter = new(), statThreeCharacter = new();
    public IAPInstantBuyCurrencyPopupView? instantBuyCurrencyPopup;

    private string offeredIdentifier = "";
    private bool showForcedTryoutPopup;
    /// <summary>
    /// False until an ad is reported, so the video button stays hidden until then.
    /// </summary>
    private bool isAdAvailable;
    /// <summary>
    /// The price last shown, and the one that is charged; zero while the try-out is to be had for a
    /// video.
    /// </summary>
    private int diamondsCost;
    private Action? hasWatchedAdOrHasPurchasedTryout;
    private Action? hasClickedClose;

    public static string SelectedCharacterId => Selectables.SavedCharacter;
    public static string SelectedRideId => Selectables.SavedRide;

    private static DataSettingsModel Settings => GameController.DataSheet.Settings;

    public void ShowRide(string rideIdentifier, bool isForced, Action onGranted, Action onClose)
    {
        DataSelectable ride = Show(rideIdentifier, isForced, onGranted, onClose);
        subTitleText.Text = PXLocalization.GetTranslation("recommended_subtitle_txt");
        rideNameText.Text = ride.LocalizedName();
        rideImage.ShowPicture(ride, SpriteSize.Large);
        CompareStats(SelectedRideId, ride, [statOneRide, statTwoRide, statThreeRide]);
    }

    public void ShowCharacter(string characterIdentifier, bool isForced, Action onGranted, Action onClose)
    {
        DataSelectable character = Show(characterIdentifier, isForced, onGranted, onClose);
        subTitleText.Text = character.LocalizedName();
        characterImage.ShowPicture(character, SpriteSize.Large);
        CompareStats(SelectedCharacterId, character, [statOneCharacter, statTwoCharacter, statThreeCharacter]);
    }

    public void UpdateAdAvailability(bool isAvailable)
    {
        isAdAvailable = isAvailable;
        UpdateButtonsAndCalculateDiamondsCost();
    }

    public void OnClosedButtonClicked() => hasClickedClose?.Invoke();

    /// <summary>
    /// The common end of the ways to get the try-out: the ad and diamond handlers call it once
    /// their condition is met. It does nothing when the popup is closed, so an ad that ends late
    /// grants nothing.
    /// </summary>
    public void OnTryOutButtonClicked()
    {
        if (IsShowing)
            hasWatchedAdOrHasPurchasedTryout?.Invoke();
    }

    public void OnTryOutWithAdClicked()
    {
        Log.Info($"TryOutRecommendedRideOrCharacterPopup::OnTryOutWithAdClicked: Attempting to tryout RI or CH: {offeredIdentifier}");
        CVEvents.TrackShowVideoAdEvent(Reason);
        QuorAds.ShowRewardedAd(watched =>
        {
            // The result arrives after the ad, by which time the game data may no longer be
            // loaded; an ad that was not watched grants nothing.
            if (watched && GameController.IsDataLoaded)
                OnTryOutButtonClicked();
        });
    }

    public void OnTryOutWithDiamondsClicked()
    {
        PlayerData save = GameController.PlayerData;
        // Everything that could stop the try-out is tested before diamonds are taken.
        // IsTryOutAvailable may refill the day's allowance but does not spend an attempt.
        if (diamondsCost <= 0 || !IsShowing || !save.TryOuts.IsTryOutAvailable())
            return;

        // Diamonds are taken by adding a negative amount; a false result leads to the branches for
        // too few diamonds.
        if (save.Currencies.AddDiamonds(-diamondsCost, Reason, QuorWalletUtil.Location_Menu))
        {
            QuorWalletUtil.SendWalletEvent(Reason);
            OnTryOutButtonClicked();
        }
        else if (instantBuyCurrencyPopup is not null)
        {
            instantBuyCurrencyPopup.ShowBuyDiamondsPopup(diamondsCost, null);
        }
        else
        {
            PopupUtil.Show("purchase_notenoughdiamonds");
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The callbacks keep the video button in step with the ads, and are registered only where
        // reward ads are to be shown.
        if (GameController.ShouldShowRewardAds)
            QuorAds.RegisterRewardedAdCallbacks(OnVideoAvailable, OnVideoNotAvailable);
    }

    protected override void OnDisable() => QuorAds.UnregisterRewardedAdCallbacks(OnVideoAvailable, OnVideoNotAvailable);

    /// <summary>Only the stats in which the offer is better get a line.</summary>
    private static void CompareStats(string selectedIdentifier, DataSelectable offer, StatUpgradeDescription[] lines)
    {
        DataSelectableType kind = offer.GetDataSelectableType();
        // Stats are numbered from 1 and the lines from 0, hence stat - 1 below.
        for (int stat = 1; stat <= lines.Length; stat++)
        {
            // The kind comes from the offer, so the selected identifier passed in must be of that
            // same kind.
            int current = UpgradeModel.GetUpgradeRecord(selectedIdentifier, kind, stat).upgradeLevel;
            int offered = offer.Stat(stat).upgradeLevel;
            // Going from level 3 to level 5 shows the stat's name; from 4 to 4, or down to 2, the
            // title is left blank, though the values are still set.
            lines[stat - 1].SetTitle(offered > current ? StatTexts.Of(kind, stat).Name : "");
            lines[stat - 1].SetValues(current, offered);
        }
    }

    private DataSelectable Show(string identifier, bool isForced, Action onGranted, Action onClose)
    {
        // An unknown identifier throws before any field or object changes, so an offer shown
        // earlier stays as it was.
        DataSelectable entry = Selectables.RowOf(identifier) ?? throw new ArgumentException($"'{identifier}' is no character or ride.");
        (offeredIdentifier, showForcedTryoutPopup, hasWatchedAdOrHasPurchasedTryout, hasClickedClose) =
            (identifier, isForced, onGranted, onClose);
        rideParentObject.SetActive(entry is DataRide);
        characterParentObject.SetActive(entry is DataCharacter);
        // Comes after the fields are set, because the free button depends on
        // showForcedTryoutPopup.
        UpdateButtonsAndCalculateDiamondsCost();
        Open();
        return entry;
    }

    private void OnVideoAvailable() => UpdateAdAvailability(true);

    private void OnVideoNotAvailable() => UpdateAdAvailability(false);

    private void UpdateButtonsAndCalculateDiamondsCost()
    {
        int cost = Settings.GetInt(Constants.C_TRYOUT_DIAMONDS_COST);
        bool isFree = showForcedTryoutPopup && Settings.GetBool(Constants.C_FORCED_TRYOUT_POPUP_FOR_FREE);
        // A video is offered only when the normal price is exactly 0, an ad is ready and reward
        // ads are to be shown.
        bool forVideo = cost == 0 && isAdAvailable && GameController.ShouldShowRewardAds;
        // With a price of 0 and an ad ready, the cost stays 0 and the video button shows. Without
        // an ad the fallback setting applies, so a fallback of 20 shows the diamond button at 20.
        // A normal price of 15 stays 15, ad or no ad.
        diamondsCost = cost == 0 && !forVideo ? Settings.GetInt(Constants.C_TRYOUT_DIAMONDS_COST_ADS_NO_INTERNET) : cost;
        diamondsCostText.Text = $"{diamondsCost}";
        // A free forced offer hides both other buttons, whatever the price worked out above.
        buyForFreeButton.Object.SetActive(isFree);
        buyUsingVideoAdButton.Object.SetActive(!isFree && forVideo);

        // A missing setting reads as a negative price, which is no offer.
        buyUsingDiamondsButton.Object.SetActive(!isFree && diamondsCost > 0);
    }
}
