namespace Carvona.Game.Level;

// The ways in which a run ends. A finish works out its result once; its gold is paid by the results screen.
public sealed partial class LevelManager
{
    private static readonly QuestType[] FinishQuests =
    [
        QuestType.RACES, QuestType.RIDE, QuestType.CHARACTER, QuestType.WORLDLEVEL, QuestType.TARGETLEVEL,
        QuestType.RELATIVE_LOCKED_LEVEL, QuestType.LEVELS,
    ];

    private bool didWinNonDailyChallengeGame;

    public void OnWinGame()
    {
        if (GameState == GameState.Finished)
            return;

        // Off whatever follows: a dead rider that rolls over the line comes back from its checkpoint in its own skins.
        RestoreCharacterAndRide();
        if (Mode == GameMode.DailyScoreChallenge)
            FinishDailyRace();
        else if (!IsDaily && !didWinNonDailyChallengeGame && Rider is { Character.IsAlive: true })
            StartRoutine(Finish());
    }

    /// <returns>Whether there was a race to lose.</returns>
    public bool OnGameOver(GameOverReason reason)
    {
        if (!isGameRunning || IsObserving)
            return false;

        Music.Stop();
        Sound.Play("sfx_game_levelfailed");
        Music.Play("music_LevelFailed");
        GameController.Instance.ResetTimeScale();
        MainCamera.OrNull()?.WarpTime(MainCamera?.failTimeWarp);
        StopGame(GameState.Paused);

        if (Mode == GameMode.DailyChallenge)
        {
            FinishDailyRace();
            return true;
        }

        if (Mode == GameMode.Normal || (Mode == GameMode.UserCreated && !IsLevelEditor))
        {
            QuorEvents.TrackLevelFailedEvent();
            CVEvents.TrackLevelFailedEvent();
        }

        Hud?.ShowGameOver(reason);
        return true;
    }

    /// <summary>Leaves the race unfinished for the screen it was started from, with the player's own ride and character back.</summary>
    public void Leave()
    {
        PlayerData save = GameController.PlayerData;
        string tryOut = save.TryOuts.CurrentTryingOutIdentifier;
        if (IdentifierUtil.IsCharacterId(tryOut) || IdentifierUtil.IsRideId(tryOut))
            save.TryOuts.IsComingBackFromTryoutSession = true;
        RestoreCharacterAndRide();
        GameController.Instance.NavigateToMainMenuFromGame();
        CVEvents.TrackLevelQuitEvent();
    }

    private IEnumerator<Wait> Finish()
    {
        didWinNonDailyChallengeGame = true;
        SetShieldActive(false);
        RestoreCharacterAndRide();
        Sound.Play(Constants.C_AUDIO_LEVEL_COMPLETE);
        scoreManager.OnFinishReached(playerFinishedFirst: false);
        StopGame(GameState.Finished);
        ClearCheckPoint();
        foreach (QuestType quest in FinishQuests)
            Quests.AddProgressForType(quest);
        if (Constants.IS_EDITOR)
            StartRoutine(Riders.SaveRecordingFile());

        if (IsLevelEditor)
        {
            Hud?.ShowTestComplete();
            yield break;
        }

        ScoreManager.ScoreCollection run = GetScoreCollection();
        bool newHighScore = Mode != GameMode.UserCreated && rewards.StoreLevelResult(run);
        Result = rewards.WorkOut(run, newHighScore);
        rewards.GiveFinishRewards(Result);
        yield return Wait.Frame;

        if (newHighScore)
            Quests.AddProgressForType(QuestType.RECORDS);
        GameController.Instance.SavePlayerData(saveOnline: true);
        Hud?.ShowGameResults(newHighScore, isPlayerDead: false);
    }

    private void FinishDailyRace()
    {
        RestoreCharacterAndRide();
        if (IsObserving)
            return;

        GameController.LogDebug("Finished daily challenge!");
        DailyChallengeController daily = DailyChallengeController.Instance;
        bool playerFinishedFirst = daily.CurrentOtherPlayer is not { FinishTime: > 0 } opponent || opponent.FinishTime > GameTime;
        scoreManager.OnFinishReached(playerFinishedFirst);
        StopGame(GameState.Finished);
        daily.FinishRace();

        // In whole metres, rounded as the result shows and decides them, so that a quest adds up what the results showed.
        float metres = MathF.Round(FurthestDistance);
        Quests.AddProgressForType(QuestType.DCDISTANCE, metres);
        Quests.AddProgressForType(QuestType.DC);
        rewards.GiveEndlessModeRewards();
        CVEvents.TrackLevelCompleteEvent(true, metres, 0);
        Hud?.ShowGameResults(playerFinishedFirst, isPlayerDead: false);
    }

    private void OnObservedGhostFinished()
    {
        GhostPlayer?.OnDidFinishGhost = null;
        Hud?.ShowGameResults(reachedNewHighscore: false, isPlayerDead: false);
        StopGame(GameState.Paused);
    }
}
