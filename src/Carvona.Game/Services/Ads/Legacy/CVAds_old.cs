/*
 * Tells callers whether an ad of a given type can be had. RequestAvailableInternal answers at once
 * where it can; otherwise it stores the callback, one for videos and one for interstitials, until
 * SetAdState brings a result. Availability rests on the adsEnabled switch and, for interstitials,
 * on a cooldown as well. The static methods work on the singleton's state, except for SetGDPR,
 * which sets a static field.
 */
namespace Carvona.Game.Services;

/// <summary>The ad manager before <see cref="QuorAds"/>, for two ad networks whose SDKs the game no longer holds. Nothing creates it.</summary>
public sealed partial class CVAds_old : Singleton<CVAds_old>
{
#pragma warning disable IDE1006 // A name that the game's interfaces fix.
    public enum adType { None, RewardVideo, Interstitial }
#pragma warning restore IDE1006

    public enum InterstitialProvider { None, FirstNetwork, SecondNetwork }

    private const int C_INTERSTITIAL_COOLDOWN_SECONDS = 30;

    private static bool showNonPersonalizedAds = true;

    private bool adsEnabled = true;
    private bool interstitalsEnabled = true;
    /// <summary>
    /// Holds at most one waiting caller, which Answer clears as it calls it.
    /// </summary>
    private Action<bool>? requestVideoCallback;
    private Action<bool>? requestImageCallback;
    /// <summary>
    /// Starting at MinValue puts the first cooldown far in the past, so it holds nothing back.
    /// </summary>
    private DateTime lastInterstitial = DateTime.MinValue;

    public static event Action? onVideoAdAvailable;

    public static event Action? onVideoAdNotAvailable;

    public bool bannerAdsEnabled { get; private set; } = true;

    public static void RequestAvailable(adType adType, Action<bool>? callback = null, InterstitialProvider optionalProvider = default) =>
        Instance.RequestAvailableInternal(adType, callback, optionalProvider);

    public static void SetGDPR(bool nonPersonalized)
    {
        showNonPersonalizedAds = nonPersonalized;
        GameController.LogDebug($"showNonPersonalizedAds = {nonPersonalized}");
    }

    public static void SetActive(bool adsEnabled)
    {
        Log.Info($"Setting ads active = {adsEnabled}");
        Instance.adsEnabled = adsEnabled;
    }

    public static void SetBannerAdsEnabled(bool enabled) => Instance.bannerAdsEnabled = enabled;

    public static void SetInterstitialAdsEnabled(bool enabled) => Instance.interstitalsEnabled = enabled;

    /// <summary>
    /// The switch binds tighter than &amp;&amp;, so with ads off no branch runs and the result is
    /// false. The type None is never available.
    /// </summary>
    public bool IsAdAvailable(adType adType, bool refreshIfNotAvailable = false, InterstitialProvider optionalProvider = default) =>
        adsEnabled && adType switch
        {
            adType.Interstitial => IsInterstitialAfterCooldownPeriod(),
            adType.RewardVideo => IsVideoAdAvailable(refreshIfNotAvailable),
            _ => false,
        };

    public bool IsVideoAdAvailable(bool refreshIfNotAvailable)
    {
        GameController.LogDebug($"IsVideoAdAvailable = {adsEnabled}");
        return adsEnabled;
    }

    public bool IsInterstitialAfterCooldownPeriod()
    {
        GameController.LogDebug($"Current datetime = {Clock.UtcNow:t} , last interstitial time = {lastInterstitial:t} ");
        // The comparison is strict: after an interstitial at 12:00:00, exactly 12:00:30 is still
        // too early.
        return Clock.UtcNow > lastInterstitial.AddSeconds(C_INTERSTITIAL_COOLDOWN_SECONDS);
    }

    public bool IsInterstitialAdAvailable() => adsEnabled;
    public bool IsFirstNetworkInterstitialAvailable() => adsEnabled;
    public bool IsSecondNetworkInterstitialAvailable() => adsEnabled;

    /// <summary>
    /// A result for a video answers the waiting caller and then raises one of the two events. An
    /// interstitial only answers its caller, and None does nothing.
    /// </summary>
    public void SetAdState(adType adType, bool available)
    {
        if (adType == adType.Interstitial)
            Answer(ref requestImageCallback, available);
        if (adType != adType.RewardVideo)
            return;

        Answer(ref requestVideoCallback, available);
        (available ? onVideoAdAvailable : onVideoAdNotAvailable)?.Invoke();
    }

    public void OnInterstitialLoaded() => SetAdState(adType.Interstitial, true);
    public void OnInterstitialFailedToLoad() => SetAdState(adType.Interstitial, false);
    public void OnAdAvailable(adType adType) => SetAdState(adType, true);

    public void OnAdNotAvailable(adType adType)
    {
        SetAdState(adType, false);
        // A video is requested whichever type was missing, and without a callback, so no caller
        // waits for this answer.
        RequestVideo();
    }

    protected override void OnCreate() => RequestVideo();

    /// <summary>
    /// The field is emptied before the call. A callback that makes a new request at once can then
    /// store its successor without having it wiped, and none is called twice for one request.
    /// </summary>
    private static void Answer(ref Action<bool>? callback, bool result)
    {
        (var waiting, callback) = (callback, null);
        waiting?.Invoke(result);
    }

    private static void RequestFromFirstNetwork() => GameController.LogDebug($"showNonPersonalizedAds = {showNonPersonalizedAds}");

    private void RequestVideo() => RequestAvailableInternal(adType.RewardVideo, null, InterstitialProvider.None);

    private void RequestAvailableInternal(adType adType, Action<bool>? callback, InterstitialProvider provider)
    {
        // The order of the cases matters: an ad that counts as available is confirmed even without
        // a network, and only then do disabled ads or a missing connection lead to a refusal.
        if (IsAdAvailable(adType))
        {
            GameController.LogDebug("RequestAvailableInternal: Ad was already requested!");
            callback?.Invoke(true);
        }
        else if (!adsEnabled || !Network.IsReachable)
        {
            callback?.Invoke(false);
        }
        else if (adType == adType.RewardVideo)
        {
            requestVideoCallback = callback;
            RequestFromFirstNetwork();
        }
        else if (adType == adType.Interstitial)
        {
            RequestInterstitial(callback, provider);
        }
        else
        {
            Log.Error("Unkown ad request!");
        }
    }

    private void RequestInterstitial(Action<bool>? callback, InterstitialProvider provider)
    {
        // Stored even if a refusal follows at once, because Answer takes the callback from the
        // field.
        requestImageCallback = callback;
        if (!interstitalsEnabled || !IsInterstitialAfterCooldownPeriod())
        {
            Answer(ref requestImageCallback, false);
            return;
        }

        // Both tests exclude the other network, so None passes both. With FirstNetwork alone the
        // callback keeps waiting for OnInterstitialLoaded or OnInterstitialFailedToLoad, while the
        // other two choices are answered with true right here.
        if (provider != InterstitialProvider.SecondNetwork)
            RequestFromFirstNetwork();
        if (provider != InterstitialProvider.FirstNetwork)
            Answer(ref requestImageCallback, true);
    }
}
