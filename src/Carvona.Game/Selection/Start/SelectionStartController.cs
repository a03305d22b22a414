/*
 * Decides what a press on the start button leads to: a try-out offer on the selection screen, or
 * the race itself. UpdateDisplay must first supply the level type; UpdateStartButton then compares
 * the saved character and ride with the level and keeps the results in fields. The click handlers
 * read those fields later, so they have to be refreshed whenever the selection or the level
 * changes. A forced offer goes before a recommended one, and StartRace runs only when neither
 * applies.
 */
namespace Carvona.Game.Selection;

/// <summary>The start button: green when the rider is up to the level and red when not. A try-out may be offered before the race.</summary>
public sealed class SelectionStartController : Component
{
    public SceneObject buttonStartGreen = null!;
    public SceneObject buttonStartRed = null!;
    [MayBeAbsent] public SceneObject? buttonStartDailyChallengeGold;
    public SelectWorldViewController? selectWorldViewController;
    public IAPInstantBuyCurrencyPopupView? instantBuyCurrencyPopup;

    private SelectionViewController? selectionViewController;
    private LevelSelectionType currentType;
    private bool hasRecommendedStats;
    private bool charRecommended;
    private bool rideRecommended;
    /// <summary>
    /// Set once a race starts, so that a second press does nothing; ShowWorldViewController clears
    /// it.
    /// </summary>
    private bool ignoreButtons;

    private static PlayerData PlayerData => GameController.PlayerData;
    private static ParsedDataSheet DataSheet => GameController.DataSheet;
    private static bool IsMale => PlayerData.CharacterSkinSelections.GetSelectedSex() == Sex.Male;

    public void Init(SelectionViewController selectionViewController) => this.selectionViewController = selectionViewController;

    public void UpdateDisplay(LevelSelectionType levelSelectedType)
    {
        currentType = levelSelectedType;
        UpdateStartButton();
    }

    public void UpdateStartButton()
    {
        charRecommended = Selectables.MeetsRecommendedStats(Selectables.SavedCharacter);
        rideRecommended = Selectables.MeetsRecommendedStats(Selectables.SavedRide);
        // Both halves must be up to the level: a strong character on a weak ride still gives red.
        // Level types without recommended stats, and a running tutorial, give green whatever the
        // stats are.
        hasRecommendedStats = (charRecommended && rideRecommended) || !currentType.HasRecommendedStats() || Tutorial.IsActive;
        buttonStartGreen.SetActive(hasRecommendedStats);
        buttonStartRed.SetActive(!hasRecommendedStats);
        buttonStartDailyChallengeGold?.SetActive(false);
    }

    public void OnStartLevelButtonNormalClicked() => OnStartLevelButtonClicked(false);

    public void OnStartLevelButtonVideoClicked() => OnStartLevelButtonClicked(false);

    public void OnStartDailyChallengeWithGoldButtonClicked() => OnStartLevelButtonClicked(false);

    public void OnStartLevelButtonClicked(bool skipRecommendedStatsCheck)
    {
        if (selectionViewController is not { } screen || ignoreButtons)
            return;

        // During a try-out no further offer is made, because a try-out identifier is already set.
        bool mayOffer = !skipRecommendedStatsCheck && PlayerData.TryOuts.CurrentTryingOutIdentifier.Length == 0;
        string? forced = mayOffer ? ForcedTryOut() : null;
        // The recommended offer is worked out only when no forced one exists. Whether the offer
        // was forced is passed on to the screen.
        if ((forced ?? (mayOffer ? RecommendedTryOut() : null)) is not { } offer)
            StartRace();
        else if (IdentifierUtil.IsCharacterId(offer))
            screen.ShowTryOutRecommendedCharacter(offer, forced is not null);
        else
            screen.ShowTryOutRecommendedRide(offer, forced is not null);
    }

