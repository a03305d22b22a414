/*
 * Holds the length of each cooldown and restarts those that keep limited-time offers open. Only
 * lengths live here; the start moments are in PlayerData.CooldownTimes, so restarting an offer
 * just writes a new start. An unknown identifier has a length of zero, which
 * PlayerCooldownTimesModel treats as not running.
 */
namespace Carvona.Game.Data;

public sealed class DataCooldownTime(RawDataSheet.RawDataCooldownTime raw)
{
    public string identifier = raw.identifier;
    public int timeInSeconds = raw.timeInSeconds;

    public DataCooldownTime() : this(new()) { }
}

/// <summary>How long each named cooldown lasts. A limited-time offer is open while its cooldown runs.</summary>
public sealed class DataCooldownTimesModel()
{
    /// <summary>
    /// 20 minutes.
    /// </summary>
    private const int OfferRestartThresholdSeconds = 1200;

    public List<DataCooldownTime> collection = [];
    private readonly RowIndex<string, DataCooldownTime> cachedCooldowntimesDict = new(row => row.identifier);

    public DataCooldownTimesModel(List<DataCooldownTime> cooldownTimes) : this() =>
        cachedCooldowntimesDict.AddAll(collection = cooldownTimes);

    /// <summary>
    /// Looked up at each use rather than kept, because a reset or sync replaces the player data.
    /// </summary>
    private static ParsedDataSheet DataSheet => GameController.DataSheet;
    private static PlayerData PlayerData => GameController.PlayerData;

    public DataCooldownTime? GetCooldowntimeById(string? identifier) => cachedCooldowntimesDict.Find(collection, identifier);

    public int GetSecondsById(string? identifier) => GetCooldowntimeById(identifier)?.timeInSeconds ?? 0;

    public TimeSpan GetTimeById(string? identifier) => TimeSpan.FromSeconds(GetSecondsById(identifier));

    public void StartTimeLimitedOffers(bool ignoreIfHasAlreadyBought, bool onlyResetAfterThreshold)
    {
        if (Tutorial.IsActive)
            return;

        var packs = DataSheet.IAPPacks.data.Select(pack => (pack.limitedOfferKey, pack.iap));
        var items = DataSheet.StoreItems.data.Select(item => (item.limitedOfferKey, item.iap));
        // An empty key marks a pack or item that is not a limited-time offer.
        foreach (var (key, iap) in packs.Concat(items).Where(offer => offer.limitedOfferKey.Length > 0))
        {
            if (ignoreIfHasAlreadyBought && PlayerData.lastBoughtOffersPerGameVersion.Contains(iap))
                continue;
            // With the threshold on, an offer with 1500 seconds left keeps running, while one with
            // 1200 or fewer starts again at full length. An offer that is over reports -1 and so
            // restarts too.
            if (!onlyResetAfterThreshold || PlayerData.CooldownTimes.GetTimeLeftInSecondsOnCooldown(key) <= OfferRestartThresholdSeconds)
                PlayerData.CooldownTimes.SetCooldownUtcNow(key);
        }
    }

    public void ResetRateAppState() => PlayerData.DidUserRateApp = false;
}
