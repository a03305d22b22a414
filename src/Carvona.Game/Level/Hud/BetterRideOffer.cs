/*
 * Shows one panel at a time over the race, with a picture of either the player's selected ride or
 * the level's recommended one. Show picks the panel and remembers it, Hide plays it out and
 * forgets it, and Accept leaves the race only while a panel is remembered.
 */
namespace Carvona.Game.Level;

/// <summary>The in-race panels that suggest a better ride, and lead to the ride selection at most once a scene.</summary>
public sealed class BetterRideOffer(GameHUDViewController hud)
{
    private const int SelectedRidePanel = 1;

    private GameHUDViewController.BetterUIContainer? currentBetterUI;
    private bool didClickBetterUI;

    private static PlayerData Save => GameController.PlayerData;
    private static GameMode Mode => GameController.Instance.GameMode;

    public void Show(int indexToShow)
    {
        // A panel that is up stays until Hide, and an index outside the list shows nothing.
        if (currentBetterUI is not null || hud.betterUIContainers.ElementAtOrDefault(indexToShow) is not { } panel)
            return;

        string? ride = indexToShow == SelectedRidePanel
            ? Save.RideSkinSelections.GetSelectedIdentifier()
            : GameController.DataSheet.Levels.GetRecommendedRideById(Save.selectedLevelIndex);
        // Without a picture the panel still appears, with the image it had.
        if (CVResources.Load<Sprite>(ResourceType.IP_SPECIFIC, $"GUI/Rides/Large/{ride}") is { } picture)
            panel.rideImage.Sprite = picture;
        currentBetterUI = panel;
        panel.panelInEffects.Replay();
    }

    public void Hide()
    {
        currentBetterUI?.panelOutEffects.Play();
        currentBetterUI = null;
    }

    public void Accept()
    {
        if (didClickBetterUI || currentBetterUI is null)
            return;

        // Set for good, so a second press cannot leave the race twice.
        didClickBetterUI = true;
        LevelManager.Instance.Freeze();
        // The world map is the first stop in normal mode, and this token names the second; it must
        // be set before leaving.
        if (Mode == GameMode.Normal)
            Save.navigateToTokenTwo = NavigateToType.Select_Ride;
        GameController.Instance.LeaveGameFor(Mode == GameMode.Normal ? NavigateToType.Worldmap : NavigateToType.Select_Ride);
    }
}
