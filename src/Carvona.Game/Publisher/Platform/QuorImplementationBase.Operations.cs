using Carvona.Game.Publisher.Sdk;

namespace Carvona.Game.Publisher;

public abstract partial class QuorImplementationBase
{
    // Set-up and privacy
    internal abstract void SendCustomEventInternal(string eventName, Dictionary<string, object?> eventParams);
    internal abstract void QuorInit(bool withPrivacyPolicy);
    internal abstract void CheckPrivacyPolicy();
    public abstract void ShowPrivacyPolicySettings();
    public abstract void SavePrivValue(int priv);
    public abstract int GetPrivValue();
    public abstract void SetPluginInformation(string PluginName, string PluginVersion);
    public abstract void ConfirmUserIdChange();

    // Configuration
    public abstract void RequestGameConfig();
    public abstract string? GetConfigAll();
    public abstract string? GetConfigValue(string key);

    // Ads
    public abstract void RequestRewardVideo(string location, string rewardType);
    public abstract void RequestMoreApps();
    public abstract void PlayVideo(string location, string rewardType);
    public abstract void ShowInterstitial(string provider);
    public abstract void PlayMoreApps();
    public abstract void ClosedParentalGate(bool pass);

    // Packages
    public abstract string? GetAllPackages();
    protected abstract string? GetPackage(string key);
    public abstract void RequestPackages();

    // Identity
    public abstract string? GetQuorUserId();
    public abstract void SetUserId(string providerId, string userId);
    public abstract string? GetUserId();
    public abstract string? GetDeviceId();
    public abstract void SetCustomBundleId(string bundleId);
    public abstract string? GetUserProvider();

    // Daily bonus
    public abstract void RequestDailyBonus();
    protected abstract void ShowDailyBonusNative();

    // Banners
    public abstract void RequestBannerAd(BannerPosition position, BannerAdSize adSize);
    public abstract void ShowBannerAd();
    public abstract void HideBannerAd();

    // Daily bonus
    public abstract DailyBonus? GetDailyBonusConfig();
    public abstract void CollectDailyBonus();

    // Splash screens
    public abstract void RequestSplashScreen(string type);
    public abstract void ShowSplashScreen();

    // Images
    public abstract string? GetImagePath(string url);
    public abstract void RequestImage(string url, int id, string imageType);
    public abstract void ClearDiskCache();
    public abstract void PreloadItemAndBundleImages();

    // Game data and mission set-up
    public abstract string? GetQuorGameDataFromSdk();
    public abstract string? GetContainersConfigurationFromSdk();
    public abstract string? GetMissionsConfigurationFromSdk();

    // Promotions
    public abstract void RequestPromotions();
    public abstract string? GetAllPromotions();
    public abstract string? GetBundlePromotion(int bundleId);
    public abstract string? GetPackagePromotion(string packageId);
    public abstract void ShowPromotionScreen(int promotionId);

    // User data
    public abstract void RequestUserData();
    public abstract void MergeUserData(string mergeData, string mergeType);
    public abstract void ShowMergeConflictDialog(
        string title, string message, string localButtonText, string remoteButtonText, string mergeButtonText);
    public abstract void ShowSyncErrorDialog(string title, string message, string startMergeButtonText);
    public abstract void ShowMergeFailedDialog(string title, string message, string retryButtonText, string mergeData, string mergeType);

    // Wallet and inventory
    public abstract string? GetWalletFromSdk();
    public abstract string? GetInventoryFromSdk();
    public abstract void AddCurrencyToWallet(
        int currencyId, int amount, string reason, string location, string reasonDetails, string transactionId);
    public abstract void SubtractCurrencyFromWallet(
        int currencyId, int amount, string reason, string location, string reasonDetails, string transactionId);
    public abstract void AddItemToInventory(
        int itemId, int amount, string reason, string location, string reasonDetails, string transactionId);
    public abstract void SubtractItemFromInventory(
        int itemId, int amount, string reason, string location, string reasonDetails, string transactionId);
    public abstract UniquePlayerItem CreateUniquePlayerItem(int itemId, string uniqueId);
    public abstract void AddUniquePlayerItemToInventory(
        UniquePlayerItem uniquePlayerItem, string reason, string location, string reasonDetails, string transactionId);
    public abstract void UpdateUniquePlayerItemFromInventory(
        UniquePlayerItem uniquePlayerItem, string reason, string location, string reasonDetails, string transactionId);
    public abstract void RemoveUniquePlayerItemFromInventory(
        UniquePlayerItem uniquePlayerItem, string reason, string location, string reasonDetails, string transactionId);
    public abstract void BuyBundle(
        int bundleId, string reason, string location, string reasonDetails, string transactionId, List<PerkItem> perkItems);
    public abstract void OpenGacha(int gachaId, string reason, string location, string reasonDetails, List<PerkItem> perkItems);
    public abstract void SetCurrencyLimit(int currencyId, int limit);
    public abstract void SetItemLimit(int itemId, int limit);

