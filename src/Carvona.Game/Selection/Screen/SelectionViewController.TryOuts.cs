/*
 * Lets the player race with an entry that is not owned, then offers it for sale. A try-out begins
 * at the button, after a video, or in the recommendation popup; both ways end in StartTryOut,
 * which registers it, makes the entry the saved selection and starts the race. When the screen
 * appears again, TryShowTryoutPurchaseView picks up the identifier of the latest try-out, and the
 * success methods show what was bought.
 */
namespace Carvona.Game.Selection;

public sealed partial class SelectionViewController
{
    public SceneObject buttonTryOutVideo = null!;

    private static PlayerTryOutModel TryOuts => PlayerData.TryOuts;

    /// <summary>The viewed ride is not owned, and can be tried as part of its pack before the waiting race.</summary>
    internal bool ShouldShowPackTryoutButton => !PlayerOwnsSelectable
        && SelectedLevelType != LevelSelectionType.None
        && DataSheet.IAPPacks.IsPartOfPack(preview.ViewedRide)
        && !TryOuts.DidTryOutPackFromRideId(preview.ViewedRide);

    /// <summary>
    /// Runs twice for one try-out: the click passes false and starts the video, whose callback
    /// passes true. The checks below are thus repeated after the video, when the state may have
    /// changed.
    /// </summary>
    public void OnTryOutButtonClick(bool didWatchVideo)
    {
        string viewed = GetCurrentSelectedSkinIdentifier();
        if (TryOuts.DidTryOutId(viewed) || TryOuts.DidTryOutPackFromRideId(preview.ViewedRide)
            || !TryOuts.IsTryOutAvailable())
            return;

        if (!didWatchVideo)
        {
            ads.ShowVideo(QuorWalletUtil.Reason_TryOutSelectionScreen, onWatched: () => OnTryOutButtonClick(didWatchVideo: true));
        }
        else if (GetDataSelectable(viewed) is { } entry)
        {
            // Needed before StartTryOut, which goes straight on to the race.
            EnsureLevelIsSelected();
            StartTryOut(entry, "CharacterRide Right Panel");
        }
    }

    public void ShowTryOutRecommendedCharacter(string characterIdentifier, bool showForcedRecommendedCharacter) =>
        OfferTryOut(Selectables.CharacterOf(characterIdentifier), showForcedRecommendedCharacter);

    public void ShowTryOutRecommendedRide(string rideIdentifier, bool showForcedRecommendedRide) =>
        OfferTryOut(DataSheet.Rides.GetRideByIdentifier(rideIdentifier), showForcedRecommendedRide);

    /// <summary>Offers the entry that has just been tried for sale.</summary>
    /// <returns>Whether there was one.</returns>
    public bool TryShowTryoutPurchaseView()
    {
        string tried = TryOuts.LatestTryingOutIdentifier;
        // With another screen on top the offer is put off; the identifier is kept for a later
        // call.
        if (NavigationController?.TopViewController != this || tried.Length == 0)
            return false;

        if (Selectables.IsOwned(tried))
        {
            // Cleared so that an entry the player has since come to own is not considered again.
            TryOuts.LatestTryingOutIdentifier = "";
            return false;
        }

        // A ride that belongs to a pack is offered through that pack; characters and other rides
        // get the popup.
        if (IdentifierUtil.IsRideId(tried) && DataSheet.IAPPacks.TryGetPackWithContent(tried, out var pack))
        {
            TryOuts.LatestTryingOutIdentifier = "";
            Selectables.Save();
            packs.ShowContents(pack);
        }
        else
        {
            tryOutOfferPopup?.Show(OnTryoutPurchaseSuccess, OnShowBuyDiamondPopup);
        }

        return true;
    }

    public void OnTryoutPurchaseSuccess(string newSkinIdentifier)
    {
        // The entry may be of the other kind than the open tab, so the tab follows the identifier.
        SelectionType = IdentifierUtil.IsRideId(newSkinIdentifier) ? SelectionType.Ride : SelectionType.Character;
        unlockEffect?.Play(true);
        ViewSavedSelection();
    }

    public void OnPackTryoutPurchaseSuccess()
    {
        SelectionType = SelectionType.Ride;
        ViewSavedSelection();
    }

    private static void EnsureLevelIsSelected()
    {
        // Index 0 counts as no level chosen.
        if (PlayerData.selectedLevelIndex != 0)
            return;
        // The lower bound keeps the index off 0: a result of 0 becomes 1, while 7 stays 7. The
        // world is derived from this index, so it is set afterwards.
        PlayerData.selectedLevelIndex = Math.Max(PlayerData.LevelScores.GetLastUnlockedLevelBasedOnPlayerLevelAndScores(), 1);
        PlayerData.SelectedWorldIndex = DataSheet.Levels.GetWorldIndexForLevelIndex(PlayerData.selectedLevelIndex);
    }

    private void ViewSavedSelection()
    {
        // Comes first because SwitchSelectionView checks ownership of the viewed entry before it
        // turns to the saved one.
        ResetPreviewSkinToMainSelectedSkin();
        SwitchSelectionView();
    }

    /// <summary>With nothing to try, or no try-out left today, the race starts at once.</summary>
    private void OfferTryOut(DataSelectable? entry, bool isForced)
    {
        // A missing popup or a running tutorial also leads straight to the race, so a request to
        // start is not lost.
        if (entry is null || recommendedTryOutPopup is not { } popup || Tutorial.IsActive || !TryOuts.IsTryOutAvailable())
            StartRace();
        else if (entry is DataRide)
            popup.ShowRide(entry.identifier, isForced, Accept, StartRace);
        else
            popup.ShowCharacter(entry.identifier, isForced, Accept, StartRace);

        void Accept()
        {
            // Uses |= so that accepting an unforced offer does not erase a forced one used
            // earlier: true | false stays true.
            PlayerData.HasUsedForcedTryoutToday |= isForced;
            Log.Info($"SeletionViewController::OnStartTryoutRecommendedRide: Starting race with recommendedRide: {entry.identifier}");
            StartTryOut(entry, "Recommended Popup");
        }
    }

    private void StartTryOut(DataSelectable entry, string location)
    {
        // Chosen by identifier and not by tab, since a character can be recommended while the ride
        // tab is open.
        PlayerSkinSelectionModel selection = Selectables.SelectionOf(entry.identifier);
        // Receives the present selection before SelectSkin below replaces it. If the try-out is
        // refused, nothing has been changed and no race starts.
        if (!TryOuts.TryOutIdentifier(selection.GetSelectedIdentifier(), entry.identifier))
            return;

        preview.HandleFixedRidesOrCharactersForSelectable(entry, isLocked: false);
        selection.SelectSkin(entry.identifier);
        preview.UpdatePreviewSkin(entry.identifier);
        if (entry is DataRide)
            CVEvents.TrackTryoutRide(entry.name, location);
        else
            CVEvents.TrackTryoutCharacter(entry.name, location);
        UpdateUserValues();
        // Saved before the race, so the selection and the try-out are stored by the time the
        // screen is left.
        Selectables.Save();
        StartRace();
    }

    private void StartRace()
    {
        recommendedTryOutPopup?.Hide();
        // The recommendation has been answered or ruled out by now, so the start does not check
        // the stats again.
        startController.OnStartLevelButtonClicked(skipRecommendedStatsCheck: true);
    }

    private void CloseTryOutOffer(TryOutOfferPopup popup)
    {
        popup.Hide();
        // Cleared at once because OnFrame would do so only on its next run, and Back is ignored
        // until then.
        ignoreButtonsTryOut = false;
    }
}
