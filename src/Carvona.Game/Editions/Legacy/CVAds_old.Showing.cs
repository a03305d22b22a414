/*
 * Takes requests to show an ad, holds the game while one is open, and tells the caller how it
 * ended. The static Show methods lead to ShowInternal, which either answers at once or stores the
 * callback in one of two fields. The On methods later take that field, release the game and
 * answer. A rewarded promo ends through the same EndVideo as a network's video, so both leave the
 * same state behind.
 */
namespace Carvona.Game.Editions;

public sealed partial class CVAds_old
{
    private Action<bool>? showVideoCallback;
    private Action<bool>? showInterstitialCallback;
    private bool rewardVideoInitiated;
    /// <summary>
    /// Holds -1 until OnStart stores the running time scale. HoldGame gets it by reference and may
    /// rewrite it.
    /// </summary>
    private float adCachedTimeScale = -1f;

    public bool GamePausedByAds { get; private set; }

    public static void ShowRewardingAd(Action<bool>? callback) => Instance.ShowInternal(adType.RewardVideo, callback, InterstitialProvider.None);

    public static void ShowInterstitial(Action<bool>? callback) => Instance.ShowInternal(adType.Interstitial, callback, InterstitialProvider.None);

    public static void ShowFirstNetworkInterstitial(Action<bool>? callback) =>
        Instance.ShowInternal(adType.Interstitial, callback, InterstitialProvider.FirstNetwork);

    public static void ShowSecondNetworkInterstitial(Action<bool>? callback) =>
        Instance.ShowInternal(adType.Interstitial, callback, InterstitialProvider.SecondNetwork);

    // Banners were drawn by the networks' SDKs.
    public static void ShowBanner(string id, UIRect referenceRect, SceneObject bannerParent, SceneObject? outline) { }

    public static void HideBanner(string id) { }

    public static void HideAllBanners() { }

    public bool CrossPromoVideosEnabled() => GameController.DataSheet!.Settings.GetBool(Constants.C_SETTING_SHOW_CROSS_PROMO_ADS);

    /// <summary>
    /// The flag is the opposite of the argument and has to be set first, as HoldGame reads it on
    /// the next step.
    /// </summary>
    public void SetGameState(bool enabled)
    {
        GamePausedByAds = !enabled;
        QuorAds.HoldGame(GamePausedByAds, ref adCachedTimeScale);
    }

    public void OnAdOpened() => SetGameState(false);

    public void OnInterstitialAdOpened()
    {
        lastInterstitial = Clock.UtcNow;
        SetGameState(false);
    }

    public void OnInterstitialClosed()
    {
        // Replaces the time stamped at opening, so the time spent watching does not count as time
        // since the last interstitial.
        lastInterstitial = Clock.UtcNow;
        SetGameState(true);
        Answer(ref showInterstitialCallback, true);
    }

    public void OnRewardVideoClosed() => EndVideo(isRewarded: false);

    public void OnRewardVideoRewarded() => EndVideo(isRewarded: true);

    protected override void OnStart() => adCachedTimeScale = Time.Scale;

    private void EndVideo(bool isRewarded)
    {
        SetGameState(true);
        Answer(ref showVideoCallback, isRewarded);
        rewardVideoInitiated = false;
        // Only a rewarded video marks the ad as used up, and it does so before the next one is
        // requested.
        if (isRewarded)
            SetAdState(adType.RewardVideo, false);
        RequestVideo();
    }

    private void ShowInternal(adType adType, Action<bool>? callback, InterstitialProvider provider)
    {
        var isVideo = adType == adType.RewardVideo;
        // Turning ads off stops interstitials only; a rewarded video passes this check. Leaving
        // here also keeps callbacks that are already stored.
        if (!isVideo && !adsEnabled)
        {
            callback?.Invoke(false);
            return;
        }

        (showVideoCallback, showInterstitialCallback) = (null, null);
        // Stays false for a loaded ad too when showNonPersonalizedAds is set. A video then falls
        // back to the cross promo, if its setting is on and no other video is under way.
        var networkMayShow = IsAdAvailable(adType, true, provider) && !showNonPersonalizedAds;
        if (networkMayShow && isVideo)
            (showVideoCallback, rewardVideoInitiated) = (callback, true);
        else if (networkMayShow)
            ShowNetworkInterstitial(callback, provider);
        else if (!isVideo || rewardVideoInitiated)
            callback?.Invoke(true);
        else if (CrossPromoVideosEnabled())
            ShowRewardedPromo(callback);
    }

    private void ShowNetworkInterstitial(Action<bool>? callback, InterstitialProvider provider)
    {
        // Only the first network keeps the callback until OnInterstitialClosed; the other
        // providers, None included, are answered false at once.
        if (interstitalsEnabled && provider == InterstitialProvider.FirstNetwork)
        {
            showInterstitialCallback = callback;
            GameController.LogDebug($"Showing the interstitial of {AdNetworks.FirstNetwork}");
        }
        else
        {
            callback?.Invoke(false);
        }
    }

    private void ShowRewardedPromo(Action<bool>? callback)
    {
        if (!PromoScreenShower.Exists)
        {
            GameController.LogDebug("Could not show Rewarded Promo - no PromoScreenShower instance found");
            return;
        }

        (showVideoCallback, rewardVideoInitiated) = (callback, true);
        // The callback is stored before this call because the promo reports its end to EndVideo,
        // which answers from that field.
        PromoScreenShower.Instance.ShowRewardedPromo(EndVideo);
    }
}
