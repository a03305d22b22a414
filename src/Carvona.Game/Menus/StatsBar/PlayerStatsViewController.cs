/*
 * Shows the player's level and currencies, and leads to the store or back. Each enabling starts
 * Run, which waits for the player data, subscribes to the two models and then waits for
 * CanPlayTransition before the first entrance. From then on Run alone plays the bar's transitions;
 * ShowPlayerStats and HidePlayerStats only record what is wanted. The back action is static, so
 * that a screen can set it without a reference to the bar.
 */
namespace Carvona.Game.Menus;

/// <summary>The bar over the menu's screens: level, gold, diamonds, and a back button whose action the screen below sets.</summary>
public sealed class PlayerStatsViewController : PXViewController
{
    public const int DiamondCategory = 0;
    public const int GoldCategory = 1;

    /// <summary>The rest of the bar lies under the level's badge.</summary>
    private const float VisibleShareOfBar = 0.868f;

    private static readonly PerRun<bool> IsUncovered = new(() => false);
    private static readonly PerRun<Action?> BackAction = new(() => null);

    public PXNavigationController navController = null!;
    public StoreViewController? storeViewController;
    public PackContentDisplay? packContentsDisplay;
    public SceneObject statsParentObj = null!;
    public Label textGoldAmount = null!;
    public Label textDiamondAmount = null!;
    public Label textLevelNumber = null!;
    public Image progressBarFiller = null!;
    public SceneObject addGoldButtonObj = null!;
    public SceneObject addDiamondButtonObj = null!;
    public CanvasGroup buttonBack = null!;
    public PXEffectsGroup buttonBackInEffect = null!;
    public PXEffectsGroup buttonBackOutEffect = null!;

    /// <summary>
    /// Only a wish, which the loop in Run picks up when the transition under way has ended.
    /// </summary>
    private bool shouldShowStats = true;

    public static Action? CurrentBackAction { get => BackAction.Value; set => BackAction.Value = value; }

    /// <summary>Set once nothing covers the menu any more, which lets the bar make its first entrance.</summary>
    public static bool CanPlayTransition { get => IsUncovered.Value; set => IsUncovered.Value = value; }

    /// <summary>Clears the back action, unless another screen has set its own since.</summary>
    public static void ReleaseBackAction(Action action)
    {
        // Delegates are equal when target and method are equal, so a screen can simply pass the
        // same method again and need not keep the delegate it set.
        if (CurrentBackAction == action)
            CurrentBackAction = null;
    }

    public void ShowPlayerStats() => shouldShowStats = true;

    public void HidePlayerStats() => shouldShowStats = false;

    public void ShowBackButton() => SwitchBackButton(buttonBackInEffect, isUsable: true);

    public void HideBackButton() => SwitchBackButton(buttonBackOutEffect, isUsable: false);

    /// <summary>
    /// The raycast flag doubles as the button's state. It changes as soon as an effect starts, not
    /// when the effect ends.
    /// </summary>
    public bool IsShowingBackButton() => buttonBack.BlocksRaycasts;

    public void HideGoldAddButton() => addGoldButtonObj.SetActive(false);

    public void HideDiamondAddButton() => addDiamondButtonObj.SetActive(false);

    public void UpdateUserLevelValues(int playerLevel, float nextLevelProgress)
    {
        textLevelNumber.Text = playerLevel.ToString(CultureInfo.InvariantCulture);
        progressBarFiller.FillAmount = FillAmountUtil.OffsetFillAmount(nextLevelProgress, VisibleShareOfBar);
    }

    public void UpdateUserCurrencyDataValues(int playerGold, int playerDiamonds)
    {
        textGoldAmount.Text = playerGold.ToString(CultureInfo.InvariantCulture);
        textDiamondAmount.Text = playerDiamonds.ToString(CultureInfo.InvariantCulture);
    }

    public void GoToStore(int navigateToType)
    {
        // During a transition the navigation stack is still changing, so the request is dropped,
        // not queued.
        if (Tutorial.IsActive || navController.IsInTransition || storeViewController is not { } store)
            return;
        packContentsDisplay?.isVisible.value = false;
        // There are three cases. A store on top only switches category, a store further down the
        // stack is returned to by popping what covers it, and otherwise it is pushed.
        if (navController.TopViewController == store)
        {
            store.NavigateTo(navigateToType, false);
            return;
        }

        // The category is handed over before the store is navigated to, so that it is known by the
        // time the store appears.
        store.SetAutoNavigateTo(navigateToType);
        if (navController.NavigationStack.Contains(store))
            navController.PopToViewController(store);
        else
            navController.PushViewController(store);
    }

    public void OnGoldAddButtonClick() => GoToStore(GoldCategory);

    public void OnDiamondAddButtonClick() => GoToStore(DiamondCategory);

    public void OnButtonBackClick()
    {
        // With no back action set, a click does nothing.
        if (!Tutorial.IsActive && !navController.IsInTransition)
            CurrentBackAction?.Invoke();
    }

    protected override void OnEnable() => StartRoutine(Run());

    protected override void OnDisable()
    {
        // Removing a handler that was never added is harmless, which covers a bar disabled while
        // Run still waits for the data.
        PlayerExperienceModel.onUserLevelDataUpdated -= UpdateUserLevelValues;
        PlayerCurrencyModel.onUserCurrencyDataUpdated -= UpdateUserCurrencyDataValues;
    }

    /// <summary>
    /// The action is static and would outlive the bar, so it is cleared here whoever set it.
    /// </summary>
    protected override void OnDestroy() => CurrentBackAction = null;

    private IEnumerator<Wait> Run()
    {
        yield return Wait.Until(() => GameController.IsDataLoaded);
        PlayerExperienceModel.onUserLevelDataUpdated += UpdateUserLevelValues;
        PlayerCurrencyModel.onUserCurrencyDataUpdated += UpdateUserCurrencyDataValues;
        // The events report changes only, so they are raised by hand once the handlers are
        // attached; otherwise the labels would stay unfilled until the next change.
        GameController.PlayerData.Experience.RaiseUpdateUserLevelEventManually();
        GameController.PlayerData.Currencies.RaiseUpdateCurrencyEventManually();

        yield return Wait.Until(() => CanPlayTransition);
        // Used up by this entrance: if the bar is disabled and enabled again, the new Run waits
        // until the flag is set anew.
        CanPlayTransition = false;

        // One transition after the other, however quickly the screens change their minds.
        while (true)
        {
            // If the bar is told to hide during its entrance, the entrance finishes first and the
            // exit follows. If it is told to hide and then to show again within that entrance, no
            // exit plays at all.
            yield return Wait.Until(() => shouldShowStats);
            statsParentObj.SetActive(true);
            yield return StartTransitionIn(animated: true)!;
            yield return Wait.Until(() => !shouldShowStats);
            yield return StartTransitionOut(animated: true)!;
            // If the bar was wanted again during the exit, it stays active and the loop goes
            // straight on to the next entrance.
            statsParentObj.SetActive(shouldShowStats);
        }
    }

    private void SwitchBackButton(PXEffectsGroup effect, bool isUsable)
    {
        // Both effects are reset first, so that one still running cannot work against the one
        // about to play.
        buttonBackInEffect.ResetTweensManual();
        buttonBackOutEffect.ResetTweensManual();
        effect.Play(true);
        // Set at once, so a button on its way out takes no more clicks.
        buttonBack.BlocksRaycasts = isUsable;
    }
}
