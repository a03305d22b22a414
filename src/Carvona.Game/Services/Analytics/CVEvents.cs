/*
 * Turns moments in the game into analytics calls. Most event methods pack their arguments into
 * key-value tuples and pass them through Send to AnalyticsLog.Custom; tutorial, achievement and
 * level-up events go to dedicated AnalyticsLog methods instead. The shared parameters are
 * properties rather than fields, so they read the save, the data sheet and the game mode at the
 * moment of use. The two transition methods send nothing.
 */
using Parameter = (string Key, object? Value);

namespace Carvona.Game.Services;

/// <summary>The game's one entry to analytics: it decides names, keys and values, and its callers decide when.</summary>
public static partial class CVEvents
{
    /// <summary>
    /// Asked of GameController on each use; a stored copy would go stale if the save were replaced.
    /// </summary>
    private static PlayerData PlayerData => GameController.PlayerData;
    private static ParsedDataSheet DataSheet => GameController.DataSheet;
    private static string CurrentLevelName => GetEventLevelName(GameController.Instance.GameMode);

    // Parameters that many events share
    private static Parameter LevelName => (Key.LEVEL_NAME, CurrentLevelName);
    private static Parameter FirstGender => (Key.FirstSelectedSex, PlayerData.FirstChosenCharacterSex);
    /// <summary>
    /// Any selected sex other than Sex.Male is reported as FEMALE.
    /// </summary>
    private static Parameter Gender => (Key.SelectedSex, PlayerData.CharacterSkinSelections.GetSelectedSex() == Sex.Male ? MALE : FEMALE);
    private static Parameter[] Genders => [Gender, FirstGender];

    /// <summary>
    /// Read when the event is built, so whether a purchase is already deducted depends on when the
    /// caller tracks it.
    /// </summary>
    private static Parameter[] Balances =>
        [(Key.COINS_BALANCE, PlayerData.Currencies.Gold), (Key.DIAMONDS_BALANCE, PlayerData.Currencies.Diamonds)];

    /// <summary>
    /// Needs both the save and the data sheet. An identifier that the sheet does not know gives an
    /// empty name, so both keys are still present.
    /// </summary>
    private static Parameter[] Names =>
    [
        (Key.CharacterName,
            DataSheet.Characters.GetCharacterByIdentifier(PlayerData.CharacterSkinSelections.mainSelectedSkin.identifier)?.name ?? ""),
        (Key.RideName, DataSheet.Rides.GetRideByIdentifier(PlayerData.RideSkinSelections.mainSelectedSkin.identifier)?.name ?? ""),
    ];

    public static void TrackFirstOpen() => Send(FIRST_OPEN);

    public static void TrackGDPRAccept(bool accepted) => Send(GDPR_ACCEPT, (Key.GDPR_ACCEPTED, accepted));

    public static void TrackPreloadingComplete(string loadingScreenType) =>
        Send(PRELOADING_COMPLETE, (Key.LOADING_SCREEN_TYPE, loadingScreenType));

    public static void TrackClickedMainMenuButton(string buttonName) => Send(CLICKED_MAINMENU_BUTTON, (Key.BUTTON, buttonName));

    public static void TrackTutorialBegin() => AnalyticsLog.TutorialStart(Names);

    public static void TrackTutorialComplete() => AnalyticsLog.TutorialComplete(Names);

    public static void TrackTutorialStep(int step) => AnalyticsLog.TutorialStep(step);

    public static void TrackUnlockAchievement(string achievementName) => AnalyticsLog.AchievementUnlocked(achievementName);

    public static void TrackLevelUp(int level) => AnalyticsLog.LevelUp(level);

    public static void TrackReplacedDailyQuest(string identifier) => Send(REPLACED_DAILY_QUEST, (Key.IDENTIFIER, identifier));

    public static void TrackCompletedDailyQuest(string identifier) => Send(ON_QUEST_COMPLETE, (Key.IDENTIFIER, identifier));

    public static void TrackClaimedDailyQuest(string identifier) => Send(ON_QUEST_CLAIMED, (Key.IDENTIFIER, identifier));

    // Analytics counts neither scene changes nor screens.
    public static void TrackTransitionToGame(string gameModeType) { }

    public static void TrackTransitionToMenu(string fromGameModeType) { }

    /// <summary>
    /// Writes a debug line only; no event leaves from here.
    /// </summary>
    public static void SetCurrentScreen(string screenName) => GameController.LogDebug($"Setting screen to : {screenName}");

    /// <summary>
    /// Takes any number of tuples, including none, as in TrackFirstOpen. A span cannot be stored on
    /// the heap, so the parameters have to be used or copied during the call.
    /// </summary>
    private static void Send(string name, params ReadOnlySpan<Parameter> parameters) => AnalyticsLog.Custom(name, parameters);
}
