/*
 * Tells screens when a rewarded video becomes ready or stops being so. Screens register a pair of
 * callbacks in two static lists, and a provider's report enters through OnAdAvailable or
 * OnAdNotAvailable. Both lead to SetAdState, which stamps or clears the time of the last report
 * and then has Trigger run the matching list. The lists are shared by the whole class and emptied
 * by the first Initialize, so registration has to initialise before it adds.
 */
namespace Carvona.Game.Services;

public partial class QuorAds
{
    private static readonly List<Action> onRewardVideoAdAvailable = [];
    private static readonly List<Action> onRewardVideoAdNotAvailable = [];

    /// <summary>Calls one of the two before it returns, and again on every change of availability.</summary>
    public static void RegisterRewardedAdCallbacks(Action availableCallback, Action unavailableCallback)
    {
        QuorAds ads = Instance;
        // The first Initialize clears both lists. Run after the two Add calls, it would drop this
        // registration at once.
        ads.Initialize();
        onRewardVideoAdAvailable.Add(availableCallback);
        onRewardVideoAdNotAvailable.Add(unavailableCallback);

        // No refresh here: the request is made further down, after the caller has heard the
        // current state.
        bool available = ads.IsVideoAdAvailable(refreshIfNotAvailable: false);
        Action callback = available ? availableCallback : unavailableCallback;
        Verbose($"Ad is {(available ? "" : "NOT ")}available calling callback: {Describe(callback)}");
        callback();

        // Holds back when a video request was stamped within the last five seconds, so several
        // screens registering together don't each start one.
        if (!available && !ads.DidRequestAdRecently(enumAdType.RewardVideo))
            ads.RequestAvailableInternal(enumAdType.RewardVideo, forceRequest: false);
    }

    public static void UnregisterRewardedAdCallbacks(Action availableCallback, Action unavailableCallback)
    {
        // Remove takes out the first equal delegate, and delegates are equal when target and
        // method match. The same method of the same object therefore works, while a lambda written
        // out a second time finds nothing and changes nothing. A callback added twice must be
        // removed twice.
        onRewardVideoAdAvailable.Remove(availableCallback);
        onRewardVideoAdNotAvailable.Remove(unavailableCallback);
    }

    public static void TriggerOnRewardVideoAdAvailable() => Trigger(onRewardVideoAdAvailable, "Triggering Reward Video Available: ");

    public static void TriggerOnRewardVideoAdNotAvailable() =>
        Trigger(onRewardVideoAdNotAvailable, "Triggering Reward Video NOT Available: ");

    public void SetAdState(enumAdType adType, bool available)
    {
        // Only rewarded videos have a stored state; reports on other types end here.
        if (adType != enumAdType.RewardVideo)
            return;
        // Set before the callbacks run, so that one asking IsVideoAdAvailable already gets the new
        // answer. MinValue stands for no video, because its expiry lies far in the past.
        videoAvailableTimestamp = available ? CurrentTime : DateTime.MinValue;
        if (available)
            TriggerOnRewardVideoAdAvailable();
        else
            TriggerOnRewardVideoAdNotAvailable();
    }

    public void OnAdAvailable(enumAdType adType)
    {
        Verbose($"OnAdAvailable: {adType} | showBannerWhenAvailable = {WantedBanner is not null}");
        SetAdState(adType, available: true);
    }

    public void OnAdNotAvailable(enumAdType adType)
    {
        Verbose($"On Ad NOT Available: {adType}");
        // Asks again only while some screen is listening, and forces it, since the request that
        // just failed may be less than five seconds old.
        if (adType == enumAdType.RewardVideo && onRewardVideoAdAvailable.Count > 0)
            RequestAvailableInternal(enumAdType.RewardVideo, forceRequest: true);
        SetAdState(adType, available: false);
    }

    private static void Trigger(List<Action> callbacks, string heading)
    {
        if (LOG && callbacks.Count > 0)
            Log.Info(heading + string.Concat(callbacks.Select(callback => $"\ncalling callback: {Describe(callback)}")));

        // By index, because a callback may register or unregister.
        for (int i = 0; i < callbacks.Count; i++)
            callbacks[i]();
    }

    private static string Describe(Action callback) => $"{callback.Target}.{callback.Method.Name}";
}
