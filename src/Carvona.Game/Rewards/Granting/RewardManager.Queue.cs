/*
 * Holds the queue of grants waiting for their screens and the single routine that works through
 * it. AddRewardToCache inserts an entry and PlayAllRewards starts a run unless one is active. The
 * run covers the main screen, shows each entry until it is closed, calls its callback, and
 * uncovers the main screen again. playingRewardState guards against two runs at once, and entries
 * that arrive during a run are either picked up by it or start the next one.
 */
namespace Carvona.Game.Rewards;

// Shows the saved grants one after another, on a navigation stack of their own above the scene's.
public sealed partial class RewardManager
{
    private const string QueueLog = "RewardManager:PlayAllRewardsRoutine ";
    private const float BackgroundFadeSeconds = 0.5f;

    public SceneObject backgroundPanel = null!;
    public List<PXEffectsGroup> backgroundInEffects = [];
    public List<PXEffectsGroup> backgroundOutEffects = [];
    public PXNavigationController MainNavigationController = null!;
    public PXNavigationController rewardNavigationController = null!;

    private readonly List<ShowRewardCache> showRewardCaches = [];
    private readonly Dictionary<string, Action> doneShowingRewardCallbacks = [];
    private PlayingRewardState playingRewardState;

    private enum PlayingRewardState { Idle, Showing, Hiding }

    public bool RewardScreenIsShowing => playingRewardState != PlayingRewardState.Idle;

    /// <summary>Keeps the screens back while one outside the queue is still presenting the prize that they follow from.</summary>
    public bool IsQueueHeld { get; set; }

    private void AddRewardToCache(RewardSource source, List<SingleReward> rewards, string callbackParam, Action? callback, int depth, int rank = 0)
    {
        // Callbacks under the same key are joined and later run together. One that comes without a
        // key is not stored here.
        if (callback is not null && callbackParam.Length > 0)
            doneShowingRewardCallbacks[callbackParam] = doneShowingRewardCallbacks.GetValueOrDefault(callbackParam) + callback;
        // Keeps the queue sorted by depth, and in order of arrival within a depth. With depths 0,
        // 1, 2 waiting, a new 1 goes to index 2, behind the other 1 and before the 2. In an empty
        // queue the search gives -1, so the place is 0.
        int place = showRewardCaches.FindLastIndex(entry => entry.depth <= depth) + 1;
        // The chest type is copied into the entry now, because the static field may hold another
        // chest by the time the screen is shown.
        showRewardCaches.Insert(place, new ShowRewardCache(source, rewards, callbackParam, depth, activeRewardChestType, rank));
    }

    /// <summary>A run that is showing picks new entries up, and one that is hiding starts the next run.</summary>
    private void PlayAllRewards()
    {
        if (playingRewardState != PlayingRewardState.Idle || showRewardCaches.Count == 0)
            return;
        playingRewardState = PlayingRewardState.Showing;
        StartRoutine(PlayAllRewardsRoutine());
    }

    private IEnumerator<Wait> PlayAllRewardsRoutine()
    {
        Log.Info(QueueLog + "Started!");
        PackHighlightEffect.SetHighlightEffect(false);
        yield return Wait.For(CoverMainScreen());
        while (showRewardCaches is [var entry, ..])
        {
            // Taken out before it is shown, so the list is already empty while the last entry is
            // on screen. Grants waiting for an empty list may therefore be given at that point,
            // and this same run shows them if they are queued before it ends.
            showRewardCaches.RemoveAt(0);
            Log.Info(QueueLog + $"- Starting ShowRewardsRoutine from {entry.source}\ncache.rewards[0] = {entry.FirstItemText} ");
            yield return Wait.For(ShowRewardsRoutine(entry));
            CallDoneCallback(entry.callbackParam);
            Log.Info(QueueLog + $"- Completed ShowRewardsRoutine from {entry.source} ");
        }

        // From here the loop no longer looks at the list. RewardScreenIsShowing stays true until
        // the main screen is free again.
        playingRewardState = PlayingRewardState.Hiding;
        yield return Wait.For(UncoverMainScreen());
        playingRewardState = PlayingRewardState.Idle;
        (LastPrizeWheelIdentifer, LastPrizeWheelWasSpinAgainSpinner) = ("", false);
        PackHighlightEffect.SetHighlightEffect(true);
        Log.Info(QueueLog + "Finished!");
        // Picks up entries added while hiding, when PlayAllRewards refused to start. With an empty
        // list it returns at once.
        PlayAllRewards();
    }

    private IEnumerator<Wait> CoverMainScreen()
    {
        yield return Wait.Frame;
        if (MainNavigationController.IsInTransition)
        {
            Log.Warning(QueueLog + "wants to push rewardNavigationController, but the main nav is still transitioning so it may not " +
                $"push right! top view = {MainNavigationController.TopViewController?.Object.Name ?? "NULL"}");
        }
        // The hold and the transition are checked together each frame, so the push happens only
        // when neither is in the way.
        while (IsQueueHeld || MainNavigationController.IsInTransition)
            yield return Wait.Frame;
        MainNavigationController.PushNavigationController(rewardNavigationController, transitionOutCurrent: false, animated: false);
        backgroundPanel.SetActive(true);
        // The panel gets one frame of being active before its effects play.
        yield return Wait.Frame;
        backgroundInEffects.ForEach(effect => effect.Play(true));
    }

    private IEnumerator<Wait> UncoverMainScreen()
    {
        backgroundOutEffects.ForEach(effect => effect.Play(true));
        // Leaves the out effects half a second before the panel is switched off.
        yield return Wait.RealSeconds(BackgroundFadeSeconds);
        while (MainNavigationController.IsInTransition)
            yield return Wait.Frame;
        backgroundPanel.SetActive(false);
        // Pops only if the reward stack still sits on a parent stack.
        if (rewardNavigationController.NavigationController.Exists())
            rewardNavigationController.PopNavigationController(animated: false);
    }

    private void CallDoneCallback(string key)
    {
        // The entry is removed before the call, so a callback that grants something under the same
        // key registers afresh and is not lost.
        if (doneShowingRewardCallbacks.Remove(key, out Action? done))
            done();
        else if (key.Length > 0)
            Log.Error("callbackParam is not empty but wasn't found in dictionary! callbackParam = " + key);
    }

    private readonly record struct ShowRewardCache(
        RewardSource source, List<SingleReward> rewards, string callbackParam, int depth, DailyQuestGrandPrizeChestType chestType, int rank)
    {
        public string FirstItemText =>
            rewards is [var first, ..] ? $"{first.rewardType}:{first.rewardValue}" : "<index out of range>:<index out of range>";
    }
}
