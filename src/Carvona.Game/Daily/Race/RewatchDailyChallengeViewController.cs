/*
 * Offers three ways on after a ghost: watching restarts the level and closes the view, racing
 * hands over to RaceWatchedGhost, and next stores a destination in the save and loads the main
 * menu.
 */
namespace Carvona.Game.Daily;

/// <summary>Follows a watched ghost: watch it again, race it, or leave.</summary>
public sealed class RewatchDailyChallengeViewController : RaceOverlayViewController
{
    public Label? diamondAmountText;

    protected override string AnalyticsName => "Rewatch Daily Challenge";

    public void OnClickedWatchButton()
    {
        if (!TakesChoice || !IsSettledOnTop)
            return;

        // Watching again is not counted as a retry.
        Level.ResetGame(restartFromBeginning: true, checkPowerups: false, shouldCountRetries: false);
        Close();
    }

    public void OnClickedRaceButton()
    {
        if (TakesChoice)
            Game.RaceWatchedGhost();
    }

    public void OnClickedNextButton()
    {
        if (!TakesChoice)
            return;

        // The destination has to be in the save before the menu scene loads.
        Save.navigateToToken = Game.GameMode switch
        {
            GameMode.Normal => NavigateToType.Worldmap,
            GameMode.UserCreated => Save.userCreatedSource,
            _ => Game.IsDailyMode ? NavigateToType.DailyChallenge : NavigateToType.None,
        };
        // Trying out a character or ride overrides the destination chosen above, so this check
        // must stay after it.
        string tryOut = Save.TryOuts.CurrentTryingOutIdentifier;
        if (IdentifierUtil.IsCharacterId(tryOut) || IdentifierUtil.IsRideId(tryOut))
        {
            Save.TryOuts.IsComingBackFromTryoutSession = true;
            (Save.navigateToToken, Save.navigateToTokenTwo) = (NavigateToType.Worldmap, NavigateToType.Select_Character);
        }
        Game.LoadMainMenuScene(fromMainMenu: false, showLoadingPopup: true, shouldShowAd: true);
    }

    protected override void OnStart() => diamondAmountText?.Text = $"{Save.Currencies.Diamonds}";
}