    public void ShowWorldViewController()
    {
        // Buttons are released even when the push below is skipped, for instance during a
        // transition, so the player can press again.
        ignoreButtons = false;
        if (selectWorldViewController is not null && selectionViewController?.NavigationController is { IsInTransition: false } navigation)
            navigation.PushViewController(selectWorldViewController);
    }

    public void ShowInstantBuyDiamondsPopup(int nrOfDiamonds) => instantBuyCurrencyPopup?.ShowBuyDiamondsPopup(nrOfDiamonds, null);

    /// <summary>The entry that is pressed on the player every few races, until one such try-out is taken that day.</summary>
    private static string? ForcedTryOut()
    {
        int every = DataSheet.Settings.GetInt(Constants.C_SHOW_CHAR_OR_RIDE_TRYOUT_AFTER_X_LEVELS);
        int races = PlayerData.NumberOfTimesStartedNormalRace;
        // With a setting of 5, offers fall on races 5, 10 and 15. Zero races needs its own test
        // because 0 % 5 is also 0, and the test for every <= 0 must come first to keep the
        // remainder from dividing by zero.
        if (every <= 0 || PlayerData.HasUsedForcedTryoutToday || races == 0 || races % every != 0)
            return null;

        string male = DataSheet.Settings.Get(Constants.C_FORCED_RECOMMENDED_CHAR_OR_RIDE_MALE);
        string female = DataSheet.Settings.Get(Constants.C_FORCED_RECOMMENDED_CHAR_OR_RIDE_FEMALE);
        // Owning either of the two ends the forced offer for both sexes, not just for the one now
        // selected.
        return Selectables.IsOwned(male) || Selectables.IsOwned(female) ? null : IsMale ? male : female;
    }

    private static bool CanBeTried(string? identifier) => Selectables.RowOf(identifier) is not null && !Selectables.IsOwned(identifier);

    /// <summary>
    /// Relies on the flags from the last UpdateStartButton. The ride is tried first; if it is good
    /// enough, already owned or not in the sheet, the character gets its turn.
    /// </summary>
    private string? RecommendedTryOut()
    {
        if (hasRecommendedStats)
            return null;

        var (levels, level) = (DataSheet.Levels, PlayerData.selectedLevelIndex);
        string? ride = levels.GetRecommendedRideById(level);
        if (!rideRecommended && CanBeTried(ride))
            return ride;

        string? character = IsMale ? levels.GetRecommendedMaleCharacterById(level) : levels.GetRecommendedFemaleCharacterById(level);
        return !charRecommended && CanBeTried(character) ? character : null;
    }

    private void StartRace()
    {
        ignoreButtons = true;
        // Every level type but LevelEditorCreate counts as a start, since that one only leads on
        // to the choice of a world.
        if (currentType != LevelSelectionType.LevelEditorCreate)
            PlayerData.normalFreeStartCounter++;

        GameController game = GameController.Instance;
        switch (currentType)
        {
            case LevelSelectionType.Normal:
                game.InitializeNormalGameMode();
                game.StartCampaignGameFromMenu();
                break;
            case LevelSelectionType.DailyChallenge:
                game.InitializeDailyChallengeGameMode();
                game.StartCampaignGameFromMenu();
                break;
            case LevelSelectionType.UserCreated or LevelSelectionType.UserCreatedNoAd:
                game.InitializeUserCreatedGameMode();
                game.LoadUserCreatedScene(fromMainMenu: true, showLoadingPopup: true);
                break;
            case LevelSelectionType.LevelEditorCreate:
                game.InitializeUserCreatedGameMode();
                // No scene is loaded here, so this call also has to undo the ignoreButtons set
                // above.
                ShowWorldViewController();
                break;
            case LevelSelectionType.LevelEditorEdit:
                game.InitializeUserCreatedGameMode();
                game.LoadGameEditorScene(fromMainMenu: true, showLoadingPopup: true);
                break;
        }
    }
}
