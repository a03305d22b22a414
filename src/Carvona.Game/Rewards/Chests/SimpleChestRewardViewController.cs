/*
 * Presents a reward chest in two steps, opening and then leaving, with didOpenChest deciding which
 * of the two clicks is accepted. SetRewards fills the chest and its title before the screen is
 * pushed, ViewWillAppear puts it back to unopened, and ViewDidAppear starts the chest's entrance.
 * Leaving pops the screen, which is what lets the reward queue go on to its next entry.
 */
namespace Carvona.Game.Rewards;

public sealed class SimpleChestRewardViewController : PXViewController
{
    public Label textTitle = null!;
    public CanvasGroup textTapToOpen = null!;
    public ChestRewardView chestRewardView = null!;

    private bool didOpenChest;

    public void SetRewards(DailyQuestGrandPrizeChestType chestType, List<SingleReward> rewards)
    {
        chestRewardView.SetRewards(chestType, rewards);
        textTitle.Text = PXLocalization.GetTranslation(chestType switch
        {
            DailyQuestGrandPrizeChestType.BRONZE => "chest_bronze_txt",
            DailyQuestGrandPrizeChestType.SILVER => "chest_silver_txt",
            DailyQuestGrandPrizeChestType.GOLD => "chest_gold_txt",
            DailyQuestGrandPrizeChestType.PLATINUM => "chest_surprisechest_text",
            _ => "chest_free_txt",
        });
    }

    public override void ViewWillAppear(bool animated)
    {
        chestRewardView.Prepare();
        textTapToOpen.Alpha = 1;
        didOpenChest = false;
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        chestRewardView.Show();
        CVEvents.SetCurrentScreen("Chest Reward");
    }

    public void OnOpenChestClick()
    {
        if (didOpenChest || !IsSettledOnTop)
            return;
        textTapToOpen.Alpha = 0;
        didOpenChest = true;
        chestRewardView.PlayOpenChest();
    }

    public void OnContinueClick()
    {
        // The player can leave only after opening the chest and once its animation has ended. The
        // back button takes this same path, so it cannot skip the prizes either.
        if (!didOpenChest || chestRewardView.IsPlayingChestAnimation || !IsSettledOnTop)
            return;
        chestRewardView.Hide();
        didOpenChest = false;
        NavigationController!.PopViewController();
    }

    public override void Back() => OnContinueClick();
}
