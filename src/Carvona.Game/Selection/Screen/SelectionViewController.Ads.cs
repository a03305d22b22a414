/*
 * Lets the player earn diamonds by a rewarded video or on the offer wall, and shows each button
 * only while its source is available. ListenForAds fixes whether the video button is wanted at
 * all, then subscribes; later reports pass through UpdateAdAvailability, which also drives the
 * try-out button and the stat rows. StopListeningForAds has to unregister the same callbacks.
 */
namespace Carvona.Game.Selection;

// The buttons that earn diamonds by a rewarded video or on the offer wall.
public sealed partial class SelectionViewController
{
    /// <summary>
    /// The label and the payout both read this reward row, so the amount shown is the amount paid.
    /// </summary>
    private const string VideoRewardKey = "advertisement_watchvideo_selection";

    public SceneObject watchVideoContainer = null!;
    public Label textWatchVideoReward = null!;
    public SceneObject offerWallContainer = null!;
    [MayBeAbsent] public OfferWallHandler? offerWallHandler;

    private bool shouldShowWatchAdButton;
    /// <summary>
    /// Last report from the ad callbacks, kept because the panels are also redrawn when no ad event
    /// occurs.
    /// </summary>
    private bool cachedAdAvailable;

    public void OnWatchVideoButtonClick()
    {
        CVEvents.TrackClickedMainMenuButton("Watch Video");
        OnWatchVideoForRewardButtonClick();
    }

    public void OnWatchVideoForRewardButtonClick() => ShowVideo(QuorWalletUtil.Reason_DiamondsButtonSelection, OnWatchedVideoAd);

    public void OnOfferWallButtonClick()
    {
        CVEvents.TrackClickedMainMenuButton("Offer Wall");
        offerWallHandler?.RequestAndOpenOfferwall(QuorWalletUtil.Reason_OfferWallButtonSelection);
    }

    private void ShowVideoReward() => textWatchVideoReward.Text = $"+{DataSheet.Rewards.GetById(VideoRewardKey)?.rewardData.diamondAmount}";

    private void ShowVideo(string reason, Action onWatched)
    {
        CVEvents.TrackShowVideoAdEvent(reason);
        QuorAds.ShowRewardedAd(watched =>
        {
            if (watched)
                onWatched();
            // Runs whether or not the video was watched, and after the reward, so that the refresh
            // sees it. UpdateUserValues returns early if the screen has gone meanwhile.
            UpdateUserValues();
        });
    }

    private void OnWatchedVideoAd()
    {
        if (DataSheet.Rewards.GetById(VideoRewardKey) is { } row)
        {
            RewardManager.Instance.Reward(
                RewardSource.RewardDoubler, row.rewardData, GetReasonString(), Constants.C_AD_WATCH_FOR_DIAMONDS_SELECTIONSCREEN,
                null, 0, false);
        }
    }

    private void ListenForAds()
    {
        // The offer wall takes precedence: while it should be shown, this is false whatever the
        // remote setting says.
        shouldShowWatchAdButton = !OfferWallWrapper.ShouldShowOfferwall && RemoteSettingsUtil.ShouldEnableWatchAdForDiamonds;
        GameController.LogDebug($"ShouldShowOfferwall = {OfferWallWrapper.ShouldShowOfferwall}");
        QuorAds.RegisterRewardedAdCallbacks(OnRewardVideoAvailable, OnRewardVideoNotAvailable);
        OfferWallWrapper.Instance.offerWallAvailable.onValueChange += OnOfferWallAvailable;
        // The event reports only later changes, so the present value is applied by hand.
        UpdateOfferWallAvailability(OfferWallWrapper.Instance.offerWallAvailable.value);
    }

    private void StopListeningForAds()
    {
        QuorAds.UnregisterRewardedAdCallbacks(OnRewardVideoAvailable, OnRewardVideoNotAvailable);
        if (OfferWallWrapper.Exists)
            OfferWallWrapper.Instance.offerWallAvailable.onValueChange -= OnOfferWallAvailable;
    }

    private void OnRewardVideoAvailable() => UpdateAdAvailability(true);

    private void OnRewardVideoNotAvailable() => UpdateAdAvailability(false);

    private void UpdateAdAvailability(bool available)
    {
        cachedAdAvailable = available;
        GameController.LogDebug($"UpdateAdAvailability called. shouldShowWatchAdButton = {shouldShowWatchAdButton}");
        bool canWatch = available && GameController.ShouldShowRewardAds;
        watchVideoContainer.SetActive(canWatch && shouldShowWatchAdButton);
        // Independent of shouldShowWatchAdButton: with the offer wall preferred, the diamond
        // button stays hidden while this one can still appear.
        buttonTryOutVideo.SetActive(canWatch && ShouldShowPackTryoutButton);
        UpdateStatRows();
    }

    private void OnOfferWallAvailable(bool wasAvailable, bool isAvailable) => UpdateOfferWallAvailability(isAvailable);

    private void UpdateOfferWallAvailability(bool isAvailable) => offerWallContainer.SetActive(isAvailable);
}
