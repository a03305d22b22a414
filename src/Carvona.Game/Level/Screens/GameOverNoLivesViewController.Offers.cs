/*
 * Works out which buttons the game-over card shows and what a checkpoint restart costs. On
 * appearing, the card fixes the price and the skip target first and then draws from them; the
 * click handlers later use the same two values. Ad availability arrives through callbacks at any
 * time and redraws the card only while it is showing. HandleInput keeps the focus on the default
 * button until the card has stopped moving.
 */
namespace Carvona.Game.Level;

// Which ways on are offered, and at what price.
public sealed partial class GameOverNoLivesViewController
{
    /// <summary>Headlines, of which the one for the reason is shown.</summary>
    public Dictionary<GameOverReason, SceneObject> reasonTexts = [];
    public SceneObject checkpointRestartParentObj = null!;
    public SceneObject restartFromLastCheckpoint = null!;
    public SceneObject restartFromNextCheckpoint = null!;
    public Label restartCheckpointDiamondsCostText = null!;
    public Label playerDiamondsAmountText = null!;
    public SceneObject diamondIcon = null!;
    public SceneObject adRestartToCheckpointButton = null!;
    public SceneObject diamondRestartToCheckpointButton = null!;
    public SceneObject menuButton = null!;
    public SceneObject backButton = null!;
    public SceneObject nextButton = null!;
    public SceneObject retryButtonLeftSide = null!;
    public SceneObject retryAdButtonLeft = null!;
    public SceneObject retryButtonRightSide = null!;

    /// <summary>
    /// Kept up to date while the card is hidden too, so that the next appearance draws with the
    /// latest answer.
    /// </summary>
    private bool isAdAvailable;

    /// <summary>
    /// One matching condition is enough. The setting is a count of free restarts: with 2, those
    /// made at 0 and 1 earlier retries are free and the next one costs diamonds.
    /// </summary>
    private static bool IsCheckpointFree =>
        Tutorial.IsActive
        || (Edition.Is(GameType.Vantor) && Game.GameMode == GameMode.Normal)
        || Level.RetriesFromCheckpoint < Sheet.Settings.GetInt(Constants.C_FREE_RESTARTS_FROM_CHECKPOINT_PER_RACE);

