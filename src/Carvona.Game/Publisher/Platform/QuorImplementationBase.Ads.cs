/*
 * Passes news about advertisements, push rewards, the parental gate and configuration on to the
 * game as events. Most fire methods log a line and raise their event through Raise, after turning
 * any text they were given into a typed value. Ad types arrive as text and go through ReadAdType,
 * and GetConfig gives a caller the configuration in a type of its choice.
 */
using Carvona.Game.Publisher.Sdk;
using static Carvona.Game.Publisher.QuorReports;

namespace Carvona.Game.Publisher;

public abstract partial class QuorImplementationBase
{
    public delegate void RewardEvent(PushNotificationRewardResponse rewardResponse);
    public delegate void AdAvailableEvent(enumAdType adType);
    public delegate void AdNotAvailableEvent(enumAdType adType);
    public delegate void OpenParentalGateEvent();
    public delegate void AdStartedEvent();
    public delegate void AdFinishedEvent(QuorAdFinishedResponse response);
    public delegate void ConfigUpdatedEvent();
    public delegate void ConfigError(QuorErrorMessage errorMessage);
    public delegate void CloudRemoteConfigUpdated();

    public event RewardEvent? OnReward;
    public event AdAvailableEvent? OnAdAvailable;
    public event AdNotAvailableEvent? OnAdNotAvailable;
    public event OpenParentalGateEvent? OnOpenParentalGate;
    public event AdStartedEvent? OnAdStarted;
    public event AdFinishedEvent? OnAdFinished;
    public event ConfigUpdatedEvent? OnConfigUpdated;
    public event ConfigError? OnConfigError;
    public event CloudRemoteConfigUpdated? OnCloudRemoteConfigUpdated;

    /// <summary>
    /// The response arrives already built, so this one neither parses nor logs.
    /// </summary>
    public void fireOnRewardEvent(PushNotificationRewardResponse rewardResponse) => OnReward?.Invoke(rewardResponse);

    /// <summary>
    /// ReadAdType runs while the arguments are being prepared, so its note about an unknown type is
    /// logged before Raise is entered.
    /// </summary>
    public void fireAdAvailable(string type) => Raise(OnAdAvailable, $"Ad {type} ready!", ReadAdType(type, "AdAvailable"));

    public void fireAdNotAvailable(string type) =>
        Raise(OnAdNotAvailable, $"Ad {type} is not available", ReadAdType(type, "AdNotAvailable"));

    public void fireOpenParentalGate() => Raise(OnOpenParentalGate, "OpenParentalGate");

    public void fireAdStart() => Raise(OnAdStarted, "Ad started");

    /// <summary>
    /// The whole JSON response is logged as it came, and subscribers get the parsed form.
    /// </summary>
    public void fireAdFinished(string response) =>
        Raise(OnAdFinished, $"Ad finished! Response = {response}", Read<QuorAdFinishedResponse>(response));

    public void fireConfigUpdated() => Raise(OnConfigUpdated, "Config updated!");

    public void fireConfigError(string error) => Raise(OnConfigError, $"Config Error with message: {error}", Read<QuorErrorMessage>(error));

    public void fireCloudRemoteConfigUpdated() => Raise(OnCloudRemoteConfigUpdated, "Cloud remote configuration updated");

    /// <summary>
    /// Nothing is cached here: each call asks GetConfigAll for the text and reads it again, so
    /// callers in a hot path should keep the result.
    /// </summary>
    public T GetConfig<T>() => Read<T>(GetConfigAll());

    /// <summary>
    /// An unknown type is logged but does not stop the event, so handlers must expect
    /// enumAdType.Unknown. The event name serves only for the log line.
    /// </summary>
    private static enumAdType ReadAdType(string type, string eventName)
    {
        var adType = QuorAdFinishedResponse.ParseAdType(type);
        if (adType == enumAdType.Unknown)
            QuorLogging.Log($"{eventName} event fired but type is unknown. Type: {type}");
        return adType;
    }
}
