/*
 * Lets tests run the platform base class and its helpers without a real platform behind them. Most
 * overrides go through Answer, which notes the operation's name in Calls and returns the text
 * stored for it in Answers, or null. Operations that return other types give a default value or,
 * for the daily bonus, the object held in Bonus, while custom events go to Sent. Nothing is
 * simulated: no operation changes what another one answers, so a test sets up each answer itself.
 */
using System.Runtime.CompilerServices;
using Carvona.Game.Publisher.Sdk;

namespace Carvona.Tests.Game.Publisher;

/// <summary>A platform side that answers each operation with the text stored under its name, and notes what was called.</summary>
internal sealed class FakePlatform : QuorImplementationBase
{
    /// <summary>
    /// Keys are the exact method names, case included, such as GetWalletFromSdk. The text is looked
    /// up at each call, so a test may replace it between two calls to act out a refresh.
    /// </summary>
    public Dictionary<string, string> Answers { get; } = [];

    /// <summary>
    /// Holds names in the order of the calls, repeats included, but no arguments. Overrides that do
    /// not go through Answer leave no entry, so their absence here proves nothing.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Keeps the dictionary it was given, not a copy, so changes the sender makes afterwards show
    /// up here.
    /// </summary>
    public List<(string Name, Dictionary<string, object?> Parameters)> Sent { get; } = [];

    /// <summary>
    /// Null until a test sets it, which means no bonus is configured.
    /// </summary>
    public DailyBonus? Bonus { get; set; }

    /// <summary>
    /// Gives tests a way to the stack trace parser inherited from the base class.
    /// </summary>
    public static List<Dictionary<string, string>> Frames(string stackTrace) => ParseStackTraceString(stackTrace);

