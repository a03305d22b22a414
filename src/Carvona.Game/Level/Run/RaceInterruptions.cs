namespace Carvona.Game.Level;

/// <summary>What stops a running race by itself: the menu key, a window that the player leaves, the daily race's time limit.</summary>
internal sealed class RaceInterruptions(LevelManager level)
{
    private const float LastSeconds = 5;

    private bool isShowingLastSecondsCountdown;

    /// <summary>A retry gives the daily race its last seconds' countdown again.</summary>
    public void Rewind() => isShowingLastSecondsCountdown = false;

    public void WatchTimeLimit()
    {
        float timeLeft = LevelManager.DailyTimeLimit - level.GameTime;
        if (timeLeft < LastSeconds && !isShowingLastSecondsCountdown)
        {
            isShowingLastSecondsCountdown = true;
            level.Hud?.PlayLastSecondsCountdown();
        }

        if (timeLeft < 0)
            level.OnGameOver(GameOverReason.TimeUp);
    }

    public void CheckMenuPressInput()
    {
        if (level.Hud is not { } hud || !InputController.Instance.DidPressMenu)
            return;
        if (LoadSceneLoader.IsLoadingFromOtherScene || Tutorial.Instance.IsShowingAnyStep || hud.IsShowingBlockingView())
            return;

        // The menu key is also the back key, which belongs to whatever covers the race.
        if (hud.IsUncovered && level.GameState != GameState.Finished)
            Interrupt();
    }

    /// <summary>The window keeps running behind others, so a countdown that ends there has to pause the race as well.</summary>
    public void PauseIfPlayerIsAway()
    {
        bool isAway = App.IsPaused || (!App.HasFocus && !(QuorAds.Exists && QuorAds.Instance.GamePausedByAds));
        if (isAway && level.GameState == GameState.Playing && level.HasRace && !Constants.IS_EDITOR)
            Interrupt();
    }

    private void Interrupt()
    {
        if (level.IsLevelEditor)
            level.GoToLevelEditor();
        else
            ShowPause();
    }

    private void ShowPause()
    {
        level.Freeze();
        level.Hud?.ShowPause();
        InputController.Instance.ResetInput();
    }
}
