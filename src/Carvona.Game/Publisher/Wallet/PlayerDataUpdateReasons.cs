/*
 * Fixes the wording of the reasons so that the same kind of change is reported with the same text
 * wherever these constants are used. The texts are data rather than labels, so editing one splits
 * later reports from earlier ones.
 */
namespace Carvona.Game.Publisher;

/// <summary>The publisher's standard reasons for a change of currencies or items.</summary>
public static class PlayerDataUpdateReasons
{
    public const string RewardAds = "Reward Ads";
    public const string ItemBought = "Item Bought";
    public const string ItemSold = "Item Sold";
    public const string EventReward = "Event Reward";
    public const string LoginReward = "Login Reward";
    public const string IAP = "IAP";
    public const string PlayerLevelUp = "Player Level Up";
    public const string LevelComplete = "Level Complete";
    public const string ItemUpgrade = "Item Upgrade";
    public const string BonusFeatures = "Bonus Features";
    public const string Trade = "Trade";
    public const string ClientServerMismatch = "Client-Server Mismatch";
    public const string ItemPickedUp = "Item Picked Up";
    public const string ServerUpdate = "Server Update";
    /// <summary>
    /// The text says more than the constant's name, as several below do with "From Client", so use
    /// the constant and don't rebuild the text from its name.
    /// </summary>
    public const string DailyBonus = "Daily Bonus From Client";
    public const string Rush = "Rush";
    public const string Gift = "Gift";
    public const string Cancel = "Cancel";
    public const string Collection = "Collection";
    public const string Reset = "Reset";
    public const string InitialValue = "Initial Value";
    public const string Deeplink = "Deeplink From Client";
    public const string PushNotification = "Push Notification From Client";
    public const string LiveEvent = "Live Event From Client";
    public const string OpenGacha = "Open Gacha";
    /// <summary>
    /// Written with a small "t", unlike the other reasons, which matters to an exact comparison.
    /// </summary>
    public const string DebugTest = "Debug test";
    public const string TierReward = "Tiered Reward From Client";
    public const string ConsoleEvent = "Console Modified From Client";
}
