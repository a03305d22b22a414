/*
 * Turns game happenings into QuorTracking events and sends each with Track. Every Track method
 * builds its event from its arguments, replaces absent ids where the event has a slot for them,
 * and keeps no state. LogEvents governs only the "[EVENT]" lines written through EventLog; events
 * go out whether it is on or off. Tutorial progress takes a detour, since TrackTutorialEvent turns
 * a state number into a milestone name and passes that to TrackMilestoneAchievedEvent.
 */
namespace Carvona.Game.Services;

/// <summary>The game's one entry to the publisher's tracking events. Engine analytics has a facade of its own, CVEvents.</summary>
public static partial class QuorEvents
{
    private const int TutorialEnded = -1;

    /// <summary>
    /// In playing order: state 1 is the first entry and state 15 the last, so inserting a name
    /// renumbers those after it. The ended milestone's fixed 016 follows from this length.
    /// </summary>
    private static readonly string[] tutorialStepNames =
    [
        "charSelect", "continueToLevel1", "moveButtons", "rotateButtons", "stunts", "resultsContinue", "worldmapSelectLevel",
        "recommendedRide", "selectNewRide", "purchaseNewRide", "backToWorldmap", "startLevel2", "purchasePowerup", "activatePowerup",
        "pickupDiamond",
    ];

    public static bool LogEvents { get; set; }

    public static void TrackTransitionToGame(string type) => QuorTracking.TransitionToGame(type).Track();

    public static void TrackTransitionToMenu() => QuorTracking.TransitionToMenu().Track();

    public static void TrackPlayerLevelUpEvent(int playerLevel)
    {
        EventLog($"TrackPlayerLevelUpEvent: {playerLevel}");
        QuorTracking.LevelUp(playerLevel.ToString(CultureInfo.InvariantCulture), "").Track();
    }

    public static void TrackTutorialEvent(int tutorialState) => TrackMilestoneAchievedEvent(GetTutorialMilestoneParam(tutorialState));

    public static void TrackMilestoneAchievedEvent(string? name)
    {
        // An empty name is refused like null, and the error is logged even with LogEvents off.
        if (string.IsNullOrEmpty(name))
        {
            Log.Error("TrackMilestoneAchievedEvent parameter is null! Not sending null params for milestones");
            return;
        }

        EventLog($"TrackMilestoneAchievedEvent: {name}");
        QuorTracking.MilestoneAchieved(name).Track();
    }

    public static void TrackWalletInventoryEvent(
        string reason, string location, List<TrackingCurrency> currencies, List<TrackingItem> items) =>
        QuorTracking.WalletInventoryEvent(reason, location).AddWallet(currencies).AddInventory(items).Track();

    public static void TrackIAPPurchasedEvent(string skuId, string? transactionId, string? purchaseToken)
    {
        EventLog($"TrackIAPPurchasedEvent: {skuId}, {OrDash(transactionId)}");
        QuorTracking.IAPPurchased(skuId, OrDash(transactionId)).AddToken(purchaseToken ?? "").Track();
    }

    public static void TrackIAPRestoredEvent(string skuId, string? originalTransactionId, DateTime originalPurchaseDate)
    {
        // Invariant culture keeps the calendar and the colons the same on every device. K writes Z
        // for a UTC time, an offset for a local one and nothing for an unspecified kind.
        string date = originalPurchaseDate.ToString("yyyy-MM-dd'T'HH:mm:ss.fffK", CultureInfo.InvariantCulture);
        EventLog($"TrackIAPRestoredEvent: {skuId}, {OrDash(originalTransactionId)}, {date}");
        QuorTracking.IAPRestored(skuId, OrDash(originalTransactionId), date).Track();
    }

    public static void TrackIAPFailedEvent(string error, string skuId)
    {
        EventLog($"TrackIAPFailedEvent: {error}, {skuId}");
        QuorTracking.IAPFailed(skuId, error).Track();
    }

    private static string GetTutorialMilestoneParam(int tutorialState)
    {
        if (tutorialState == TutorialEnded)
            return "tutorial_step016_Completed";
        // State 3 reads index 2 and gives "tutorial_step003_moveButtons". A state outside 1 to 15
        // finds no name, so 0 gives "tutorial_step000_unknown".
        string step = tutorialStepNames.ElementAtOrDefault(tutorialState - 1) ?? "unknown";
        return FormattableString.Invariant($"tutorial_step{tutorialState:000}_{step}");
    }

    private static string OrDash(string? text) => string.IsNullOrEmpty(text) ? "-" : text;

    private static void EventLog(string log)
    {
        if (LogEvents)
            Log.Info($"[EVENT] {log}");
    }
}
