namespace Carvona.Game.Data;

/// <summary>A screen that the main menu opens by itself when it is next loaded.</summary>
public enum NavigateToType
{
    None,
    Worldmap,
    Worldmap_From_Game,
    Select_Ride,
    Select_Ride_FromPopup,
    Select_Character,
    Store,
    LevelCreator_TopRated,
    LevelCreator_New,
    LevelCreator_Download,
    LevelCreator_Create,
    DailyChallenge,
}
