/*
 * Reports level starts, results, deaths and player-made level actions to the tracker. The methods
 * write a log line, build an event through QuorTracking and send it with Track. Names for the
 * current level come from the game mode and the player's selection, while multiplayer events use
 * fixed names.
 */
namespace Carvona.Game.Services;

public static partial class QuorEvents
{
    private const int StarsForMultiplayerWin = 3;

    /// <summary>
    /// Looked up on each use, so an event describes what is selected at that moment; the data must
    /// be loaded by then.
    /// </summary>
    private static PlayerData PlayerData => GameController.PlayerData;
    private static string CurrentLevelName => GetEventLevelName(GameController.Instance.GameMode);

    /// <summary>
    /// Both daily modes share one name. Other modes, apart from user-created levels, use the
    /// selected index, so 7 gives "Level7".
    /// </summary>
    public static string GetEventLevelName(GameMode levelType) => levelType switch
    {
        GameMode.DailyChallenge or GameMode.DailyScoreChallenge => "DailyChallenge",
        GameMode.UserCreated => "UserCreated",
        _ => $"Level{PlayerData.selectedLevelIndex}",
    };

    public static void TrackLevelStartEvent(GameMode levelType)
    {
        // Daily challenges report no start, though their completion and failure can still be
        // tracked.
        if (levelType is GameMode.DailyChallenge or GameMode.DailyScoreChallenge)
            return;
        string level = GetEventLevelName(levelType);
        EventLog($"TrackLevelStartEvent: {level}");
        QuorTracking.LevelStart(level).Track();
    }

    public static void TrackLevelCompleteEvent(float score, int starsEarned)
    {
        if (LevelManager.Exists)
            TrackLevelComplete(CurrentLevelName, score, starsEarned);
        else
            Log.Error("LevelManager.Instance == null");
    }

    /// <summary>
    /// A failed run has no final score, so the distance segment measured at the time of the call is
    /// sent as the score.
    /// </summary>
    public static void TrackLevelFailedEvent()
    {
        EventLog($"TrackLevelFailedEvent: {CurrentLevelName}");
        QuorTracking.LevelFailed(CurrentLevelName).AddScore(RunDistance.Measure().Segment).Track();
    }

    public static void TrackPlayerDiesEvent(string levelName)
    {
        EventLog($"TrackPlayerDiesEvent: {levelName}");
        QuorTracking.PlayerDies(levelName).Track();
    }

    /// <summary>
    /// The distance takes the place of the score; a win counts as 3 stars and a loss as 0.
    /// </summary>
    public static void TrackMultiplayerFinishedPlay(bool hasWon, float distance) =>
        TrackLevelComplete("multiplayer play", distance, hasWon ? StarsForMultiplayerWin : 0);

    public static void TrackMultiplayerFinishedCreate(float distance)
    {
        EventLog($"TrackLevelCompleteEvent: multiplayer create, {distance}, {StarsForMultiplayerWin}");
        QuorTracking.LevelComplete("multiplayer create").AddScore(distance).Track();
    }

    public static void TrackUCLCreateEvent(string levelId, string creatorId)
    {
        EventLog($"TrackUCLCreateEvent: {levelId}, {creatorId}");
        QuorTracking.LevelCreate(levelId, "", creatorId).Track();
    }

    public static void TrackUCLDownloadEvent()
    {
        // Takes the track from the player's current selection, so it must be called before another
        // one is selected.
        var (levelId, creatorId) = (PlayerData.selectedLocalTrackName, PlayerData.selectedLocalTrackCreatorId);
        EventLog($"TrackUCLDownloadEvent: {levelId}, {PlayerData.selectedLocalTrackRating}, {creatorId}");
        QuorTracking.LevelDownload(levelId, creatorId).AddRating(PlayerData.selectedLocalTrackRating).Track();
    }

    public static void TrackUCLRateEvent(bool isUserRatingUp)
    {
        var (levelId, creatorId) = (PlayerData.selectedLocalTrackName, PlayerData.selectedLocalTrackCreatorId);
        // A vote is sent as 1 or -1, unlike the download event, which sends the track's stored
        // rating.
        int rating = isUserRatingUp ? 1 : -1;
        EventLog($"TrackUCLRateEvent: {levelId}, {rating}, {creatorId}");
        QuorTracking.LevelRate(levelId, creatorId).AddRating(rating).Track();
    }

    /// <summary>
    /// Shared by normal levels and multiplayer play, so a change here affects both.
    /// </summary>
    private static void TrackLevelComplete(string level, float score, int stars)
    {
        EventLog($"TrackLevelCompleteEvent: {level}, {score}, {stars}");
        QuorTracking.LevelComplete(level).AddScore(score).AddStars(stars).Track();
    }
}
