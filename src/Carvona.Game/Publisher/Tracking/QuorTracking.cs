/*
 * Offers static factories that turn the arguments of a game event into its tracking builder. A
 * factory only constructs: it keeps no state, checks nothing and hands the new object to the
 * caller, who can still add to it. The declared return type decides which class each bare new
 * creates, so changing that type changes the event. Required values are factory arguments, while
 * optional ones belong to the builders.
 */
namespace Carvona.Game.Publisher;

/// <summary>One factory for each standard tracking event. Chain the optional <c>Add</c> operations and end with <c>Track</c>.</summary>
public class QuorTracking
{
    // Level
    public static BaseLevelStart LevelStart(string level) => new(level);
    public static BaseLevelComplete LevelComplete(string level) => new(level);
    public static BaseLevelFailed LevelFailed(string level) => new(level);
    /// <summary>
    /// Takes no level, unlike LevelStart and LevelFailed, so the level is not among the required
    /// values of this event.
    /// </summary>
    public static BaseLevelTimeOut LevelTimeOut() => new();
    public static BaseLevelAppeared LevelAppeared(string level) => new(level);
    public static BaseLevelDiscarded LevelDiscarded(string level) => new(level);
    /// <summary>
    /// The arguments are all strings, so the compiler accepts them in a wrong order. The level's id
    /// comes first, then the level, then its creator.
    /// </summary>
    public static BaseLevelCreate LevelCreate(string levelId, string level, string creatorId) => new(levelId, level, creatorId);
    public static BaseLevelDownload LevelDownload(string levelId, string creatorId) => new(levelId, creatorId);
    public static BaseLevelRate LevelRate(string levelId, string creatorId) => new(levelId, creatorId);
    public static BaseEndlessModeStart EndlessModeStart() => new();
    public static BaseEndlessModeEnd EndlessModeEnd(int distance) => new(distance);
    public static BasePlayerDies PlayerDies(string level) => new(level);

    // Progress
    public static BaseMilestoneAchieved MilestoneAchieved(string name) => new(name);
    /// <summary>
    /// The level comes first here but second in Upgrade; both take two strings, so a mix-up
    /// compiles.
    /// </summary>
    public static BaseLevelUp LevelUp(string level, string objectId) => new(level, objectId);
    public static BaseUpgrade Upgrade(string upgradeId, string level) => new(upgradeId, level);
    public static BaseTutorialComplete TutorialComplete() => new();
    public static BaseTutorialSkipped TutorialSkipped() => new();
    public static BasePlayerLeagueChanged PlayerLeagueChanged() => new();
    /// <summary>
    /// Five flags follow each other at the end. Named arguments at the call keep them from being
    /// swapped unnoticed.
    /// </summary>
    public static BaseDialogueChosen DialogueChosen(
        string name, string choice, string choiceType, bool hasToken, bool isPremiumChoice, bool isQuiz, bool isForced, bool isTimed) =>
        new(name, choice, choiceType, hasToken, isPremiumChoice, isQuiz, isForced, isTimed);
    public static BaseTimedAction TimedAction(string timedAction) => new(timedAction);

    // Economy
    public static BaseWalletInventoryEvent WalletInventoryEvent(string reason, string location) => new(reason, location);
    public static BaseIAPPurchased IAPPurchased(string skuId, string transactionId) => new(skuId, transactionId);
    /// <summary>
    /// The purchase date is passed on as text, so its format is up to the caller.
    /// </summary>
    public static BaseIAPRestored IAPRestored(string skuId, string originalTransactionId, string originalPurchaseDate) =>
        new(skuId, originalTransactionId, originalPurchaseDate);
    public static BaseIAPFailed IAPFailed(string skuId, string errorDescription) => new(skuId, errorDescription);
    /// <summary>
    /// FlitwingTracking hides this factory with one that throws, so a call through that class needs
    /// its two-argument form instead.
    /// </summary>
    public static BaseEquip Equip(string equippedItem) => new(equippedItem);
    public static BaseItemCrafted ItemCrafted(string itemId) => new(itemId);
    public static BaseItemCreated ItemCreated(string itemId) => new(itemId);
    /// <summary>
    /// The content comes before the id, as in DeckUpdated, while ItemCrafted and ItemCreated take
    /// only the id.
    /// </summary>
    public static BaseItemUpdated ItemUpdated(string content, string itemId) => new(content, itemId);
    public static BaseDeckUpdated DeckUpdated(string content, string itemId) => new(content, itemId);

    // Match
    public static BaseGameResult GameResult() => new();
    public static BaseMatchComplete MatchComplete() => new();
    public static BaseMatchLost MatchLost() => new();
    public static BaseMatchTie MatchTie() => new();
    public static BaseMatchWon MatchWon() => new();
    public static BasePawnMoved PawnMoved(string name) => new(name);
    public static BaseObjectInteraction ObjectInteraction() => new();
    /// <summary>
    /// Three strings in a row: the object, its new status, then the reason for the change.
    /// </summary>
    public static BaseObjectStateChanged ObjectStateChanged(string changedObject, string status, string reason) =>
        new(changedObject, status, reason);

    // Social
    public static BaseNotificationSent NotificationSent(string uniqueNotificationId) => new(uniqueNotificationId);
    public static BaseNotificationReceived NotificationReceived(string uniqueNotificationId) => new(uniqueNotificationId);
    /// <summary>
    /// The only notification factory with a second value, because an opened notification also
    /// reports whether it launched the app.
    /// </summary>
    public static BaseNotificationOpened NotificationOpened(string uniqueNotificationId, bool didLaunchApp) =>
        new(uniqueNotificationId, didLaunchApp);
    public static BaseNotificationDismissed NotificationDismissed(string uniqueNotificationId) => new(uniqueNotificationId);
    public static BaseRegister Register(string platform) => new(platform);
    public static BaseShare Share(string platform) => new(platform);
    public static BaseInvite Invite(string platform) => new(platform);
    public static BaseSendGift SendGift(string platform) => new(platform);
    public static BaseFriendAdded FriendAdded(string friend) => new(friend);

    // Application
    public static BaseCustomEvent CustomEvent(string eventName) => new(eventName);
    public static BaseTransitionToMenu TransitionToMenu() => new();
    public static BaseTransitionToGame TransitionToGame(string type) => new(type);
    public static BaseUIElementClicked UIElementClicked(string element) => new(element);
    public static BaseTimeElapLoad TimeElapLoad(int timeElap, string pointInGame) => new(timeElap, pointInGame);
    /// <summary>
    /// Has the same signature as TimeElapLoad, so only the chosen method tells the two events
    /// apart.
    /// </summary>
    public static BaseTimeoutDetected TimeoutDetected(int timeElap, string pointInGame) => new(timeElap, pointInGame);
    /// <summary>
    /// The two times are both long and stand side by side: first the time since the previous step,
    /// then the time since the start.
    /// </summary>
    public static BasePerformanceStats PerformanceStats(
        string pointInGame, string previousPointInGame, long timeBetweenSteps, long timeSinceStart, List<PerformanceMetric> metrics) =>
        new(pointInGame, previousPointInGame, timeBetweenSteps, timeSinceStart, metrics);
    public static BaseErrorShown ErrorShown(string reason) => new(reason);
    public static BaseError Error(string type, string action) => new(type, action);
}
