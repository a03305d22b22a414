/*
 * Decides, mode by mode, whether the daily start screen, the powerup screen or neither comes
 * before the race. ShowsStartScreens answers at once, while the screen itself is opened by a
 * routine that waits for the HUD to come to rest. When the answer is true, that routine's chain of
 * screens ends in ResumeGame, so the caller must not start the race itself. When it is false,
 * nothing has been scheduled.
 */
namespace Carvona.Game.Level;

/// <summary>The screens that a mode puts between the player and the countdown: the daily race's start and the powerups.</summary>
internal sealed class RaceStartScreens(LevelManager level)
{
    private const int BeforeFirstLesson = 2, DriveLesson = 3, BuyPowerupLesson = 13, PowerupLesson = 14;

    private static GameMode Mode => GameController.Instance.GameMode;

    /// <summary>Prepares the mode, and answers whether a screen now stands between the player and the countdown.</summary>
    public bool ShowsStartScreens(bool wantsStartScreen, bool wantsPowerups)
    {
        switch (Mode)
        {
            case GameMode.DailyChallenge:
                DailyChallengeController.Instance.SetStartedRaceIdentifier();
                // A daily challenge that wants its start screen gets the powerups after it,
                // whatever wantsPowerups says.
                return ShowStartScreensIf(wantsStartScreen, powerups: true, daily: true);
            case GameMode.DailyScoreChallenge:
                // With only powerups wanted and the coin doubler already active, both screens are
                // off but the answer is still true: the routine then goes straight to ResumeGame.
                return ShowStartScreensIf(wantsStartScreen || wantsPowerups, wantsPowerups && !level.CoinDoublerIsActive, wantsStartScreen);
            // The condition covers both modes. In tutorial steps 2 and 3 they fall through to the
            // default and show nothing.
            case GameMode.Normal or GameMode.Bonus when Tutorial.Step is not (BeforeFirstLesson or DriveLesson):
                level.SetSuperHeroCharacter(level.SuperHeroPowerupIsActive);
                if (ShowStartScreensIf(wantsStartScreen || wantsPowerups, wantsPowerups, daily: false))
                    return true;
                if (Tutorial.Step is not (BuyPowerupLesson or PowerupLesson))
                    level.Hud?.UpdatePowerupVisuals();
                return false;
            default:
                return false;
        }
    }

    /// <summary>Waits for the race's screen to settle before it shows something.</summary>
    public IEnumerator<Wait> WhenHudIsReady(Action<GameHUDViewController> show)
    {
        // The HUD is read afresh each frame, since it may be missing at first. The pattern also
        // guarantees that show receives one that exists.
        while (level.Hud is not { IsAtRest: true })
            yield return Wait.Frame;
        show(level.Hud);
    }

    private bool ShowStartScreensIf(bool isWanted, bool powerups, bool daily)
    {
        if (isWanted)
            ShowStartScreenWhenReady(powerups, daily);
        return isWanted;
    }

    private void ShowStartScreenWhenReady(bool showPowerupScreen, bool showDailyChallengeScreen) =>
        level.StartRoutine(WhenHudIsReady(hud =>
        {
            // The daily screen comes first. If powerups are due as well, its continuation calls
            // this method again with only them switched on, which waits for the HUD to rest once
            // more.
            if (showDailyChallengeScreen)
                hud.ShowDailyChallengeStartScreen(showPowerupScreen ? () => ShowStartScreenWhenReady(true, false) : level.ResumeGame);
            else if (showPowerupScreen)
                hud.ShowPowerups(level.ResumeGame);
            else
                level.ResumeGame();
        }));
}
