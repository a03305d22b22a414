/*
 * Keeps at most one suggestion panel on the HUD and turns a press on it into leaving the race.
 * ShowBetterUI sets currentBetterUI, on which the press handler depends, and HideBetterUI clears
 * it. Push hides the panel too, before any screen covers the race.
 */
namespace Carvona.Game.Level;

// The panels that suggest a better ride, and lead to the ride selection.
public sealed partial class GameHUDViewController
{
    private const int SelectedRidePanel = 1;

    /// <summary>The first shows the level's recommended ride, the second the player's own.</summary>
    public List<BetterUIContainer> betterUIContainers = [];

    private BetterUIContainer? currentBetterUI;
    private bool didClickBetterUI;

    public void ShowBetterUI(int indexToShow)
    {
        if (currentBetterUI is not null || betterUIContainers.ElementAtOrDefault(indexToShow) is not { } panel)
            return;

        // Index 1 takes the ride the player has selected; any other index that has a panel takes
        // the recommendation for the selected level.
        string? ride = indexToShow == SelectedRidePanel
            ? Save.RideSkinSelections.GetSelectedIdentifier()
            : GameController.DataSheet.Levels.GetRecommendedRideById(Save.selectedLevelIndex);
        if (CVResources.Load<Sprite>(ResourceType.IP_SPECIFIC, $"GUI/Rides/Large/{ride}") is { } picture)
            panel.rideImage.Sprite = picture;
        currentBetterUI = panel;
        panel.panelInEffects.Replay();
    }

    public void HideBetterUI()
    {
        // Does nothing when no panel is up, so callers need not check.
        currentBetterUI?.panelOutEffects.Play();
        currentBetterUI = null;
    }

    public void OnBetterRideUIPress()
    {
        if (didClickBetterUI || currentBetterUI is null)
            return;

        // Never reset, so this HUD accepts one press in its lifetime.
        didClickBetterUI = true;
        Level.Freeze();
        // Normal mode goes by way of the world map, which leaves ride selection as the second
        // token; other modes go there directly.
        if (Mode == GameMode.Normal)
            Save.navigateToTokenTwo = NavigateToType.Select_Ride;
        GameController.Instance.LeaveGameFor(Mode == GameMode.Normal ? NavigateToType.Worldmap : NavigateToType.Select_Ride);
    }

    public sealed class BetterUIContainer
    {
        public List<PXEffectsGroup> panelInEffects = [];
        public List<PXEffectsGroup> panelOutEffects = [];
        public Image rideImage = null!;
    }
}
