/*
 * Describes answers and reward messages as plain data. The two advertisement and push responses
 * add their payload to the common QuorResponse fields and wrap it twice, so a reader must check
 * data and then eventData for null before reaching the reward.
 */
namespace Carvona.Game.Publisher.Sdk;

public class QuorResponse
{
    public string? name;
    public string? type;
    public string? action;
    public string? message;
}

public class AdvertisementRewardResponse : QuorResponse
{
    public AdvertisementRewardEventData? data;
}

public class AdvertisementRewardEventData
{
    public AdvertisementRewardData? eventData;
}

public class PushNotificationRewardResponse : QuorResponse
{
    public PushRewardEventData? data;
}

public class PushRewardEventData
{
    public NotificationRewardData? eventData;
}

/// <summary>
/// The currency id is a number here, whereas AdvertisementRewardData keeps it as text.
/// </summary>
public class NotificationRewardData
{
    public string? currencyName;
    public int currencyId;
    public int reward;
}

/// <summary>
/// Has no common base with the responses above, and carries its failure in error.
/// </summary>
public class RewardResponse
{
    public string? token;
    public List<RewardObject>? reward;
    public string? rewardType;
    public QuorErrorMessage? error;
}

public class RewardObject
{
    public int id;
    public string? externalId;
    public string? type;
    public int amount;
}

public class ImageContext
{
    public string? imageType;
    public string? id;
    public string? imageUrl;
}

public class OtherUsersGameStateData
{
    public Dictionary<string, string>? data;
    public string? provider;
}
