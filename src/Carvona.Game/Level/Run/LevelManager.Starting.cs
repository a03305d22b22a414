/*
 * Takes a run from a reset to the moment the rider is let go. ResetGame clears the run's state and
 * starts Respawn, which rebuilds track and rider over a frame and then calls StartGame. StartGame
 * may stop at a start screen or return to the main menu; otherwise it leads, usually by a
 * countdown, to OnCountdownFinished, where rider, recorder and timer start together. ResumeGame
 * enters at StartGame and skips the screens.
 */
namespace Carvona.Game.Level;

// Every start, resume and retry leads through the same countdown to the release of the rider.
public sealed partial class LevelManager
{
    private const int BeforeFirstLesson = 2, DriveLesson = 3, DiamondLesson = 15;

    public void StartGame(bool checkForStartScreen, bool isComingFromPauseScreen, bool checkForPowerups)
    {
        // OnWinGame ignores a Finished run, so the state has to move on before a new start; it
        // stays Paused until the countdown ends.
        if (GameState == GameState.Finished)
            GameState = GameState.Paused;

        // Comes before the check below, so an observer whose ghost had no recording is sent to the
        // main menu instead of watching an empty race.
        Riders.DropUnusableGhost();
        if (IsObserving && GhostPlayer is null)
        {
            GameController.Instance.NavigateToMainMenuFromGame();
            return;
        }

        InputController.Instance.ResetMenuInput(false);
        // If a screen is shown, this call ends here without a countdown. Observers skip both kinds
        // of screen.
        if (startScreens.ShowsStartScreens(checkForStartScreen && !IsObserving, checkForPowerups && !IsObserving))
            return;

        onCoinMaterialsUpdate?.Invoke(CoinDoublerIsActive);
        if (IsLevelEditor)
        {
            // Respawn creates no rider in the level editor, so a test drive gets its rider here.
            SpawnPlayerAndGhost();
            IsLevelEditorTesting = true;
        }

        // World 3 gives "music_World03". The check below lets music that is already playing run on
        // through a retry.
        string music = string.Create(CultureInfo.InvariantCulture, $"music_World{TrackManager.SelectedWorld:00}");
        if (!Music.IsPlaying(music))
            Music.Play(music);
        App.Host.KeepsScreenOn = true;

        if (Tutorial.Step == BeforeFirstLesson)
            StartRoutine(TeachDrivingThenCountDown());
        else if (Tutorial.Step == DiamondLesson)
            OnCountdownFinished();
        else
            CountDown();
    }

    public void ResumeGame() => StartGame(checkForStartScreen: false, isComingFromPauseScreen: false, checkForPowerups: false);

    public void RestartFromBeginning(bool checkPowerups)
    {
        // Cleared first, because the reset that follows reads the checkpoint to decide the score
        // and where the rider starts.
        ClearCheckPoint();
        ResetGame(restartFromBeginning: true, checkPowerups, shouldCountRetries: false);
    }

    public void ResetGame(bool restartFromBeginning, bool checkPowerups, bool shouldCountRetries)
    {
        if (!IsLevelEditor)
        {
            CVEvents.TrackRestartEvent(Mode);
            QuorEvents.TrackLevelStartEvent(Mode);
        }

        checkpoints.CountRetry(restartFromBeginning, shouldCountRetries);
        // A retry from a checkpoint keeps the clock and the active powerups; only a full restart
        // clears them.
        if (restartFromBeginning)
        {
            scoreManager.ResetTimer(toZero: true);
            SwitchOffPowerups();
        }

        (didWinNonDailyChallengeGame, Result) = (false, RaceResult.None);
        interruptions.Rewind();
        StartRoutine(Respawn(restartFromBeginning, checkPowerups));
    }

    /// <summary>Spawns a new rider, and a ghost where the mode races one.</summary>
    internal void SpawnPlayerAndGhost()
    {
        Riders.Spawn(OnObservedGhostFinished);
        SetShieldActive(ShieldIsActive);
    }

    private IEnumerator<Wait> TeachDrivingThenCountDown()
    {
        Tutorial.Instance.ShowStep("step_3", DriveLesson);
        while (Tutorial.Instance.IsShowing("step_3"))
            yield return Wait.Frame;
        CountDown();
    }

    private void CountDown()
    {
        // With no HUD to play the countdown, the run begins at once.
        if (Hud is { } hud)
            hud.PlayStartCountdown(OnCountdownFinished);
        else
            OnCountdownFinished();
    }

    private void OnCountdownFinished()
    {
        GameController.Instance.ResetTimeScale();
        GameState = GameState.Playing;
        if (Rider is { } rider)
        {
            // Controls come on and old input is dropped before the release, so presses made during
            // the countdown do not carry over.
            InputController.Instance.SetControls(true);
            InputController.Instance.ResetInput();
            rider.Release();
            Riders.Recorder?.StartRecording();
        }

        isGameRunning = true;
        scoreManager.StartTimer();
        // Comes last, so that a pause for a player who left during the countdown meets a run that
        // has fully started.
        interruptions.PauseIfPlayerIsAway();
    }

    private IEnumerator<Wait> Respawn(bool restartFromBeginning, bool checkPowerups)
    {
        if (restartFromBeginning && Mode == GameMode.DailyChallenge)
            TrackManager.Instance.RewindEndless();
        TrackManager.Instance.ResetTracks();
        yield return Wait.Frame;

        if (restartFromBeginning)
            Riders.Recorder?.ClearRecording();
        // Fetched before the rider is removed, since the recorder belongs to it. After a
        // checkpoint retry the new rider's recorder takes this data over and the recording
        // continues.
        List<RecordObject>? recording = Riders.Recorder?.GetRecordingData();
        Riders.RemoveRider();
        // Forgets the old run's distance, so that FurthestDistance does not report it for the new
        // rider.
        distanceAtStop = null;
        ResetRun(restartFromBeginning);

        // The editor resumes only during a test drive. GoToLevelEditor clears IsLevelEditorTesting
        // right after asking for the restart, and the frame waited above lets this check see that,
        // so no new drive begins.
        if (!IsLevelEditor)
        {
            SpawnPlayerAndGhost();
            if (recording is not null)
                Riders.Player?.PhysicalPlayer.Recorder?.AssignRecordedData(recording);
            StartGame(restartFromBeginning, isComingFromPauseScreen: false, checkPowerups);
        }
        else if (IsLevelEditorTesting)
        {
            ResumeGame();
        }
    }

    private void ResetRun(bool restartFromBeginning)
    {
        scoreManager.Reset(restartFromBeginning, HasCheckpoint);
        Hud?.Reset(CurrentScore);
        MainCamera.OrNull()?.Reset();
        InputController.Instance.ResetMenuInput(true);
        if (Mode == GameMode.Normal)
            Quests.ResetProgressForType(QuestType.MATCHCHECKPOINTS);

        // An observer's camera follows the ghost's ride, as there is no rider to follow.
        if (IsObserving && GhostPlayer.Exists())
        {
            scoreManager.ResetTimer(restartFromBeginning);
            MainCamera.OrNull()?.SetCamera(GhostPlayer.RideInstance?.FollowingCamera, 0, MainCamera.Blender.FadeCurve.Smooth);
            GhostPlayer.ResetGhost();
        }
    }
}
