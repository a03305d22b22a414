using static Carvona.Game.Publisher.QuorImplementationBase;

namespace Carvona.Game.Services;

public partial class QuorAds
{
    private Action<bool>? showVideoCallback;
    private float adCachedTimeScale = -1;

    public bool GamePausedByAds { get; private set; }

    /// <summary>The banner that a provider should show as soon as it has one.</summary>
    public (BannerPosition Position, BannerAdSize Size)? WantedBanner { get; private set; }

    /// <param name="callback">Told whether the video was watched to its end. Never called when no video is available.</param>
    public static void ShowRewardedAd(Action<bool>? callback)
    {
        if (Instance.IsVideoAdAvailable(refreshIfNotAvailable: false))
        {
            Instance.ShowInternal(enumAdType.RewardVideo, callback);
            return;
        }

        Log.Error("No Rewardvideo is available, Button should not have been visible to the user");
        Instance.SetAdState(enumAdType.RewardVideo, available: false);
        Instance.RequestAvailableInternal(enumAdType.RewardVideo, forceRequest: true);
    }

    public static void ShowInterstitial()
    {
        if (Instance.InterstitialsEnabled)
            Instance.ShowInternal(enumAdType.Interstitial, null);
    }

    public static void ShowBanner(BannerPosition pos, BannerAdSize size)
    {
        Log.Info("ShowBanner called");
        if (Constants.OPERATING_TYPE == OperatingType.IOS)
            return;
        if (!GameController.ShouldShowBanners)
        {
            Log.Info("Returning before showing. GameController.ShouldShowBanners = False");
        }
        else if (Instance.AllowsBanners("showing"))
        {
            Instance.WantedBanner = (pos, size);
            RequestBannerAd();
        }
    }

    public static void RequestBannerAd() => Instance.RequestAvailableInternal(enumAdType.Banner, forceRequest: false);

    public static void HideBanner()
    {
        Log.Info("HideBanner called");
        if (Instance.AllowsBanners("hiding"))
            Instance.WantedBanner = null;
    }

    public void OnAdOpened()
    {
        Verbose("OnAdOpened");
        SetGameState(enabled: false);
    }

    public void OnAdFinished(QuorAdFinishedResponse response)
    {
        SetGameState(enabled: true);
        string reward = response.reward?.reward.ToString(CultureInfo.InvariantCulture) ?? "empty";
        Log.Info($"OnAdFinished, type = {response.type}, reason = {response.reason}, reward = {reward}");
        if (response.GetTypeAsEnum() != enumAdType.RewardVideo)
        {
            Log.Warning("Unknown ad type finished");
            return;
        }

        videoLatestCheckTimestamp = DateTime.MinValue;
        TriggerOnRewardVideoAdNotAvailable();
        RequestAvailableInternal(enumAdType.RewardVideo, forceRequest: false);
        showVideoCallback?.Invoke(response.reason == "close");
        videoAvailableTimestamp = DateTime.MinValue;
        showVideoCallback = null;
    }

    /// <summary>Pauses and mutes the game for an open ad, or resumes it.</summary>
    public void SetGameState(bool enabled)
    {
        if (GamePausedByAds == !enabled)
        {
            Verbose($"GamePausedByAds was already {!enabled}");
            return;
        }

        GamePausedByAds = !enabled;
        HoldGame(GamePausedByAds, ref adCachedTimeScale);
    }

    /// <summary>Silences and holds the game under an ad, or lets it go.</summary>
    /// <param name="cachedTimeScale">Takes the time scale that the game ran at, unless it was paused already. Letting go needs no
    /// copy of it: the clock then runs at what its other factors ask, so a pause that began before the ad stays.</param>
    internal static void HoldGame(bool isHeld, ref float cachedTimeScale)
    {
        Sound.MasterVolume = isHeld ? 0 : 1;
        if (isHeld && !GameController.IsPaused)
            cachedTimeScale = Time.Scale;
        TimeScale.Set(TimeFactor.Ad, isHeld ? 0 : 1);
    }

    private void ShowInternal(enumAdType adType, Action<bool>? callback)
    {
        Initialize();
        showVideoCallback = adType == enumAdType.RewardVideo ? callback : null;

        // An ad needs the memory that the game holds on to without using it.
        Resources.ReleaseUnused();
        GC.Collect();
        if (adType == enumAdType.Interstitial)
            QuorEvents.TrackPlayerDiesEvent("-1");
    }

    private bool AllowsBanners(string action)
    {
        if (!BannerAdsEnabled)
            Log.Info($"Returning before {action}. Instance.adsEnabled = {adsEnabled} | Instance.bannerAdsEnabled = {bannerAdsEnabled}");
        return BannerAdsEnabled;
    }
}