    // Mission progress
    public abstract string? GetUserAllContainerProgressFromSdk();
    public abstract string? GetUserAllMissionProgressFromSdk();
    public abstract void UpdateContainerAndMissionProgress(
        string containerProgressList, string missionProgressList, string reason, string reasonDetails, string location, string transactionId);
    public abstract void UpdateContainerProgress(
        string containerProgressList, string reason, string reasonDetails, string location, string transactionId);
    public abstract void UpdateMissionProgress(
        string missionProgressList, string reason, string reasonDetails, string location, string transactionId);
    public abstract void ClaimContainersReward(
        string containerProgressList, string reason, string reasonDetails, string location, string transactionId);
    public abstract void ClaimMissionsReward(
        string missionProgressList, string reason, string reasonDetails, string location, string transactionId);

    // Game state
    public abstract void SetPrivateGameState(string privateData);
    public abstract string? GetPrivateGameState();
    public abstract void SetPublicGameState(string publicData);
    public abstract string? GetPublicGameState();
    public abstract void GetOtherUsersGameState(string provider, string userIdsJsonArray);

    // Resets and refresh
    public abstract void ResetPlayerData();
    public abstract void ResetInventory();
    public abstract void ResetWallet();
    public abstract void ResetMissionData();
    public abstract void UpdatePlayerData();

    // Help centre and reward tokens
    public abstract void ShowHelpCenterWebview(string url, List<string> tags);
    public abstract void ClaimToken(string token, string rewardType);

    // Server time
    public abstract void RequestServerTime();

    // Live events
    public abstract void RequestLiveEvent();
    public abstract void OpenLiveEvent();
    public abstract string? GetLiveEventConfig();
    public abstract long GetLiveEventStartDate();
    public abstract long GetLiveEventEndDate();

    // Tiered events
    public abstract void RequestTieredEvents();
    public abstract List<TieredEvent> GetAllTieredEvents();
    public abstract TieredEventProgress GetTieredEventProgress(int tieredEventId);
    public abstract void ShowTieredEventProgress(int tieredEventId);

    // Login
    public abstract void UserLogin(
        string socialId, string socialProvider, string socialToken, Dictionary<string, object?> socialValidationData);
    public abstract void UserLogout(bool global);
    public abstract void UserPlayAsGuest();
    public abstract void ShowUnauthorizedDialog(string title, string message, string loginText, string playAsGuestText);
    public abstract bool IsLoggedIn();
    public abstract void ResetData();

    // Dialogs
    public abstract void ShowNativeDialog(string title, string message, string buttonText);

    // Asset bundles
    public abstract void RequestAssetBundles();
    public abstract string? GetAllAssetBundles();

    // Remote configuration
    public abstract void RequestCloudRemoteConfig(long cacheExpirationTime);
    public abstract void SetCloudRemoteConfigDefaults(string defaultValues);
    public abstract bool GetBooleanCloudRemoteConfig(string key, string namespaceValue);
    public abstract double GetDoubleCloudRemoteConfig(string key, string namespaceValue);
    public abstract long GetLongCloudRemoteConfig(string key, string namespaceValue);
    public abstract string? GetStringCloudRemoteConfig(string key, string namespaceValue);

    // Crash reports
    public abstract bool IsCrashReporterInitialized();
    public abstract void RecordCustomException(string name, string reason, string stackTraceString);
}