    private static bool RetryForFree =>
        Level.RetriesFromStart < Sheet.Settings.GetInt(Constants.C_FREE_FULL_RESTARTS_PER_RACE)
        || Sheet.Settings.GetBool(Constants.C_DAILYCHALLENGE_RETRY_FOR_FREE);

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        // The price is later booked as a negative amount, so a setting below 0 would hand out
        // diamonds; it is raised to 0 instead.
        restartToCheckpointDiamondsCost =
            IsCheckpointFree ? 0 : Math.Max(Sheet.Settings.GetInt(Constants.C_RESTART_FROM_CHECKPOINT_DIAMONDS_COST), 0);
        // Must precede UpdateVisuals, which picks the skip or the restart text by it. RestartLevel
        // reads it again on the click.
        Level.nextCheckpointIdentifier = FindSkipTarget();
        UpdateVisuals();
        awaitsMainAction = true;
    }

    /// <summary>The card comes in late and sliding: until it rests, its main action holds the focus, whatever keys did meanwhile.</summary>
    public override void HandleInput()
    {
        base.HandleInput();
        if (!awaitsMainAction || MainAction() is not { } main)
            return;

        Vector3 at = main.Position;
        // The button rests when it can take the focus and stands where the previous call saw it.
        // Until then each call selects it again, and the call that finds it at rest does so for
        // the last time.
        bool rests = UIFocus.CanTake(main) && at == mainActionLastSeenAt;
        (UIFocus.Selected, mainActionLastSeenAt, awaitsMainAction) = (main, at, !rests);
    }

    private SceneObject? MainAction()
    {
        // Only active objects count, so this depends on UpdateVisuals having switched the buttons.
        // The first default control found wins; with none, HandleInput tries again on its next
        // call.
        foreach (SceneObject candidate in Object.Descendants())
        {
            if (candidate.ActiveInHierarchy && candidate.Get<Control>() is { IsDefault: true })
                return candidate;
        }

        return null;
    }

    protected override void OnEnable()
    {
        PlayerCurrencyModel.onUserCurrencyDataUpdated += OnCurrenciesChanged;
        if (GameController.ShouldShowRewardAds)
            QuorAds.RegisterRewardedAdCallbacks(OnRewardVideoAvailable, OnRewardVideoNotAvailable);
    }

    protected override void OnDisable()
    {
        PlayerCurrencyModel.onUserCurrencyDataUpdated -= OnCurrenciesChanged;
        QuorAds.UnregisterRewardedAdCallbacks(OnRewardVideoAvailable, OnRewardVideoNotAvailable);
    }

    /// <summary>After the last checkpoint it is the finish.</summary>
    private static string? FindSkipTarget()
    {
        // Null means that the restart uses the last checkpoint. Only the normal mode can offer a
        // skip, and only when the level asks for one.
        if (Game.GameMode != GameMode.Normal || !Level.HasCheckpoint || !Level.needToSkipCheckpoint)
            return null;

        string? next = TrackManager.Instance.GetNextCheckPointIdentifier(Level.currentCheckpointIdentifier);
        // An empty answer or the current checkpoint itself leaves nothing to skip to.
        return string.IsNullOrEmpty(next) || next == Level.currentCheckpointIdentifier ? null : next;
    }

    private void UpdateVisuals()
    {
        foreach (var (reason, text) in reasonTexts)
            text.SetActive(reason == gameoverReason);
        menuButton.SetActive(!IsTrial && !IsTestDrive && !Tutorial.IsActive);
        backButton.SetActive(IsTestDrive);
        nextButton.SetActive(IsTrial);
        // In a trial at most one left button shows: the free retry, or the video retry if an ad is
        // available. With neither, the way on is a checkpoint or the next button.
        retryButtonLeftSide.SetActive(IsTrial && RetryForFree);
        retryAdButtonLeft.SetActive(IsTrial && !RetryForFree && isAdAvailable);
        retryButtonRightSide.SetActive(!IsTrial);
        playerDiamondsAmountText.Text = $"{Save.Currencies.Diamonds}";
        ShowCheckpointOffer();
    }

    private void ShowCheckpointOffer()
    {
        // A trial that ran out of time gets no checkpoint offer, even if one was reached.
        bool modeHasCheckpoints = Game.GameMode == GameMode.Normal || (IsTrial && gameoverReason != GameOverReason.TimeUp);
        bool offersSkip = Level.nextCheckpointIdentifier is not null;
        bool costsDiamonds = restartToCheckpointDiamondsCost > 0;
        // The video takes the place of the diamond button, but only when there is a price to
        // avoid. A free restart keeps the diamond button, without its icon and with the OK text
        // for a price.
        bool offersVideo = isAdAvailable && costsDiamonds;

        checkpointRestartParentObj.SetActive(modeHasCheckpoints && Level.HasCheckpoint);
        restartFromLastCheckpoint.SetActive(!offersSkip);
        restartFromNextCheckpoint.SetActive(offersSkip);
        adRestartToCheckpointButton.SetActive(offersVideo);
        diamondRestartToCheckpointButton.SetActive(!offersVideo);
        diamondIcon.SetActive(costsDiamonds);
        restartCheckpointDiamondsCostText.Text =
            costsDiamonds ? $"{restartToCheckpointDiamondsCost}" : PXLocalization.GetTranslation("common_ok_btn");
    }

    private void OnCurrenciesChanged(int gold, int diamonds) => playerDiamondsAmountText.Text = $"{diamonds}";

    private void OnRewardVideoAvailable() => SetAdAvailable(true);

    private void OnRewardVideoNotAvailable() => SetAdAvailable(false);

    private void SetAdAvailable(bool available)
    {
        isAdAvailable = available;
        // A hidden card needs no redraw, because ViewWillAppear draws it anew.
        if (isShowing)
            UpdateVisuals();
    }
}
