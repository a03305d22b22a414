/*
 * Gives out the menu's daily and video rewards and offers the Facebook connection. CheckDailyLogin
 * either starts a new day, with its flags reset and its bonus granted, or leads to the offer,
 * which waits until the launch scene has gone. For videos, OnEnable registers two callbacks that
 * show or hide the button; a click starts the ad, and OnWatchedVideoAd grants the diamonds.
 */
namespace Carvona.Game.Menus;

// The daily login, the offer to connect, and diamonds for a video.
public sealed partial class MainMenuViewController
{
    private const string FacebookTeaseCooldown = "facebook_tease";
    private const float SplashPollSeconds = 0.1f;

    public SceneObject? buttonWatchToEarn;
    public Label? textWatchToEarnRewardValue;

    private bool didCheckDailyLoginOnEnter;
    private bool shouldShowWatchAdButton;

    public void CheckDailyLogin()
    {
        if (Tutorial.IsActive || PlayerData is null || !IsOnTop)
            return;
        if (PlayerData.DailyLogins.IsANewLoginDay())
            OnNewDay();
        else
            CheckForTeaseFacebookConnect();
    }

    public void OnNewDay()
    {
        PlayerData.HasSeenUserRateAppToday = false;
        PlayerData.HasUsedForcedTryoutToday = false;
        DataSheet.CooldownTimes.StartTimeLimitedOffers(ignoreIfHasAlreadyBought: true, onlyResetAfterThreshold: true);
        RewardManager.Instance?.Reward(RewardSource.DailyBonus, "Menu", "", "", null, 0, false);
    }

    public void CheckForTeaseFacebookConnect() => StartRoutine(WaitForSplashScreenRoutine(ShowTeaseFacebookConnect));

    public IEnumerator<Wait> WaitForSplashScreenRoutine(Action callback)
    {
        // Polls every 0.1 seconds. If the launch scene is not loaded, the callback runs without
        // any wait.
        while (PXSceneManager.HasSceneLoaded(Constants.C_SCENE_LAUNCHSCENE))
            yield return Wait.Seconds(SplashPollSeconds);
        callback();
    }

    public void ShowTeaseFacebookConnect()
    {
        // Checked here and not before the wait, since the player may have left this screen in the
        // meantime.
        if (!IsOnTop || !SocialNetworkFacebook.IsAvailable || PlayerData.LoginToken.Length > 0 || !Network.IsReachable
            || PlayerData.CooldownTimes.IsOnCooldown(FacebookTeaseCooldown))
            return;
        // Set before the popup shows, so declining the offer starts the cooldown too.
        PlayerData.CooldownTimes.SetCooldownUtcNow(FacebookTeaseCooldown);
        PopupUtil.Show(
            PopupUtil.POPUP_FACEBOOK_CONNECT_REWARD_PREVIEW, onYes: () => SettingsViewController.ConnectToFacebook(null), onNo: null);
    }

    public void UpdateTextValues()
    {
        if (DataSheet.Rewards.GetById("advertisement_watchvideo") is { } reward)
            textWatchToEarnRewardValue?.Text = reward.rewardData.diamondAmount.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateAdAvailability(bool available)
    {
        Log.Info($"UpdateAdAvailability called. shouldShowWatchAdButton = {shouldShowWatchAdButton}");
        // An available ad is not enough: the remote setting and the game's own ad switch must both
        // agree.
        buttonWatchToEarn?.SetActive(available && shouldShowWatchAdButton && GameController.ShouldShowRewardAds);
    }

    public void OnRewardVideoAvailable() => UpdateAdAvailability(true);

    public void OnRewardVideoNotAvailable() => UpdateAdAvailability(false);

    public void OnWatchVideoButtonClick()
    {
        if (!TakeClick("Watch Video"))
            return;
        CVEvents.TrackShowVideoAdEvent("Diamonds Button ( Main Menu Screen )");
        QuorAds.ShowRewardedAd(OnWatchedVideoAd);
    }

    public void OnWatchedVideoAd(bool success)
    {
        if (success)
            RewardManager.Instance.Reward(RewardSource.RewardDoubler, "Menu", "ad_watchToEarn_MainMenu", "", null, 0, false);
        // Runs after a failed ad as well, so input does not stay ignored.
        SetIgnoreInput(false);
    }

    protected override void OnEnable()
    {
        // Kept in a field so that OnDisable unregisters exactly when this registered, even if the
        // remote setting changes in between.
        shouldShowWatchAdButton = RemoteSettingsUtil.ShouldEnableWatchAdForDiamonds;
        if (shouldShowWatchAdButton)
            QuorAds.RegisterRewardedAdCallbacks(OnRewardVideoAvailable, OnRewardVideoNotAvailable);
    }

    protected override void OnDisable()
    {
        if (shouldShowWatchAdButton)
            QuorAds.UnregisterRewardedAdCallbacks(OnRewardVideoAvailable, OnRewardVideoNotAvailable);
    }

    private void CheckDailyLoginOnce()
    {
        if (didCheckDailyLoginOnEnter)
            return;
        // Set before the check, so a check that returns early still counts and is not repeated
        // from here.
        didCheckDailyLoginOnEnter = true;
        CheckDailyLogin();
    }
}
