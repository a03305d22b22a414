/*
 * Describes a finished advertisement and its reward, and translates the type text into an enum
 * through ParseAdType, with a log entry when the text is not recognised.
 */
namespace Carvona.Game.Publisher;

public enum enumAdType { RewardVideo, Interstitial, MoreApps, Banner, Unknown }

public class AdvertisementRewardData
{
    public string? currencyName;
    public string? currencyId;
    public int reward;
}

public class QuorAdFinishedResponse
{
    public string? type;
    public string? reason;
    public AdvertisementRewardData? reward;
    public string? network;

    public enumAdType GetTypeAsEnum()
    {
        var kind = ParseAdType(type);
        if (kind == enumAdType.Unknown)
            Log.Info($"QuorSDK-Client GetTypeAsEnum is missing an implementation for {type}");
        return kind;
    }

    /// <summary>
    /// Ignores case and surrounding white space: " RewardVideo " gives RewardVideo. Null and
    /// unlisted text give Unknown, without logging here.
    /// </summary>
    internal static enumAdType ParseAdType(string? type) => type?.Trim().ToLowerInvariant() switch
    {
        "rewardvideo" => enumAdType.RewardVideo,
        "interstitial" => enumAdType.Interstitial,
        "moreapps" => enumAdType.MoreApps,
        "banner" => enumAdType.Banner,
        _ => enumAdType.Unknown,
    };
}
