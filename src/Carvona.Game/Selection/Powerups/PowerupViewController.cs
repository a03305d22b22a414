/*
 * Runs the screen that holds three powerup cards, the diamond balance and the best time, and leads
 * on to the race. ViewWillAppear unlocks input and refreshes the values, and the currency event
 * keeps the diamond label current while the component is enabled. OnStartLevelButtonClicked ends
 * the screen: it locks input, saves the selection, runs the callback and pops the view.
 */
namespace Carvona.Game.Selection;

/// <summary>The screen before the countdown, on which powerups are switched on.</summary>
public sealed class PowerupViewController : PXViewController
{
    private const string ScreenName = "Powerups";

    public PowerupContainer shieldPowerupContainer = null!;
    public PowerupContainer coinDoublerContainer = null!;
    public PowerupContainer superHeroContainer = null!;
    public Label textPlayerDiamondsValue = null!;
    public Label textHighscore = null!;
    public SceneObject highscoreRootObj = null!;
    public SceneObject inputblockingBlackOverlay = null!;
    public SuperPrizeViewController? superPrizeView;
    public IAPInstantBuyCurrencyPopupView? instantBuyDiamondsView;
    public IAPStoreView? storeIAPPopupView;
    [MayBeAbsent] public Action? onPowerupSelectedCallback;

    private bool ignoreInput;

    private static PlayerData PlayerData => GameController.PlayerData;

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        // Clears the lock that OnStartLevelButtonClicked leaves set, so that the screen responds
        // when it is shown again.
        SetInputState(blocked: false);
        if (Tutorial.Step == TutorialSteps.LeaveSelection)
            TutorialSteps.Show(TutorialSteps.Powerups);
        UpdateValues();
        bool isHeroAlready = Selectables.SavedCharacter is Constants.SUPERHERO_BOY_IDENTIFIER or Constants.SUPERHERO_GIRL_IDENTIFIER;
        superHeroContainer.Object.SetActive(!isHeroAlready);
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        CVEvents.SetCurrentScreen(ScreenName);
    }

    /// <summary>
    /// Closes one layer for each press, the diamonds popup before the store popup. With neither
    /// open, going back does the same as the start button. While the tutorial is active the press
    /// is ignored.
    /// </summary>
    public override void Back()
    {
        if (Tutorial.IsActive)
            return;
        if (instantBuyDiamondsView is { IsShowing: true })
            instantBuyDiamondsView.Hide();
        else if (storeIAPPopupView is { IsShowing: true })
            storeIAPPopupView.Hide();
        else
            OnStartLevelButtonClicked();
    }

    public void UpdateValues()
    {
        OnCurrencyDataChanged(PlayerData.Currencies.Gold, PlayerData.Currencies.Diamonds);
        float best = PlayerData.LevelScores.GetLevelFastestTimeById(PlayerData.selectedLevelIndex);
        // A best time is shown in normal mode only, and NoResult marks a level that has none.
        bool hasBest = GameController.Instance.GameMode == GameMode.Normal && best != PlayerLevelScoreModel.NoResult;
        highscoreRootObj.SetActive(hasBest);
        if (hasBest)
            textHighscore.Text = TimeToStringUtil.SecondsToStringMMSSZZ(best == Constants.C_MAX_FASTESTTIME_FOR_UNLOCK ? 0 : best);
    }

    public void SetInputState(bool blocked)
    {
        // The overlay and the flag change together here, whereas the start button sets only the
        // flag, so its lock shows no overlay.
        inputblockingBlackOverlay.SetActive(blocked);
        ignoreInput = blocked;
    }

    public void OnStartLevelButtonClicked()
    {
        if (ignoreInput)
            return;

        // A second press while the screen fades would start the countdown again and pop the race's own screen.
        ignoreInput = true;
        // Saved first, so that the choice is stored before the callback or the pop can lead to
        // code that reads it.
        Selectables.Save();
        onPowerupSelectedCallback?.Invoke();
        NavigationController?.PopViewController();
    }

    public void OnSuperPrizeButtonClick()
    {
        // The pattern also demands a navigation controller at rest, so a press during a transition
        // pushes nothing.
        if (Tutorial.IsActive || superPrizeView is null || NavigationController is not { IsInTransition: false } navigation)
            return;
        superPrizeView.Prepare(ScreenName, null);
        navigation.PushViewController(superPrizeView);
    }

    protected override void OnEnable() => PlayerCurrencyModel.onUserCurrencyDataUpdated += OnCurrencyDataChanged;

    /// <summary>
    /// The event is static, so without this removal it would keep the screen alive and go on
    /// calling it.
    /// </summary>
    protected override void OnDisable() => PlayerCurrencyModel.onUserCurrencyDataUpdated -= OnCurrencyDataChanged;

    private void OnCurrencyDataChanged(int gold, int diamonds) => textPlayerDiamondsValue.Text = $"{diamonds}";
}
