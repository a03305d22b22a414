namespace Carvona.Game.Selection;

/// <summary>A tab of the selection screen.</summary>
public enum SelectionType { None, Character, Ride, IAPPack }

/// <summary>What the selection screen starts; <see cref="None"/> when it was opened only to choose a rider.</summary>
public enum LevelSelectionType { None, Normal, Endless, DailyChallenge, UserCreated, UserCreatedNoAd, LevelEditorCreate, LevelEditorEdit }

public static class LevelSelectionTypeExtensions
{
    public static bool HasRecommendedStats(this LevelSelectionType type) =>
        type is LevelSelectionType.Normal or LevelSelectionType.Endless or LevelSelectionType.DailyChallenge;
}
