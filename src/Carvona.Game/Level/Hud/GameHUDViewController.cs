namespace Carvona.Game.Level;

/// <summary>
/// The screen over a running race, and the root of the stack onto which every other in-race screen is pushed.
/// A watched run has only some of the widgets, so all of them are optional.
/// </summary>
public sealed partial class GameHUDViewController : PXViewController
{
    public const float CountdownSeconds = 1.8f;

    private const int BeforeFirstLesson = 2;

    private static readonly UIEvent PressedByKey = new();

    private readonly HudCountdown countdown;
    private readonly HudReadouts readouts;
    private readonly HudPopups popups;
    private readonly BetterRideOffer betterRide;
    private bool willDisappear;

    public GameHUDViewController() => (countdown, readouts, popups, betterRide) = (new(this), new(this), new(this), new(this));

    /// <summary>Shown, and in no transition.</summary>
    public bool IsAtRest => NavigationController is { IsInTransition: false } && Object.ActiveInHierarchy;

    /// <summary>Shown and staying: a screen on its way out answers nothing.</summary>
    internal bool ShowsPopups => IsLive && !willDisappear;

    private static LevelManager Level => LevelManager.Instance;
    private static GameMode Mode => GameController.Instance.GameMode;
    private static PlayerData Save => GameController.PlayerData;
    private static InputController Controls => InputController.Instance;

    /// <summary>The countdown begins once no screen is on its way in or out.</summary>
    public void PlayStartCountdown(Action onStartCountdownFinished) => countdown.Request(onStartCountdownFinished);

    public void InterruptStartCountdown() => countdown.Interrupt();

    public void PlayLastSecondsCountdown() => lastSecondsCountdownEffects.Replay();

    /// <summary>Puts the screen back as a restart finds it.</summary>
    public void Reset(long score)
    {
        textGoldAmount?.Text = $"{score}";
        EndPowerupCooldown();
        popups.Clear();
    }

    public void OnPlayerStunt(string stuntText, int multiplier) =>
        popups.ShowBonus(PXLocalization.GetTranslation(stuntText).ToUpperInvariant(), multiplier);

    public void OnObstacleDestroyed(string bonusText, int multiplier) =>
        popups.ShowBonus(PXLocalization.GetTranslation(bonusText), multiplier);

    public void OnGoldEarned(long totalGoldAmount, bool isFromCombo) => popups.ShowGold(totalGoldAmount, isFromCombo);

    /// <param name="seconds">Of the flight so far; zero on landing.</param>
    public void OnAirTimeChanged(float seconds) => popups.ShowAirTime(seconds);

    public void OnCheckpointReached() => popups.ShowCheckpoint(isCompared: false);

    /// <param name="timeDifference">Seconds behind the ghost; negative when ahead.</param>
    public void OnCheckpointReached(float timeDifference)
    {
        popups.ShowCheckpoint(isCompared: true);
        imageGameTimeComparison?.SetToTime(timeDifference);
    }

    public void SetCoinDoublerActive(bool enabled) => readouts.ShowCoinDoubler(enabled);

    public void ShowBetterUI(int indexToShow) => betterRide.Show(indexToShow);

    public void HideBetterUI() => betterRide.Hide();

    public void OnBetterRideUIPress() => betterRide.Accept();

    public void SetGhostTarget(GhostPlayer? ghostPlayer)
    {
        ghostIndicator?.Object.SetActive(ghostPlayer is not null);
        if (ghostPlayer is not null)
            ghostIndicator?.SetGhostTarget(ghostPlayer);
    }

    public void ShowRotateButtons() => SetRotateButtons(true);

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
        popups.Clear();
    }

    protected override void OnStart()
    {
        if (!LevelManager.Exists)
            return;

        Level.gameHUDViewController = this;
        readouts.LayOut();
        SetRotateButtons(Save.activeControlType.InEffect() == PlayerControlType.Buttons && Tutorial.Step != BeforeFirstLesson);
        UpdatePowerupVisuals();
    }

    protected override void OnFrame()
    {
        if (willDisappear || !LevelManager.Exists)
            return;

        countdown.StartWhenAtRest();
        readouts.Show();
        PressByKey(buyTurboPowerupCollider);
        PressByKey(superPrizeButton);
    }

    /// <summary>
    /// The arrows steer, so a control of the race is pressed by the key that it names and shows, as a click would; but only while
    /// the race runs, as the key may have been meant for a screen over it, such as a reward's, that it has just closed.
    /// </summary>
    private void PressByKey(SceneObject? area)
    {
        if (area is { ActiveInHierarchy: true } && area.Get<Control>() is { IsInteractable: true, PressKey: not Key.None } control
            && Keyboard.WentDown(control.PressKey) && IsUncovered && Level.GameState == GameState.Playing
            && !UIFocus.CanTake(UIFocus.Selected))
            UIEvents.Forward<ISubmitTarget, UIEvent>(area, PressedByKey, static (target, e) => target.OnSubmit(e));
    }

    private static void ShowNumber(Label? label, long number, string unit = "") => HudNumbers.Show(label, number, unit);

    private void SetRotateButtons(bool shown)
    {
        rotateLeftButton?.SetActive(shown);
        rotateRightButton?.SetActive(shown);
    }
}
