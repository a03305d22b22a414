/*
 * Shows the chosen rider's name, pictures and stats beside two GhostOffers, one to race the ghost
 * and one to observe it. The opener calls SetStatData and SetButtonCallbacks before pushing the
 * view, because OnEnable draws from cellData and the offers report to those callbacks. Ad
 * availability events redraw the buttons, and clicks pass through Chosen before they reach an
 * offer. The view starts no race itself: the callbacks decide what follows.
 */
namespace Carvona.Game.Daily;

/// <summary>Presents a rider from the board, and offers to race or to watch their ghost.</summary>
public sealed class PopupReplayViewController : PXViewController
{
    public GhostOffer race = new("dailychallenge_race_ghost_diamonds_cost", QuorWalletUtil.Reason_DailyChallengeRaceGhost);
    public GhostOffer observe = new("dailychallenge_observe_ghost_diamonds_cost", QuorWalletUtil.Reason_DailyChallengeObserveGhost);
    public Label playerNameText = null!;
    public RiderPictures pictures = null!;
    public StatBlocksContainer balanceStats = null!, boostStats = null!, specialStats = null!;
    public StatBlocksContainer accelerationStats = null!, speedStats = null!, strengthStats = null!;
    public IAPInstantBuyCurrencyPopupView? instantBuyCurrencyScreen;

    /// <summary>
    /// Set before the view is shown and cleared by Back. While it is null, OnEnable draws no
    /// opponent.
    /// </summary>
    private DailyChallengeCellData? cellData;

    /// <summary>Not while a ghost that was paid for is on its way, or has started its replay.</summary>
    private bool TakesChoice => IsSettledOnTop && !PopupUtil.IsShowingAnyPopup && !LoadSceneLoader.IsLoading;

    public void SetStatData(DailyChallengeCellData opponent) => cellData = opponent;

    public void SetButtonCallbacks(Action<bool> onWillRace, Action<bool> onWillObserve) =>
        (race.onDecided, observe.onDecided) = (onWillRace, onWillObserve);

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        PlayerStatsViewController.CurrentBackAction = Back;
        // Starts from the state without ads, which also reads the prices. The buttons are thus
        // right even if no ad callback is registered or none arrives.
        OnRewardVideoNotAvailable();
        // Callbacks are needed only if at least one offer can be paid with a video and the game
        // shows reward ads at all.
        if ((race.HasAdsSetting || observe.HasAdsSetting) && GameController.ShouldShowRewardAds)
            QuorAds.RegisterRewardedAdCallbacks(OnRewardVideoAvailable, OnRewardVideoNotAvailable);
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        CVEvents.SetCurrentScreen("Replay Popup");
    }

    public override void ViewWillDisappear(bool animated)
    {
        PlayerStatsViewController.ReleaseBackAction(Back);
        base.ViewWillDisappear(animated);
    }

    public override void Back()
    {
        // With the diamond shop open, Back closes just the shop. A second Back leaves the popup.
        if (instantBuyCurrencyScreen is { IsShowing: true })
        {
            instantBuyCurrencyScreen.Hide();
            return;
        }

        // The image paths come from cellData, so unloading has to happen before it is cleared. The
        // check skips the character image when the identifier is not in the character sheet.
        if (GameController.DataSheet.Characters.IsCharacter(cellData?.characterIdentifier))
            ResourceLoader.Instance.Unload(GameController.DataSheet.Characters.GetLargeImagePath(cellData?.characterIdentifier));
        ResourceLoader.Instance.Unload(GameController.DataSheet.Rides.GetLargeImagePath(cellData?.RideIdentifier));
        cellData = null;
        base.Back();
    }

    public void OnClickedRaceForFree() => Chosen(race)?.TakeForFree();

    public void OnClickedRaceForDiamonds() => Chosen(race)?.TakeForDiamonds(instantBuyCurrencyScreen);

    public void OnClickedRaceForAd() => Chosen(race)?.TakeForAd();

    public void OnClickedObserveForFree() => Chosen(observe)?.TakeForFree();

    public void OnClickedObserveForDiamonds() => Chosen(observe)?.TakeForDiamonds(instantBuyCurrencyScreen);

    public void OnClickedObserveForAd() => Chosen(observe)?.TakeForAd();

    public void OnRewardVideoAvailable() => ShowOffers(isAdAvailable: true);

    public void OnRewardVideoNotAvailable() => ShowOffers(isAdAvailable: false);

    // Stat rows take values only while they are shown.
    protected override void OnEnable()
    {
        if (cellData is { } opponent)
            ShowOpponent(opponent);
    }

    /// <summary>
    /// Runs whether or not ViewWillAppear registered the callbacks, so a hidden popup gets no more
    /// ad events.
    /// </summary>
    protected override void OnDisable() => QuorAds.UnregisterRewardedAdCallbacks(OnRewardVideoAvailable, OnRewardVideoNotAvailable);

    private static void ShowStat(StatBlocksContainer row, string nameKey, IStatUpgradeRecord stat, int recommended) => row.UpdateBlocks(
        PXLocalization.GetTranslation(nameKey), stat.upgradeLevel, stat.goldCost, recommended, playerOwned: true, isAdUpgradeable: false);

    /// <summary>
    /// Returns null when no choice may be made, which turns the ?. call of the click handlers into
    /// nothing. A second tap on the diamonds button during the ghost's download is therefore not
    /// charged.
    /// </summary>
    private GhostOffer? Chosen(GhostOffer offer) => TakesChoice ? offer : null;

    /// <summary>
    /// Each offer applies the same availability to its own setting: with "5,Ad" for racing and "5"
    /// for observing, a ready video changes the race button alone.
    /// </summary>
    private void ShowOffers(bool isAdAvailable)
    {
        race.Show(isAdAvailable);
        observe.Show(isAdAvailable);
    }

    private void ShowOpponent(DailyChallengeCellData opponent)
    {
        playerNameText.Text = opponent.Name;
        pictures.Show(opponent.characterIdentifier, opponent.RideIdentifier, SpriteSize.Large);

        // The recommended values belong to the level that the local player has selected, while the
        // stat levels and costs are looked up from the opponent's row.
        var (levels, level) = (GameController.DataSheet.Levels, GameController.PlayerData.selectedLevelIndex);
        ShowStat(balanceStats, "menu_charselect_balancing_txt",
            DataSheetManager.BalanceUpgradeModel.GetDataSheetRecord(opponent.StatBalance), levels.GetRecommendedBalanceById(level));
        ShowStat(boostStats, "menu_charselect_boost_txt",
            DataSheetManager.BoostUpgradeModel.GetDataSheetRecord(opponent.StatBoost), levels.GetRecommendedBoostById(level));
        ShowStat(specialStats, "menu_charselect_special_txt",
            DataSheetManager.SpecialUpgradeModel.GetDataSheetRecord(opponent.StatSpecial), levels.GetRecommendedSpecialById(level));
        ShowStat(accelerationStats, "menu_rideselect_acceleration_txt",
            DataSheetManager.AccelerationUpgradeModel.GetDataSheetRecord(opponent.StatAcceleration), levels.GetRecommendedAccelerationById(level));
        ShowStat(speedStats, "menu_rideselect_speed_txt",
            DataSheetManager.SpeedUpgradeModel.GetDataSheetRecord(opponent.StatSpeed), levels.GetRecommendedSpeedById(level));
        ShowStat(strengthStats, "menu_rideselect_strength_txt",
            DataSheetManager.StrengthUpgradeModel.GetDataSheetRecord(opponent.StatStrength), levels.GetRecommendedStrengthById(level));
    }
}
