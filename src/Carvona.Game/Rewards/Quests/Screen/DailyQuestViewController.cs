/*
 * Runs the quest screen. ViewWillAppear draws the figures as last seen, and ViewDidAppear starts
 * the effects that bring them up to date. Claims, replacements and chest openings go to
 * CVQuestManager, and the screen goes on only if it accepts them. FinishCatchingUp runs before the
 * screen is left or a reward covers it, so that a bar is not replayed from its old figures.
 */
namespace Carvona.Game.Rewards;

/// <summary>The three quests, the tickets and the grand prize; opened from the main menu, or after a race that made progress.</summary>
public sealed partial class DailyQuestViewController : PXViewController
{
    public SceneObject mainMenuButtonParentObj = null!;

    /// <summary>Keeps the title clear of the top bar's back button, which is there unless the screen follows a race.</summary>
    public SceneObject? backButtonRoom;
    [MayBeAbsent] public ResultsSpecialOfferViewController? specialofferViewController;

    /// <summary>True when it follows a race, so that leaving it leaves the race.</summary>
    public bool SwitchSceneToMainMenu { get; set; }

    public string ScreenName => SwitchSceneToMainMenu ? "Daily Quest Results" : "Daily Quest Main Menu";

    private static CVQuestManager Quests => GameController.QuestManager;

    /// <summary>
    /// Made once and kept, so that ViewWillDisappear can tell whether the current back action is
    /// still this one.
    /// </summary>
    private Action externalBackButtonAction => field ??= Back;

    // It also appears again after every reward screen, which is what clears a claimed quest away.
    public override void ViewWillAppear(bool animated)
    {
        // The panels need their sprites before RefreshItems draws them.
        ShareSprites();
        RefreshItems();
        mainMenuButtonParentObj.SetActive(SwitchSceneToMainMenu);
        backButtonRoom?.SetActive(!SwitchSceneToMainMenu);
        PlayerStatsViewController.CurrentBackAction = externalBackButtonAction;
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        // Focus that is already on this screen is left where it is.
        if (!HoldsFocus)
            UISelectionUtil.SetSelectedObject(FirstFocus());
        CVEvents.SetCurrentScreen("Daily Quest Overview");
        StartEffects();
        // Set only once the screen has appeared, and saved with the manager's other daily state.
        Quests.HasSeenQuestsForToday = true;
    }

    /// <summary>Going on after a race, else the grand prize, a reward to claim, or a quest to replace.</summary>
    private SceneObject? FirstFocus()
    {
        if (mainMenuButtonParentObj.ActiveInHierarchy)
            return mainMenuButtonParentObj;
        if (grandprizeButton.Object.ActiveInHierarchy)
            return grandprizeButton.Object;
        // Claim buttons in all panels come before any replace button. A panel without the button
        // gives null, which the pattern skips.
        return questPanels.Select(panel => panel.claimButton?.Object).FirstOrDefault(button => button is { ActiveInHierarchy: true })
            ?? questPanels.Select(panel => panel.replaceButton?.Object).FirstOrDefault(button => button is { ActiveInHierarchy: true });
    }

    public override void ViewWillDisappear(bool animated)
    {
        FinishCatchingUp();
        // Another screen may have set its own action by now, and that one must stay.
        if (PlayerStatsViewController.CurrentBackAction == externalBackButtonAction)
            PlayerStatsViewController.CurrentBackAction = null;
    }

    public override void Back()
    {
        // After a race, going back does the same as the next button, which makes the
        // IsSettledOnTop check itself.
        if (SwitchSceneToMainMenu)
            OnClickedNextButton();
        else if (IsSettledOnTop)
            base.Back();
    }

    public void OnClickedNextButton()
    {
        if (!IsSettledOnTop)
            return;
        FinishCatchingUp();
        // The special offer comes in between only if there is one and no tutorial is active or
        // loaded.
        if (specialofferViewController is null || Tutorial.IsActive || PXSceneManager.HasSceneLoaded(Constants.C_SCENE_TUTORIAL))
            GameController.Instance.NavigateToMainMenuFromGame();
        else
            NavigationController!.PushViewController(specialofferViewController);
    }

    public void OnClickedClaimQuestReward(int index)
    {
        // The quest is fetched before the claim, because a successful claim removes it from the
        // list and its slot is then empty.
        if (QuestIn(index) is not { } quest || !Quests.TryClaimQuestReward(quest.Identifier))
            return;
        // Runs after the claim, so it settles only the quests that remain.
        FinishCatchingUp();
        CVEvents.TrackClaimedDailyQuest(quest.Identifier);
        RewardManager.Instance.Reward(RewardSource.DailyQuest, new DataReward(quest), ScreenName, "", null, 0, useNextButton: false);
    }

    /// <summary>
    /// The popup's answer acts on the quest captured here, not on whatever is in the slot by then.
    /// If replacing is no longer allowed, the refresh takes the outdated buttons away.
    /// </summary>
    public void OnClickedReplaceQuest(int index)
    {
        if (!Quests.CanReplaceQuest())
            RefreshItems();
        else if (QuestIn(index) is { } quest)
            PopupUtil.Show(PopupUtil.POPUP_REPLACE_QUEST, onYes: () => Replace(quest), onNo: null);
    }

    public void OnClickedGrandPrizeButton()
    {
        // The tickets are spent here, before the reward is shown.
        if (!Quests.TryClaimGrandPrize(out var prize))
            return;
        FinishCatchingUp();
        RewardManager.activeRewardChestType = DataDailyQuestGrandPrizeModel.GetGrandPrizeChestTypeFromString(prize.chestType);
        RewardManager.Instance.Reward(RewardSource.DailyQuestGrandPrizeChest, prize.rewardData, ScreenName, "", null, 0, false);
        // The tickets are gone and the next chest is current, so both are drawn again.
        RefreshItems();
    }

    private static CVQuest? QuestIn(int slot) => Quests.GetAllQuests().Find(quest => quest.SlotIndex == slot);

    private void Replace(CVQuest old)
    {
        if (!Quests.TryReplaceQuest(old.Identifier))
        {
            Log.Error("Quest Manager was unable to replace the quest with identifier : " + old.Identifier);
            return;
        }
        if (QuestIn(old.SlotIndex) is { } drawn)
        {
            // Must come before RefreshPanels, which resets the arrival effect of a quest still
            // marked new. It also keeps that effect from playing on top of the replace effect.
            drawn.ResetIsNewQuest();
            StartRoutine(questPanels[drawn.SlotIndex].PlayReplaceEffect());
        }
        // All panels are redrawn, since one replacement can change whether the others may still be
        // replaced.
        RefreshPanels();
        CVEvents.TrackReplacedDailyQuest(old.Identifier);
        // Saved at once, so the swap does not depend on a later save.
        GameController.Instance.SavePlayerData(saveOnline: false);
    }
}
