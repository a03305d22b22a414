/*
 * Fills the podium with the first three prizes and the list below with the remaining rows. Both
 * read the controller's league on each appearance, so they follow the tab last chosen in the
 * lobby.
 */
namespace Carvona.Game.Daily;

/// <summary>What every rank of the selected league is paid.</summary>
public sealed class DailyChallengeRewardsPopupViewController : PXViewController
{
    public DailyPodium podium = new();
    public DailyChallengeRewardTableViewHandler dailychallengerewardTableviewHandler = null!;

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        podium.Show(DailyChallengeController.Instance.league);
        dailychallengerewardTableviewHandler.ReloadData();
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        CVEvents.SetCurrentScreen("Daily Challenge Rewards");
    }
}
