namespace Carvona.Game.Services;

/// <summary>
/// Gathers the currency and item changes of one player action under its reason. The models queue each change; the code that started
/// the action sends the reason when it succeeded, or drops it when it failed.
/// </summary>
public static partial class QuorWalletUtil
{
    public enum CurrencyType { Gold, Diamond, Ticket }

    public enum TrackingItemType { Consumable = 1, Booster, Permanent }

    private const float queueResetDuration = 300f;
    private const int maxQueueLogCount = 50;

    private static readonly Dictionary<string, TrackingData> trackingQueue = [];
    private static float queueLogTimestamp;
    private static int queueLogCounter;

    /// <param name="amount">The balance after the change.</param>
    public static void QueueWalletCurrencyEvent(string reason, string location, CurrencyType currencyType, int amount, int delta) =>
        EntryFor(reason, location).TrackCurrency(currencyType, amount, delta);

    /// <param name="amount">The count after the change.</param>
    public static void QueueWalletInventoryEvent(
        string reason, string location, string identifier, int amount, int delta, TrackingItemType type) =>
        EntryFor(reason, location).TrackItem(identifier, amount, delta, type);

    public static void SendWalletEvent(string reason)
    {
        if (!trackingQueue.Remove(reason, out var entry))
            return;
        if (QuorEvents.LogEvents)
            Log.Info($"[WALLET EVENT] Sending Reason = {reason}, Location = {entry.Location}");
        if (reason != Reason_Merge)
            QuorEvents.TrackWalletInventoryEvent(reason, entry.Location, entry.TrackingCurrencies, entry.TrackingItems);
    }

    public static void ResetWalletQueue(string reason) => trackingQueue.Remove(reason);

    /// <summary>Reports, with a throttle, the reasons that nobody sent or dropped.</summary>
    public static void LogQueues()
    {
        if (queueLogCounter > maxQueueLogCount)
        {
            if (Time.RealNow <= queueLogTimestamp + queueResetDuration)
                return;
            queueLogCounter = 0;
            queueLogTimestamp = 0;
        }

        foreach (var (reason, entry) in trackingQueue)
        {
            Log.Info($"Queue exists! Reason = {reason}, Location = {entry.Location}");
            queueLogCounter++;
            queueLogTimestamp = Time.RealNow;
        }
    }

    public static string CurrencyTypeToString(CurrencyType currencyType) => Enum.GetName(currencyType) ?? "";

    private static TrackingData EntryFor(string reason, string location) =>
        trackingQueue.TryGetValue(reason, out var entry) ? entry : trackingQueue[reason] = new TrackingData(location);

    /// <summary>The changes queued under one reason, at the location of the first of them.</summary>
    public sealed class TrackingData(string location)
    {
        private const int UnspecifiedItemType = -1;

        public string Location { get; } = location;
        public List<TrackingItem> TrackingItems { get; } = [];
        public List<TrackingCurrency> TrackingCurrencies { get; } = [];

        public void TrackCurrency(CurrencyType type, int amount, int delta) =>
            TrackingCurrencies.Add(new() { name = CurrencyTypeToString(type), currentBalance = amount, delta = delta, type = (int)type });

        public void TrackItem(string identifier, int amount, int delta, TrackingItemType type) =>
            TrackingItems.Add(new() { name = identifier, amount = amount, delta = delta, type = UnspecifiedItemType });
    }
}
