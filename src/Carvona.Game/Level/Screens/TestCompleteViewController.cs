/*
 * Pauses the game over a finished test drive and offers to share, go to the menu, retry or edit,
 * with Back acting as edit. Each of these acts only while IsIdle holds. Sharing runs from the
 * popup's yes through OnShareLevel and the upload in ShareLevel to OnLevelShared, which renames
 * the saved track to its new key, gives the reward if the sheet has one, and leaves for the level
 * creator.
 */
namespace Carvona.Game.Level;

/// <summary>Ends a test drive that reached the finish, and offers to share the level.</summary>
public sealed class TestCompleteViewController : RaceOverlayViewController
{
    private const string ShareReward = "level_share_reward";

    public Label xpValueTextGraphic = null!;
    public SceneObject sharingSpinner = null!;

    /// <summary>Steps aside while a popup asks or tells something, so that the two cards do not show one over the other.</summary>
    public SceneObject card = null!;

    private bool isSharingLevel;

    protected override string AnalyticsName => "Test Complete";

    /// <summary>
    /// An upload in progress turns off the buttons and Back alike, so the level cannot be left or
    /// restarted under it.
    /// </summary>
    private bool IsIdle => TakesChoice && !isSharingLevel;

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        if (Sheet.Rewards.GetById(ShareReward) is { } reward)
            xpValueTextGraphic.Text = $"{reward.rewardData.xpAmount}";
        GameController.PauseGame();
    }

    public override void Back() => OnEditButtonClick();

    protected override void OnFrame()
    {
        base.OnFrame();
        // The two states should be opposite, so equality means the card is out of step: card on
        // with a popup up turns it off, card off with none up turns it on.
        if (card.ActiveSelf == PopupUtil.IsShowingAnyPopup)
            card.SetActive(!PopupUtil.IsShowingAnyPopup);
    }

    public void OnShareButtonClick()
    {
        if (IsIdle)
            PopupUtil.Show(PopupUtil.POPUP_SHARE_LEVEL_WARNING, onYes: OnShareLevel, onNo: null);
    }

    public void OnMenuButtonClick()
    {
        if (IsIdle)
            ReturnToLevelCreator();
    }

    public void OnRetryButtonClick()
    {
        if (!IsIdle)
            return;

        Level.RestartFromBeginning(checkPowerups: false);
        Close();
    }

    public void OnEditButtonClick()
    {
        if (!IsIdle)
            return;

        Close();
        Level.GoToLevelEditor();
    }

    private static void ReturnToLevelCreator() => Game.LeaveGameFor(NavigateToType.LevelCreator_Create);

    private void OnShareLevel()
    {
        if (Network.IsReachable)
            StartRoutine(ShareLevel());
        else
            PopupUtil.Show(PopupUtil.POPUP_ERROR_NO_INTERNET);
    }

    private IEnumerator<Wait> ShareLevel()
    {
        string? document = TrackManager.Instance.GetSavedTrackData(0);
        // The limit itself is still allowed; one block more is too many, except where IS_EDITOR is
        // set.
        bool isTooLarge = TrackManager.Instance.GetTotalBlocksUsed() > Constants.C_LEVELEDITOR_MAXPIECES && !Constants.IS_EDITOR;
        if (string.IsNullOrEmpty(document) || isTooLarge)
        {
            OnLevelShared("unknown_error");
            yield break;
        }

        sharingSpinner.SetActive(isSharingLevel = true);
        var upload = new WebRequest<StringResponse>(
            "ucl/upload", HttpRequestMethod.POST, new UploadLevelRequest { LevelData = document, AppVersion = App.Version });
        yield return upload;

        sharingSpinner.SetActive(isSharingLevel = false);
        // An answer with an error or without content becomes null, which OnLevelShared must turn
        // down through the key check.
        OnLevelShared(upload.GetResponse() is { Error: null or "", content: { } content } ? content.data : null);
    }

    /// <summary>A level whose document cannot take its key would stay among the player's drafts, so it is not called shared.</summary>
    private static void OnLevelShared(string? result)
    {
        // The rename is tried only with a valid key, and the flag, achievement and reward below
        // wait for it to succeed.
        if (!LevelKey.IsValid(result) || !TrackManager.Instance.RenameTrackFile(0, result))
        {
            PopupUtil.Show(PopupUtil.POPUP_ERROR_GENERIC);
            return;
        }

        Save.didShareAnyLevel = true;
        SocialAchievements.Instance.SetAchievementProgress(AchievementIdentifier.ShareLevel, PlayerAchievement.Complete);
        // With a reward, leaving is handed over as a callback; without one, it happens right here.
        if (Sheet.Rewards.GetById(ShareReward)?.rewardData is { } reward)
            Game.Rewards.Reward(
                RewardSource.Other, reward, QuorWalletUtil.Location_TestComplete, ShareReward, ReturnToLevelCreator, 0, false);
        else
            ReturnToLevelCreator();
    }
}
