/*
 * Queues reward keys from push notification messages and hands them out one at a time, oldest
 * first. OnQuorPushNotificationReward checks a message, logs it and queues a key; PopReward moves
 * that key to the popped list. A key found in either place is not queued again. Losing focus
 * empties the popped list but leaves the queue as it is.
 */
using Carvona.Game.Publisher.Sdk;

namespace Carvona.Game.Publisher;

/// <summary>Holds the rewards of push notifications until the game takes them. A reward is taken once until the window loses focus.</summary>
public sealed class QuorPushNotifications : Singleton<QuorPushNotifications>
{
    private const string RewardAction = "reward";

    private readonly Queue<string> notificationRewardsCache = [];
    private readonly List<string> poppedRewardsCache = [];

    public string? PopReward()
    {
        // On an empty queue key comes out null, and the caller gets that null.
        if (notificationRewardsCache.TryDequeue(out var key))
            poppedRewardsCache.Add(key);
        return key;
    }

    /// <summary>
    /// Takes the same path as a received message, so repeating an id adds nothing while its key is
    /// queued or popped.
    /// </summary>
    public void SendTestPushNotificationReward(int id) =>
        OnQuorPushNotificationReward(new() { action = RewardAction, data = new() { eventData = new() { currencyId = id } } });

    protected override void OnStart() => Log.Error("Unable to subscribe to push notification reward!");

    // Unlike other services, it may be created again after it was destroyed.
    protected override void OnDestroy() { }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            poppedRewardsCache.Clear();
    }

    private static void LogReponse(PushNotificationRewardResponse response, NotificationRewardData reward) => Log.Info(
        $"RewardResponse: Name = {response.name}. Message = {response.message}. Type = {response.type}. Action = {response.action}. " +
        $"EventData = {{ {reward.currencyId}, {reward.currencyName}, {reward.reward} }} ");

    private void OnQuorPushNotificationReward(PushNotificationRewardResponse? response)
    {
        if (response?.data?.eventData is not { } reward)
        {
            Log.Error("OnQuorPushNotificationReward has invalidresponse!");
            return;
        }

        if (response.action != RewardAction)
        {
            Log.Error($"OnQuorPushNotificationReward got action response that wasn't reward! {response.action}");
            return;
        }

        LogReponse(response, reward);
        // The key holds the currency id alone: id 7 gives push_notification_7, so two rewards in
        // that currency with different amounts count as one.
        var key = $"push_notification_{reward.currencyId}";
        if (!poppedRewardsCache.Contains(key) && !notificationRewardsCache.Contains(key))
            notificationRewardsCache.Enqueue(key);
    }
}
