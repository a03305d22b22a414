/*
 * Takes over the back action of PlayerStatsViewController while the missions are on screen and
 * pops the screen when it is used. Appearing also clears the mark for a newly completed
 * achievement.
 */
namespace Carvona.Game.Services;

/// <summary>The list of achievements, which its texts call missions.</summary>
public sealed class MissionsViewController : PXViewController
{
    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        PlayerStatsViewController.CurrentBackAction = OnExternalBackButtonClick;
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        GameController.PlayerData?.Achievements.completedNewAchievement = false;
        CVEvents.SetCurrentScreen("Missions");
    }

    public override void ViewWillDisappear(bool animated)
    {
        // Another screen may have set its own action by now, which must stay. Delegates for the
        // same method and object compare equal, so this finds its own.
        if (PlayerStatsViewController.CurrentBackAction == OnExternalBackButtonClick)
            PlayerStatsViewController.CurrentBackAction = null;
        base.ViewWillDisappear(animated);
    }

    public void OnExternalBackButtonClick() => NavigationController?.PopViewController();
}
