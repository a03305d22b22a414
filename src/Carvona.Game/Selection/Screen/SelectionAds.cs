/*
 * Connects the selection screen to rewarded videos and the offer wall. Between Listen and
 * StopListening, reports from both sources switch the screen's containers on and off, and the last
 * video report is kept for IsVideoAvailable. Videos are shown through ShowVideo, which takes the
 * action that pays for a watched one; ShowVideoForDiamonds passes OnWatchedVideoAd. Each Listen
 * needs a StopListening, or the handlers stay registered.
 */
namespace Carvona.Game.Selection;

/// <summary>The selection screen's rewarded videos and offer wall: whether they can be offered, and what a watched video pays.</summary>
public sealed class SelectionAds(SelectionViewController screen)
{
    private const string VideoRewardKey = "advertisement_watchvideo_selection";

    /// <summary>
    /// Decided in Listen, so a setting that changes later has no effect until the next Listen.
    /// </summary>
    private bool shouldShowWatchAdButton;
    private bool cachedAdAvailable;

    private static ParsedDataSheet DataSheet => GameController.DataSheet;

    /// <summary>As a rewarded video was last reported.</summary>
    public bool IsVideoAvailable => cachedAdAvailable;

    /// <summary>Writes what the video for diamonds pays on its button.</summary>
    public void ShowVideoReward() =>
        screen.textWatchVideoReward.Text = $"+{DataSheet.Rewards.GetById(VideoRewardKey)?.rewardData.diamondAmount}";

    /// <summary>Shows a rewarded video; whether watched or not, the right panel is redrawn after it.</summary>
    public void ShowVideo(string reason, Action onWatched)
    {
        CVEvents.TrackShowVideoAdEvent(reason);
        QuorAds.ShowRewardedAd(watched =>
        {
            // The reward is paid before the redraw, so that the panel can show its result.
            if (watched)
                onWatched();
            screen.UpdateUserValues();
        });
    }

    public void ShowVideoForDiamonds() => ShowVideo(QuorWalletUtil.Reason_DiamondsButtonSelection, OnWatchedVideoAd);

    public void Listen()
    {
        // The button gives way to the offer wall and also needs the remote setting. It is worked
        // out before the callbacks are registered, because UpdateAdAvailability reads it.
        shouldShowWatchAdButton = !OfferWallWrapper.ShouldShowOfferwall && RemoteSettingsUtil.ShouldEnableWatchAdForDiamonds;
        GameController.LogDebug($"ShouldShowOfferwall = {OfferWallWrapper.ShouldShowOfferwall}");
        QuorAds.RegisterRewardedAdCallbacks(OnRewardVideoAvailable, OnRewardVideoNotAvailable);
        OfferWallWrapper.Instance.offerWallAvailable.onValueChange += OnOfferWallAvailable;
        // The event reports changes only, so the value that holds now is applied by hand.
        UpdateOfferWallAvailability(OfferWallWrapper.Instance.offerWallAvailable.value);
    }

    public void StopListening()
    {
        QuorAds.UnregisterRewardedAdCallbacks(OnRewardVideoAvailable, OnRewardVideoNotAvailable);
        // The wrapper may be gone before this object stops listening, so Instance is asked only
        // while it exists.
        if (OfferWallWrapper.Exists)
            OfferWallWrapper.Instance.offerWallAvailable.onValueChange -= OnOfferWallAvailable;
    }

    private void OnWatchedVideoAd() => RewardManager.Instance.Reward(
        RewardSource.RewardDoubler, screen.GetReasonString(), Constants.C_AD_WATCH_FOR_DIAMONDS_SELECTIONSCREEN, "", null, 0, false);

    private void OnRewardVideoAvailable() => UpdateAdAvailability(true);

    private void OnRewardVideoNotAvailable() => UpdateAdAvailability(false);

    private void UpdateAdAvailability(bool available)
    {
        cachedAdAvailable = available;
        GameController.LogDebug($"UpdateAdAvailability called. shouldShowWatchAdButton = {shouldShowWatchAdButton}");
        // The stored flag keeps the plain report, so IsVideoAvailable can be true while
        // ShouldShowRewardAds hides both buttons.
        bool canWatch = available && GameController.ShouldShowRewardAds;
        screen.watchVideoContainer.SetActive(canWatch && shouldShowWatchAdButton);
        screen.buttonTryOutVideo.SetActive(canWatch && screen.ShouldShowPackTryoutButton);
        screen.UpdateStatRows();
    }

    private void OnOfferWallAvailable(bool wasAvailable, bool isAvailable) => UpdateOfferWallAvailability(isAvailable);

    private void UpdateOfferWallAvailability(bool isAvailable) => screen.offerWallContainer.SetActive(isAvailable);
}
