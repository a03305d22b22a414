namespace Carvona.Game.Rewards;

/// <summary>The one place where a reward becomes the player's: it is credited, saved, and only then queued for its screens.</summary>
public sealed partial class RewardManager : SingleSceneSingleton<RewardManager>
{
    /// <summary>The chest whose grand prize is being granted.</summary>
    public static DailyQuestGrandPrizeChestType activeRewardChestType;

    private readonly List<Grant> waitingGrants = [];
    private readonly List<(string Spin, Grant WonFrom)> spinsWaitingForSave = [];
    private int pendingSaves;
    private string lastLocation = "";

    /// <summary>Tells what an achievement paid, since its grant has no screen.</summary>
    public AchievementNotice achievementNotice = null!;

    private static PlayerData PlayerData => GameController.PlayerData;

    private bool isWaitingForSave => pendingSaves > 0;

    /// <param name="callbackParam">The key under which the callback waits until the grant's screens have closed.</param>
    /// <param name="depth">0, or one more than the grant that this one was won from.</param>
    /// <param name="rank">The daily-challenge rank that earned it.</param>
    /// <param name="achievementName">The achievement that paid it, named on its notice.</param>
    public void Reward(
        RewardSource source, DataReward data, string location, string? callbackParam, Action? callback, int depth, bool useNextButton,
        int rank = 0, string achievementName = "")
    {
        var grant = new Grant(source, data, location, callbackParam ?? "", callback, depth, useNextButton, rank, achievementName);
        if (depth == 0 && showRewardCaches.Count > 0)
            StartRoutine(WaitForOtherRewardCompletion(grant));
        else
            Give(grant);
    }

    /// <summary>Credits and saves a bundle at once, with no screen: the player is leaving the place that would have shown it.</summary>
    public void RewardUnseen(RewardSource source, DataReward data, string location) =>
        Give(new Grant(source, data, location, "", null, 0, UseNextButton: false) { IsShown = false });

    /// <summary>Credits the bundles once more, without screens, and writes them at once: a video paid for them.</summary>
    public void GivePlayerRewardsDoubled(RewardSource source, List<DataReward> data)
    {
        data.ForEach(bundle => RewardCredit.Give(source, bundle, lastLocation, isDoubling: true));
        PlayerData.Currencies.RaiseUpdateCurrencyEventManually();
        GameController.Instance.SavePlayerData(saveOnline: false);
    }

    /// <summary>Grants and shows the level-up reward, if a level has been reached since the last one was announced.</summary>
    public bool AnnounceLevelUp() => !Tutorial.IsActive && PlayerData.Experience.AnnounceLevelUp();

    protected override void OnCreate() => SetInstance(this);

    protected override void OnQuit() => SettleWaitingGrants();

    protected override void OnDestroy()
    {
        SettleWaitingGrants();
        base.OnDestroy();
    }

    private IEnumerator<Wait> WaitForOtherRewardCompletion(Grant grant)
    {
        const string LogPrefix = "RewardManager:WaitForOtherRewardCompletion - ";
        Log.Info(LogPrefix + $"Waiting for {showRewardCaches.Count} other rewards to finish " +
            $"before showing reward from {grant.Source} at {grant.Location}");
        waitingGrants.Add(grant);
        yield return Wait.Until(() => showRewardCaches.Count == 0);
        Log.Info(LogPrefix + "Finished waiting");
        if (waitingGrants.Remove(grant))
            Give(grant);
    }

    private void Give(Grant grant)
    {
        Log.Info($"RewardManager:Reward (private) called. source: {grant.Source}, location: {grant.Location}");
        UseNextButton = grant.UseNextButton;
        if (grant.Source == RewardSource.IAP)
        {
            Show(grant);
            PlayerData.Currencies.RaiseUpdateCurrencyEventManually();
            return;
        }

        pendingSaves++;
        lastLocation = grant.Location;
        foreach (string spin in RewardCredit.Give(grant.Source, grant.Bundle, grant.Location))
        {
            spinsWaitingForSave.Add((spin, grant));
            StartRoutine(SpinOnceSaved(spin, grant));
        }
        RaiseChangeEvents();
        if (grant is { Source: RewardSource.Achievement, IsShown: true })
            achievementNotice.Show(grant.AchievementName, grant.Bundle);
        Log.Info($"RewardManager:Reward (private) SavePlayerData, online? {grant.SavesOnline}");
        GameController.Instance.SavePlayerData(grant.SavesOnline, _ => OnSaved(grant));
    }

    private void OnSaved(Grant grant)
    {
        pendingSaves--;
        RaiseChangeEvents();
        if (!this.Exists())
            return;
        if (!grant.HasScreens)
        {
            grant.Callback?.Invoke();
            return;
        }

        Show(grant);
        AnnounceLevelUp();
        if (grant.Source == RewardSource.Purchase)
            GameController.Instance.SavePlayerData(saveOnline: true, _ => PlayerData.Currencies.RaiseUpdateCurrencyEventManually());
    }

    private void Show(Grant grant)
    {
        AddRewardToCache(grant.Source, grant.Bundle.CreateRewardCollection(), grant.CallbackParam, grant.Callback, grant.Depth, grant.Rank);
        PlayAllRewards();
    }

    private IEnumerator<Wait> SpinOnceSaved(string spin, Grant wonFrom)
    {
        yield return Wait.Until(() => !isWaitingForSave);
        if (spinsWaitingForSave.Remove((spin, wonFrom)))
            Reward(SpinSource(wonFrom), RewardLocation.Current, spin, "", null, wonFrom.Depth + 1, useNextButton: false);
    }

    private static RewardSource SpinSource(Grant wonFrom) =>
        wonFrom.Source == RewardSource.SpinAgainPrizeWheel ? wonFrom.Source : RewardSource.PrizeWheel;

    /// <summary>What was earned but is still waiting for its turn on screen, or for a save, is credited unseen rather than lost.</summary>
    private void SettleWaitingGrants()
    {
        if (waitingGrants.Count == 0 && spinsWaitingForSave.Count == 0)
            return;
        foreach (Grant grant in waitingGrants.Where(grant => grant.Source != RewardSource.IAP))
            CreditUnseen(grant.Source, grant.Bundle, grant.Location);
        foreach (var (spin, wonFrom) in spinsWaitingForSave)
            CreditSpinUnseen(SpinSource(wonFrom), spin, wonFrom.Location);
        waitingGrants.Clear();
        spinsWaitingForSave.Clear();
        GameController.Instance.SavePlayerData(saveOnline: false);
        IOUtil.Instance.FinishQueue();
    }

    private void CreditUnseen(RewardSource source, DataReward bundle, string location)
    {
        foreach (string spin in RewardCredit.Give(source, bundle, location))
            CreditSpinUnseen(RewardSource.PrizeWheel, spin, location);
    }

    private void CreditSpinUnseen(RewardSource source, string spin, string location)
    {
        if (DecideSpin(source, spin) is { } slice)
            CreditUnseen(source, slice, location);
    }

    private static void RaiseChangeEvents()
    {
        PlayerData.Currencies.RaiseUpdateCurrencyEventManually();
        PlayerData.Experience.RaiseUpdateUserLevelEventManually();
    }
}