    /// <summary>
    /// Kept apart from Calls because the parameters matter here, and Answer would note just the
    /// name.
    /// </summary>
    internal override void SendCustomEventInternal(
        string eventName, Dictionary<string, object?> eventParams) => Sent.Add((eventName, eventParams));
    /// <summary>
    /// The methods without a result also use Answer, for its note in Calls; the text it returns is
    /// discarded.
    /// </summary>
    internal override void QuorInit(bool withPrivacyPolicy) => Answer();
    internal override void CheckPrivacyPolicy() => Answer();
    public override void ShowPrivacyPolicySettings() => Answer();
    public override void SavePrivValue(int priv) => Answer();
    /// <summary>
    /// Gives 0, whatever SavePrivValue was passed. A text stored under this name has no effect, and
    /// the call is not noted.
    /// </summary>
    public override int GetPrivValue() => default!;
    public override void SetPluginInformation(string PluginName, string PluginVersion) => Answer();
    public override void ConfirmUserIdChange() => Answer();
    public override void RequestGameConfig() => Answer();
    public override string? GetConfigAll() => Answer();
    public override string? GetConfigValue(string key) => Answer();
    public override void RequestRewardVideo(string location, string rewardType) => Answer();
    public override void RequestMoreApps() => Answer();
    public override void PlayVideo(string location, string rewardType) => Answer();
    public override void ShowInterstitial(string provider) => Answer();
    public override void PlayMoreApps() => Answer();
    public override void ClosedParentalGate(bool pass) => Answer();
    public override string? GetAllPackages() => Answer();
    /// <summary>
    /// One text serves all keys, since the key takes no part in the lookup.
    /// </summary>
    protected override string? GetPackage(string key) => Answer();
    public override void RequestPackages() => Answer();
    public override string? GetQuorUserId() => Answer();
    public override void SetUserId(string providerId, string userId) => Answer();
    public override string? GetUserId() => Answer();
    public override string? GetDeviceId() => Answer();
    public override void SetCustomBundleId(string bundleId) => Answer();
    public override string? GetUserProvider() => Answer();
    /// <summary>
    /// Notes the request and raises no event. A test that needs the reply raises it itself, as with
    /// fireDailyBonusAvailable.
    /// </summary>
    public override void RequestDailyBonus() => Answer();
    /// <summary>
    /// An entry for this name in Calls shows that the base class turned to the platform's own bonus
    /// screen; the daily bonus test relies on its absence.
    /// </summary>
    protected override void ShowDailyBonusNative() => Answer();
    public override void RequestBannerAd(BannerPosition position, BannerAdSize adSize) => Answer();
    public override void ShowBannerAd() => Answer();
    public override void HideBannerAd() => Answer();
    /// <summary>
    /// Returns an object instead of JSON, so it bypasses Answers and leaves no note in Calls.
    /// </summary>
    public override DailyBonus? GetDailyBonusConfig() => Bonus;
    public override void CollectDailyBonus() => Answer();
    public override void RequestSplashScreen(string type) => Answer();
    public override void ShowSplashScreen() => Answer();
    public override string? GetImagePath(string url) => Answer();
    public override void RequestImage(string url, int id, string imageType) => Answer();
    public override void ClearDiskCache() => Answer();
    public override void PreloadItemAndBundleImages() => Answer();
    /// <summary>
    /// Expects a JSON object, with lists such as items and bundles, where the missions
    /// configuration below is a JSON array.
    /// </summary>
    public override string? GetQuorGameDataFromSdk() => Answer();
    public override string? GetContainersConfigurationFromSdk() => Answer();
    public override string? GetMissionsConfigurationFromSdk() => Answer();
    public override void RequestPromotions() => Answer();
    /// <summary>
    /// With no text stored, GetPromotions returns null and asks again the next time; once it has a
    /// result, that object is reused.
    /// </summary>
    public override string? GetAllPromotions() => Answer();
    public override string? GetBundlePromotion(int bundleId) => Answer();
    public override string? GetPackagePromotion(string packageId) => Answer();
    public override void ShowPromotionScreen(int promotionId) => Answer();
    public override void RequestUserData() => Answer();
    public override void MergeUserData(string mergeData, string mergeType) => Answer();
    public override void ShowMergeConflictDialog(
        string title, string message, string localButtonText, string remoteButtonText, string mergeButtonText) => Answer();
    public override void ShowSyncErrorDialog(string title, string message, string startMergeButtonText) => Answer();
    public override void ShowMergeFailedDialog(
        string title, string message, string retryButtonText, string mergeData, string mergeType) => Answer();
    public override string? GetWalletFromSdk() => Answer();
    public override string? GetInventoryFromSdk() => Answer();
    /// <summary>
    /// Does not touch the wallet answer. To show a new balance, a test stores a new text for
    /// GetWalletFromSdk.
    /// </summary>
    public override void AddCurrencyToWallet(
        int currencyId, int amount, string reason, string location, string reasonDetails, string transactionId) => Answer();
    public override void SubtractCurrencyFromWallet(
        int currencyId, int amount, string reason, string location, string reasonDetails, string transactionId) => Answer();
    public override void AddItemToInventory(
        int itemId, int amount, string reason, string location, string reasonDetails, string transactionId) => Answer();
    public override void SubtractItemFromInventory(
        int itemId, int amount, string reason, string location, string reasonDetails, string transactionId) => Answer();
    /// <summary>
    /// The exclamation mark just quiets the compiler: the result is null, so code that goes on to
    /// use the new item needs another answer here.
    /// </summary>
    public override UniquePlayerItem CreateUniquePlayerItem(int itemId, string uniqueId) => default!;
    public override void AddUniquePlayerItemToInventory(
        UniquePlayerItem uniquePlayerItem, string reason, string location, string reasonDetails, string transactionId) => Answer();
    public override void UpdateUniquePlayerItemFromInventory(
        UniquePlayerItem uniquePlayerItem, string reason, string location, string reasonDetails, string transactionId) => Answer();
    public override void RemoveUniquePlayerItemFromInventory(
        UniquePlayerItem uniquePlayerItem, string reason, string location, string reasonDetails, string transactionId) => Answer();
    /// <summary>
    /// A test can see that a purchase was requested, but not which bundle or perks, as the
    /// arguments are not kept.
    /// </summary>
    public override void BuyBundle(
        int bundleId, string reason, string location, string reasonDetails, string transactionId, List<PerkItem> perkItems) => Answer();
    public override void OpenGacha(int gachaId, string reason, string location, string reasonDetails, List<PerkItem> perkItems) => Answer();
    public override void SetCurrencyLimit(int currencyId, int limit) => Answer();
    public override void SetItemLimit(int itemId, int limit) => Answer();
    public override string? GetUserAllContainerProgressFromSdk() => Answer();
    /// <summary>
    /// Read when a MissionDataHelper is built and again by AddDataToHelper, so a changed text takes
    /// effect at the next refresh.
    /// </summary>
    public override string? GetUserAllMissionProgressFromSdk() => Answer();
    public override void UpdateContainerAndMissionProgress(
        string containerProgressList, string missionProgressList, string reason, string reasonDetails, string location, string transactionId) => Answer();
    public override void UpdateContainerProgress(
        string containerProgressList, string reason, string reasonDetails, string location, string transactionId) => Answer();
    public override void UpdateMissionProgress(
        string missionProgressList, string reason, string reasonDetails, string location, string transactionId) => Answer();
    public override void ClaimContainersReward(
        string containerProgressList, string reason, string reasonDetails, string location, string transactionId) => Answer();
    public override void ClaimMissionsReward(
        string missionProgressList, string reason, string reasonDetails, string location, string transactionId) => Answer();
    /// <summary>
    /// The data is not stored: GetPrivateGameState below answers from Answers alone. The public
    /// pair works the same way.
    /// </summary>
    public override void SetPrivateGameState(string privateData) => Answer();
    public override string? GetPrivateGameState() => Answer();
    public override void SetPublicGameState(string publicData) => Answer();
    public override string? GetPublicGameState() => Answer();
    public override void GetOtherUsersGameState(string provider, string userIdsJsonArray) => Answer();
    public override void ResetPlayerData() => Answer();
    public override void ResetInventory() => Answer();
    public override void ResetWallet() => Answer();
    public override void ResetMissionData() => Answer();
    public override void UpdatePlayerData() => Answer();
    public override void ShowHelpCenterWebview(string url, List<string> tags) => Answer();
    public override void ClaimToken(string token, string rewardType) => Answer();
    public override void RequestServerTime() => Answer();
    public override void RequestLiveEvent() => Answer();
    public override void OpenLiveEvent() => Answer();
    public override string? GetLiveEventConfig() => Answer();
    public override long GetLiveEventStartDate() => default!;
    public override long GetLiveEventEndDate() => default!;
    public override void RequestTieredEvents() => Answer();
    /// <summary>
    /// Null, not an empty list, so code that loops over the events cannot run against this as it
    /// stands.
    /// </summary>
    public override List<TieredEvent> GetAllTieredEvents() => default!;
    public override TieredEventProgress GetTieredEventProgress(int tieredEventId) => default!;
    public override void ShowTieredEventProgress(int tieredEventId) => Answer();
    public override void UserLogin(
        string socialId, string socialProvider, string socialToken, Dictionary<string, object?> socialValidationData) => Answer();
    public override void UserLogout(bool global) => Answer();
    public override void UserPlayAsGuest() => Answer();
    public override void ShowUnauthorizedDialog(string title, string message, string loginText, string playAsGuestText) => Answer();
    /// <summary>
    /// Stays false even after UserLogin, because no login state is kept.
    /// </summary>
    public override bool IsLoggedIn() => default!;
    public override void ResetData() => Answer();
    public override void ShowNativeDialog(string title, string message, string buttonText) => Answer();
    public override void RequestAssetBundles() => Answer();
    /// <summary>
    /// Expects a JSON array; GetAssetBundles turns it into records with a name, end date, hash and
    /// version.
    /// </summary>
    public override string? GetAllAssetBundles() => Answer();
    public override void RequestCloudRemoteConfig(long cacheExpirationTime) => Answer();
    public override void SetCloudRemoteConfigDefaults(string defaultValues) => Answer();
    /// <summary>
    /// This and the two numeric getters below give false or 0 for any key. The string getter is the
    /// one of the four that a test can answer.
    /// </summary>
    public override bool GetBooleanCloudRemoteConfig(string key, string namespaceValue) => default!;
    public override double GetDoubleCloudRemoteConfig(string key, string namespaceValue) => default!;
    public override long GetLongCloudRemoteConfig(string key, string namespaceValue) => default!;
    public override string? GetStringCloudRemoteConfig(string key, string namespaceValue) => Answer();
    /// <summary>
    /// Reports the crash reporter as not initialised, so code that asks first takes that path.
    /// </summary>
    public override bool IsCrashReporterInitialized() => default!;
    public override void RecordCustomException(string name, string reason, string stackTraceString) => Answer();

    /// <summary>
    /// The compiler fills in operation with the name of the member that contains the call.
    /// Overrides must therefore call this directly; going through a shared helper would note and
    /// look up the helper's name.
    /// </summary>
    private string? Answer([CallerMemberName] string operation = "")
    {
        // Noted before the lookup, so operations without a stored text are recorded too.
        Calls.Add(operation);
        // A missing key gives null instead of throwing, like a platform that has no data yet.
        return Answers.GetValueOrDefault(operation);
    }
}
