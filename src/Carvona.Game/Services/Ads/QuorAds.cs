/*
 * Decides from two timestamps whether a rewarded video counts as ready and whether one was
 * requested lately. A report keeps a video ready for 30 seconds, after which OnFrame clears it,
 * tells the listeners and requests again; regaining focus clears it too. A request contacts
 * nobody: it only stamps the time, which holds back unforced requests for five seconds. The
 * switches for all ads, interstitials and banners gate every request. Initialize resets the shared
 * state once, and OnStart, registering, requesting and showing all call it, so whichever comes
 * first does the work.
 */
namespace Carvona.Game.Services;

/// <summary>
/// Knows whether ads may be shown and whether a rewarded video is ready. Only a provider's report can make one ready, and no provider
/// is connected, so every screen keeps its no-video state.
/// </summary>
public partial class QuorAds : Singleton<QuorAds>
{
    /// <summary>
    /// In seconds, like the next one.
    /// </summary>
    private const float VIDEO_AVAILABILITY_TIME = 30f;
    private const float VIDEOREQUEST_RECENT_TIME = 5f;

    /// <summary>
    /// Copied from GameController once, in Initialize, so a later change of the debug flag has no
    /// effect here.
    /// </summary>
    private static bool LOG;

    /// <summary>
    /// MinValue means that nothing was requested, which also makes the next request count as not
    /// recent.
    /// </summary>
    private DateTime videoLatestCheckTimestamp = DateTime.MinValue;
    private DateTime videoAvailableTimestamp = DateTime.MinValue;
    private bool isInitialized;
    private bool adsEnabled = true;
    private bool interstitalsEnabled = true;
    private bool bannerAdsEnabled = true;

    public DateTime CurrentTime => Clock.LocalNow;
    public bool BannerAdsEnabled => adsEnabled && bannerAdsEnabled;
    public bool InterstitialsEnabled => adsEnabled && interstitalsEnabled;

    /// <summary>
    /// A report at 12:00:00 gives 12:00:30. With no report it is 30 seconds after MinValue, which
    /// is always past.
    /// </summary>
    private DateTime VideoExpiry => videoAvailableTimestamp.AddSeconds(VIDEO_AVAILABILITY_TIME);

    /// <summary>
    /// Flips the switch and nothing more: registered callbacks aren't called, but
    /// IsVideoAdAvailable answers false from then on.
    /// </summary>
    public static void SetActive(bool adsEnabled)
    {
        Log.Info($"Setting ads active = {adsEnabled}");
        Instance.adsEnabled = adsEnabled;
    }

    public static void SetInterstitialAdsEnabled(bool enabled) => Instance.interstitalsEnabled = enabled;

    public static void SetBannerAdsEnabled(bool enabled) => Instance.bannerAdsEnabled = enabled;

    public bool IsVideoAdAvailable(bool refreshIfNotAvailable)
    {
        if (!adsEnabled)
            return false;
        // The end is exclusive: 29.9 seconds after the report the video is ready, at exactly 30 it
        // is not.
        bool available = CurrentTime < VideoExpiry;
        Verbose($"IsVideoAdAvailable = {available}");
        if (!available && refreshIfNotAvailable)
            RequestAvailableInternal(enumAdType.RewardVideo, forceRequest: false);
        return available;
    }

    public bool IsInterstitialAdAvailable(bool refreshIfNotAvailable) => InterstitialsEnabled;

    public bool IsAdAvailable(enumAdType adType, bool refreshIfNotAvailable) => adType switch
    {
        enumAdType.RewardVideo => IsVideoAdAvailable(refreshIfNotAvailable),
        enumAdType.Interstitial => InterstitialsEnabled,
        _ => false,
    };

    /// <summary>
    /// Other ad types have no request time, so for them this is false and their requests are never
    /// held back.
    /// </summary>
    public bool DidRequestAdRecently(enumAdType adType) =>
        adType == enumAdType.RewardVideo && CurrentTime < videoLatestCheckTimestamp.AddSeconds(VIDEOREQUEST_RECENT_TIME);

    /// <returns>Whether the ad is known to be available; a new request never is.</returns>
    public bool RequestAvailableInternal(enumAdType adType, bool forceRequest)
    {
        Initialize();
        if (!IsSwitchedOn(adType))
            return false;
        Verbose($"RequestAvailableInternal {adType}");
        // A forced request skips this check and restarts the five seconds.
        if (!forceRequest && DidRequestAdRecently(adType))
        {
            bool available = IsAdAvailable(adType, refreshIfNotAvailable: false);
            Verbose($"RequestAvailableInternal: Ad was already requested recently! available = {available}");
            return available;
        }

        // Offline, no time is stamped, so the next attempt isn't held back once the network
        // returns.
        if (adType == enumAdType.RewardVideo && Network.IsReachable)
            videoLatestCheckTimestamp = CurrentTime;
        return false;
    }

    protected override void OnStart() => Initialize();

    protected override void OnFrame()
    {
        // The first test ends the work after SetAdState has cleared the timestamp, so each report
        // expires only once.
        if (videoAvailableTimestamp == DateTime.MinValue || CurrentTime <= VideoExpiry)
            return;
        // Expiry isn't lost while one of these holds. The timestamp stays, and the first frame
        // that passes deals with it.
        if (GameController.IsPaused || !adsEnabled || !GameController.Exists || !GameController.ShouldShowRewardAds)
            return;
        SetAdState(enumAdType.RewardVideo, available: false);
        if (LOG)
        {
            Log.Warning("Rewarded ad is no longer considered available: " +
                $"it has been for {VIDEO_AVAILABILITY_TIME}s; Force Requesting a new ad now");
        }

        RequestAvailableInternal(enumAdType.RewardVideo, forceRequest: true);
    }

    protected override void OnFocus(bool focus)
    {
        if (!focus || GameController.IsPaused)
            return;
        // Coming back to the game discards a ready video, even one reported a second ago, and
        // tells the listeners before a new request is tried.
        SetAdState(enumAdType.RewardVideo, available: false);
        Instance.RequestAvailableInternal(enumAdType.RewardVideo, forceRequest: false);
    }

    // Screens unregister while the game shuts down, so the manager stays available to the end.
    protected override void OnDestroy() { }

    private static void Verbose(string message)
    {
        if (LOG)
            Log.Info(message);
    }

    private bool IsSwitchedOn(enumAdType adType) => adType switch
    {
        enumAdType.Banner => BannerAdsEnabled,
        enumAdType.Interstitial => InterstitialsEnabled,
        _ => adsEnabled,
    };

    private void Initialize()
    {
        if (isInitialized)
            return;
        // Later calls return above, which protects callbacks registered since from being cleared
        // again.
        isInitialized = true;
        (videoLatestCheckTimestamp, videoAvailableTimestamp) = (DateTime.MinValue, DateTime.MinValue);
        adCachedTimeScale = Time.Scale;
        LOG = GameController.debugMessagesActive;
        onRewardVideoAdAvailable.Clear();
        onRewardVideoAdNotAvailable.Clear();
    }
}
