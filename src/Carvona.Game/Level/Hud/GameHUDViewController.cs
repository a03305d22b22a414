namespace Carvona.Game.Level;

/// <summary>
/// The screen over a running race, and the root of the stack onto which every other in-race screen is pushed.
/// A watched run has only some of the widgets, so all of them are optional.
/// </summary>
public sealed partial class GameHUDViewController : PXViewController
{
    public const float CountdownSeconds = 1.8f;

    private const int BeforeFirstLesson = 2;

    public List<PXEffectsGroup> countdownEffects = [];
    public List<PXEffectsGroup> lastSecondsCountdownEffects = [];
    [MayBeAbsent] public SceneObject? rotateLeftButton;
    [MayBeAbsent] public SceneObject? rotateRightButton;
    [MayBeAbsent] public GhostIndicator? ghostIndicator;

    private Action? onStartCountdownFinished;
    private Routine? countdown;
    private bool shouldPlayStartCountDown;
    private bool willDisappear;

    /// <summary>Shown, and in no transition.</summary>
    public bool IsAtRest => NavigationController is { IsInTransition: false } && Object.ActiveInHierarchy;

    private static LevelManager Level => LevelManager.Instance;
    private static GameMode Mode => GameController.Instance.GameMode;
    private static bool IsTrial => Mode == GameMode.DailyScoreChallenge;
    private static PlayerData Save => GameController.PlayerData;
    private static InputController Controls => InputController.Instance;

    /// <summary>The countdown begins once no screen is on its way in or out.</summary>
    public void PlayStartCountdown(Action onStartCountdownFinished)
    {
        InterruptStartCountdown();
        (this.onStartCountdownFinished, shouldPlayStartCountDown) = (onStartCountdownFinished, true);
    }

    public void InterruptStartCountdown()
    {
        shouldPlayStartCountDown = false;
        countdown?.Stop();
        countdownEffects.Rewind();
    }

    public void PlayLastSecondsCountdown() => lastSecondsCountdownEffects.Replay();

    /// <summary>Puts the screen back as a restart finds it.</summary>
    public void Reset(long score)
    {
        textGoldAmount?.Text = $"{score}";
        EndPowerupCooldown();
        ClearPopups();
    }

    public void SetGhostTarget(GhostPlayer? ghostPlayer)
    {
        ghostIndicator?.Object.SetActive(ghostPlayer is not null);
        if (ghostPlayer is not null)
            ghostIndicator?.SetGhostTarget(ghostPlayer);
    }

    public void ShowRotateButtons() => SetRotateButtons(true);

    public void OnButtonMoveLeft(bool isDown) => Controls.menuMoveBackward = isDown;

    public void OnButtonMoveRight(bool isDown) => Controls.menuMoveForward = isDown;

    public void OnButtonRotateLeft(bool isDown) => Controls.menuRotateLeft = isDown;

    public void OnButtonRotateRight(bool isDown) => Controls.menuRotateRight = isDown;

    public void OnButtonPowerupPress(bool isDown) => Controls.menuPowerupUsed = isDown;

    public void OnButtonPowerupPressTutorial(bool isDown) => Controls.menuPowerupUsedTutorial = isDown;

    public void OnButtonMenuPress(bool isDown) => Controls.menuPressedMenu = isDown;

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        willDisappear = false;

        // The next screen starts from its main action, not from the button that was last pressed on it.
        UIFocus.Selected = null;
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        ghostIndicator?.ShowIndicator();
        CVEvents.SetCurrentScreen($"Ingame {GameController.Instance.GetGameModeString()}");
    }

    public override void ViewWillDisappear(bool animated)
    {
        base.ViewWillDisappear(animated);
        willDisappear = true;
        InterruptStartCountdown();
        ghostIndicator?.HideIndicator();
    }

    public override void ViewDidDisappear(bool animated)
    {
        base.ViewDidDisappear(animated);
        ClearPopups();
    }

    protected override void OnStart()
    {
        if (!LevelManager.Exists)
            return;

        Level.gameHUDViewController = this;
        LayOutScores();
        SetRotateButtons(Save.activeControlType == PlayerControlType.Buttons && Tutorial.Step != BeforeFirstLesson);
        UpdatePowerupVisuals();
    }

    protected override void OnFrame()
    {
        if (willDisappear || !LevelManager.Exists)
            return;

        if (shouldPlayStartCountDown && IsAtRest)
            countdown = StartRoutine(CountDown());
        ShowTime();
        ShowScores();
    }

    private void SetRotateButtons(bool shown)
    {
        rotateLeftButton?.SetActive(shown);
        rotateRightButton?.SetActive(shown);
    }

    private IEnumerator<Wait> CountDown()
    {
        shouldPlayStartCountDown = false;
        countdownEffects.Replay();
        yield return Wait.RealSeconds(CountdownSeconds);

        Action? release = onStartCountdownFinished;
        onStartCountdownFinished = null;
        release?.Invoke();
        UpdatePowerupVisuals();
    }
}
