/*
 * Shows the podium for the controller's current league and sends the player on to the daily
 * challenge. The race button stores the destination in the player data, then returns through an
 * existing main menu or loads its scene.
 */
namespace Carvona.Game.Daily;

/// <summary>Invites the player to the daily challenge with its first three prizes.</summary>
public sealed class DailyChallengePromoViewController : PXViewController
{
    public DailyPodium podium = new();
    public MainMenuViewController? mainmenuViewController;

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        podium.Show(DailyChallengeController.Instance.league);
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        CVEvents.SetCurrentScreen("Daily Challenge Promo");
    }

    public void OnClickedRaceButton()
    {
        if (!IsSettledOnTop)
            return;

        // Stored before either path starts, so that the destination is already set when the main
        // menu takes over.
        PlayerData save = GameController.PlayerData;
        (save.navigateToToken, save.navigateToTokenTwo) = (NavigateToType.DailyChallenge, NavigateToType.None);
        if (mainmenuViewController is not null)
            mainmenuViewController.PopToRootAndNavigateToOtherViewControllers();
        else
            GameController.Instance.LoadMainMenuScene(fromMainMenu: false, showLoadingPopup: true, shouldShowAd: true);
    }
}
