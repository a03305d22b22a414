/*
 * Holds the test values in two forms: instance fields set on the component, and static properties
 * that can be read without it. InitEditor copies the bundle id and the purchase, currency and
 * reward values from the first to the second. The copies are snapshots, so a field changed later
 * does not show in its property until the method runs again.
 */
namespace Carvona.Game.Publisher;

// Values from which a simulated platform side would make up its answers.
public sealed partial class Quor
{
    /// <summary>
    /// CURRENCY comes first and so has the value 0, which makes it what DailyBonusRewardType holds
    /// until something else is set.
    /// </summary>
    public enum DailyBonusRewardTypeEnum { CURRENCY, ITEM, EXTERNAL }

    public enum LiveEventRewardTypeEnum { CURRENCY, ITEM, EXTERNAL }

    public enum TokenRewardTypeEnum { CURRENCY, ITEM, EXTERNAL }

    public enum RewardFeatureTypeEnum { DEEPLINK }

    public bool EditorDebugMode = true;
    [MayBeAbsent] public string? quorUserIdEditor;
    [MayBeAbsent] public string? bundleIdEditor;
    [MayBeAbsent] public string? iapPurchaseRequestValue;
    [MayBeAbsent] public string? currencyName;
    [MayBeAbsent] public string? currencyId;
    /// <summary>
    /// The numbers start at 0 and the texts at null, and InitEditor copies both unchecked, so
    /// readers of the static side must allow for them.
    /// </summary>
    public int reward;
    public int dailyBonusId;
    [MayBeAbsent] public string? dailyBonusExternalId;
    public int dailyBonusAmount;
    public int liveEventRewardId;
    [MayBeAbsent] public string? liveEventExternalRewardId;
    public int liveEventRewardAmount;
    public int tokenRewardId;
    [MayBeAbsent] public string? tokenExternalRewardId;
    public int tokenRewardAmount;
    [MayBeAbsent] public string? rewardToken;
    public DailyBonusRewardTypeEnum DailyBonusRewardType;
    public LiveEventRewardTypeEnum LiveEventRewardType;
    public RewardFeatureTypeEnum RewardFeatureType;
    public TokenRewardTypeEnum TokenRewardType;

    public static string? QuorUserIdEditor { get; private set; }
    public static string? BundleIdEditor { get; private set; }
    public static string? IapPurchaseRequest { get; private set; }
    public static string? CurrencyName { get; private set; }
    public static string? CurrencyId { get; private set; }
    /// <summary>
    /// Differs from the field reward only in its capital letter: this one is shared by all
    /// instances, the field belongs to one.
    /// </summary>
    public static int Reward { get; private set; }
    public static int DailyBonusId { get; private set; }
    public static string? DailyBonusExternalId { get; private set; }
    public static int DailyBonusAmount { get; private set; }
    public static int LiveEventRewardId { get; private set; }
    public static string? LiveEventExternalRewardId { get; private set; }
    public static int LiveEventRewardAmount { get; private set; }
    public static int TokenRewardId { get; private set; }
    public static string? TokenExternalRewardId { get; private set; }
    public static int TokenRewardAmount { get; private set; }
    public static string? RewardToken { get; private set; }

    /// <summary>
    /// Writes static state from one instance, so the component that ran it last decides the values.
    /// With reward at 5 it sets Reward to 5; raising the field to 8 afterwards leaves Reward at 5.
    /// </summary>
    private void InitEditor()
    {
        BundleIdEditor = bundleIdEditor;
        IapPurchaseRequest = iapPurchaseRequestValue;
        CurrencyName = currencyName;
        CurrencyId = currencyId;
        Reward = reward;
        DailyBonusId = dailyBonusId;
        DailyBonusExternalId = dailyBonusExternalId;
        DailyBonusAmount = dailyBonusAmount;
        LiveEventRewardId = liveEventRewardId;
        LiveEventExternalRewardId = liveEventExternalRewardId;
        LiveEventRewardAmount = liveEventRewardAmount;
        TokenRewardId = tokenRewardId;
        TokenExternalRewardId = tokenExternalRewardId;
        TokenRewardAmount = tokenRewardAmount;
        RewardToken = rewardToken;
    }
}
