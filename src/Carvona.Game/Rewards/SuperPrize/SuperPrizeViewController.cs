/*
 * Presents the super prize chest, claims the prize on a tap and then lets the player leave.
 * Prepare stores the claim's location and the closing callback, so it has to run before the screen
 * is used. A successful tap sets didOpenChest and starts the Open routine; the flag then decides
 * what reappearing does and how the screen may be left. ViewDidDisappear clears it and runs the
 * callback.
 */
using static Carvona.Game.Publisher.QuorImplementationBase;

namespace Carvona.Game.Rewards;

/// <summary>The super prize's chest, with its countdown while it cannot be opened yet.</summary>
public sealed class SuperPrizeViewController : PXViewController
{
    public CanvasGroup? textTapToOpen;
    public SuperPrizeTimerView timerView = null!;
    public ChestRewardView chestRewardView = null!;
    [MayBeAbsent] public SceneObject? bannerParentObject;

    private bool didOpenChest;
    private string fromLocation = "";
    private Action? onDoneShowingCallback;

    public void Prepare(string fromLocation, Action? onDoneShowingCallback = null) =>
        (this.fromLocation, this.onDoneShowingCallback) = (fromLocation, onDoneShowingCallback);

    // It also appears again, still open, when the screens of a spin or a level that it gave have left.
    public override void ViewWillAppear(bool animated)
    {
        if (didOpenChest)
            return;
        timerView.UpdateViewAutomatically = true;
        chestRewardView.SetRewards(DailyQuestGrandPrizeChestType.GOLD, SuperPrize.Bundle?.CreateRewardCollection() ?? []);
        chestRewardView.Prepare();
        textTapToOpen?.Alpha = 1;
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        if (!didOpenChest)
            chestRewardView.Show();
        CVEvents.SetCurrentScreen("Chest Reward");
        GUIUtil.SetActive(bannerParentObject, false);
        QuorAds.ShowBanner(BannerPosition.BOTTOM, BannerAdSize.SMART_BANNER);
    }

    public override void ViewWillDisappear(bool animated) => QuorAds.HideBanner();

    public override void ViewDidDisappear(bool animated)
    {
        didOpenChest = false;
        // Releases the queue here too, in case the screen goes before Open reaches its own
        // release.
        RewardManager.Instance.IsQueueHeld = false;
        onDoneShowingCallback?.Invoke();
    }

    public override void Back() => OnContinueClick(explicitBack: true);

    public void OnOpenChestClick()
    {
        // The claim comes last in the condition, so a repeated tap, or one while the screen is not
        // settled on top, claims nothing.
        if (didOpenChest || !IsSettledOnTop || !SuperPrize.Instance.ClaimSuperPrize(fromLocation))
            return;
        // Freezes the timer view as it stood before the claim, whatever the claim does to the time
        // left.
        timerView.UpdateViewAutomatically = false;
        textTapToOpen?.Alpha = 0;
        didOpenChest = true;
        StartRoutine(Open());
    }

    public void OnContinueClick(bool explicitBack)
    {
        bool isBusy = chestRewardView.IsPlayingChestAnimation || !IsSettledOnTop || RewardManager.Instance.RewardScreenIsShowing;
        // Before opening, only an explicit back leaves; after it, both ways leave unless the
        // level-up check returns true.
        bool mustStay = didOpenChest ? GameController.PlayerData.Experience.CheckLevelUpManually(false) : !explicitBack;
        if (isBusy || mustStay)
            return;
        chestRewardView.Hide();
        NavigationController!.PopViewController();
    }

    private IEnumerator<Wait> Open()
    {
        // Rewards stay queued until the opening has played. When PlayOpenChest returns null there
        // is no wait, and the queue is released at once.
        RewardManager.Instance.IsQueueHeld = true;
        if (chestRewardView.PlayOpenChest() is { } opening)
            yield return opening;
        RewardManager.Instance.IsQueueHeld = false;
        RewardManager.Instance.AnnounceLevelUp();
    }
}
