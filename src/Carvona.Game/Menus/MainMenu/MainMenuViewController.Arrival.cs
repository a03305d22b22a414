/*
 * Brings the menu up and picks the screen it opens on. Arrive waits in turn for the data, the
 * navigation, the character ride and, where needed, the world map; then it opens the first screen
 * and completes the scene initializer. After that it waits for the daily login to be allowed, and
 * last for the store. The first screen comes from two tokens in PlayerData, which are reset once
 * followed; if neither opens anything, the menu plays its own transition in.
 */
namespace Carvona.Game.Menus;

// Where the menu leads when its scene starts.
public sealed partial class MainMenuViewController
{
    private const int StarterPackId = 5;

    private bool shouldNavigateToOtherViewcontrollers;

    /// <summary>Follows the navigation tokens once this screen is back on top.</summary>
    public void PopToRootAndNavigateToOtherViewControllers()
    {
        shouldNavigateToOtherViewcontrollers = true;
        Navigation.PopToRootViewController(animated: false);
    }

    public void NavigateToOtherViewControllers(bool allowTransitionQueing)
    {
        // Can only switch queueing on: a false argument leaves the present setting as it is.
        Navigation.allowTransitionQueueing |= allowTransitionQueing;
        bool didOpenScreen = FollowFirstToken(PlayerData.navigateToToken);
        // Reset at once, so that the next visit to the menu does not open the same screen again.
        PlayerData.navigateToToken = NavigateToType.None;
        // The operator does not short-circuit, so the second token is followed even when the first
        // has opened a screen.
        didOpenScreen |= FollowSecondToken();
        if (didOpenScreen)
            return;
        StartTransitionIn(animated: true);
        Parallax.Active = true;
    }

    public void ShowPromoType()
    {
        // An active tutorial suppresses promos: the type matches neither branch below, and nothing
        // opens.
        PromoType promo = Tutorial.IsActive ? PromoType.Unkown : promoscreenShower.DeterminePromoPopup(PlayerData.PromotypeToShowIndex, 0);
        if (promo == PromoType.AnimatedPack)
            Open(GameController.Instance.StarterPackIsAvailable() ? PrepareStarterPack() : PreparePackPreview());
        else if (promo == PromoType.DailychallengePromo)
            Open(dailyChallengePromoViewcontroller);
    }

    protected override void OnStart() => StartRoutine(Arrive());

    private IEnumerator<Wait> Arrive()
    {
        // Registered before the first yield, so the wait is on record before the routine pauses.
        // The name has to match the one given to Complete.
        sceneInitializer.WaitForCompletion(nameof(MainMenuViewController));
        yield return Wait.Until(() => GameController.IsDataLoaded && NavigationController is not null);
        yield return Wait.Until(() => !MenuCharacterRideInitialization.IsWaitingForCompletion);
        if (LevelSelectionLoader.IsMapNeeded)
        {
            yield return Wait.Until(WorldController.HasWorldLevelselectionsLoaded);
            yield return Wait.Frame;
            WorldController.Instance.Init();
        }

        buttonQuests.Object.SetActive(CVQuestManager.IsDailyQuestEnabled);
        selectionViewController?.ResetPreviewSkinToMainSelectedSkin();
        if (IsOnTop)
            OpenFirstScreen();
        // Has to come before the wait for CanShowDailyLogin. The splash sets that flag only when
        // its initializers are ready, so with this one among them, the reverse order would leave
        // each waiting for the other.
        sceneInitializer.Complete(nameof(MainMenuViewController));

        yield return Wait.Until(() => CanShowDailyLogin && IsOnTop);
        UpdateUserValues();
        CheckDailyLoginOnce();
        UpdateTextValues();
        SetPackDisplayVisible(true);

        yield return Wait.Until(() => StoreIAP.IsInitialized);
        if (Tutorial.IsActive || !Network.IsReachable)
            yield break;
        DailyChallenge.HasValidGameversionForTrackpieces(OnStartVersionChecked);
        GrantOfferWallDiamonds();
    }

    private void OpenFirstScreen()
    {
        // The tutorial goes first and returns early, which leaves the navigation tokens unspent
        // and the promo unshown.
        if (Tutorial.ShouldPlay && !Tutorial.IsActive)
        {
            Navigation.PushViewController(tutorialCharacterSelectViewController);
            return;
        }
        NavigateToOtherViewControllers(allowTransitionQueing: true);
        if (ShowPromo)
            ShowPromoType();
    }

    /// <returns>Whether a screen is on its way.</returns>
    private bool FollowFirstToken(NavigateToType token)
    {
        if (token is NavigateToType.Select_Ride or NavigateToType.Select_Character)
            OpenSelection(LevelSelectionType.Normal, token == NavigateToType.Select_Ride ? SelectionType.Ride : SelectionType.Character);
        else
            Open(ScreenFor(token));
        // The answer comes from the navigation itself and not from the token, so a token that led
        // nowhere counts as no screen.
        return Navigation.IsInTransition;
    }

    /// <summary>
    /// A DailyChallenge token gives null when offline, just like None or a token that is not
    /// listed.
    /// </summary>
    private PXViewController? ScreenFor(NavigateToType token) => token switch
    {
        NavigateToType.Worldmap => levelSelectionViewController,
        NavigateToType.Store => storeViewController,
        NavigateToType.LevelCreator_TopRated => levelCreatorTopRatedViewController,
        NavigateToType.LevelCreator_New => levelCreatorNewViewController,
        NavigateToType.LevelCreator_Download => levelCreatorDownloadViewController,
        NavigateToType.LevelCreator_Create => levelCreatorCreateViewController,
        NavigateToType.DailyChallenge when Network.IsReachable => dailyChallengeViewController,
        _ => null,
    };

    private bool FollowSecondToken()
    {
        // Tokens other than these two are left in place, not reset.
        if (PlayerData.navigateToTokenTwo is not (NavigateToType.Select_Character or NavigateToType.Select_Ride))
            return false;
        PlayerData.TryOuts.IsComingBackFromTryoutSession = false;
        // Moves on only if the level has a real time: both 0 and NoResult fall outside the range
        // and keep the selected level.
        if (PlayerData.LevelScores.GetLevelFastestTimeById(PlayerData.selectedLevelIndex) is > 0 and < PlayerLevelScoreModel.NoResult)
            GameController.Instance.AdvanceSelectedLevel();
        OpenSelection(LevelSelectionType.Normal, SelectionType.Character);
        PlayerData.navigateToTokenTwo = NavigateToType.None;
        return Navigation.IsInTransition;
    }

    private static PackContentsViewController? PrepareStarterPack()
    {
        PackContentsViewController? screen = ViewControllerReferencer.PackContentsViewController;
        screen?.pack.value = DataSheet.IAPPacks.GetById(StarterPackId);
        return screen;
    }

    private PackPreviewViewController? PreparePackPreview()
    {
        int packId =
            DataSheet.Settings.GetNumberInCommaSeparatedString(Constants.C_PACKPREVIEW_ORDER_BY_ID, PlayerData.PreviewPackToShowIndex);
        // When no pack has this id, the screen is still returned, without new data.
        if (DataSheet.IAPPacks.GetById(packId) is { } pack)
            packPreviewViewController?.SetData(pack, "Promo Popup ( Coming from gameplay )", "");
        return packPreviewViewController;
    }
}
