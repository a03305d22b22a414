/*
 * Holds the texts that the other members of CVEvents send: event names first, then fixed values,
 * then parameter keys in a nested class. They are the format of the log, so changing a text splits
 * an event's records into old and new, while renaming a constant changes nothing in the output.
 * Being compile-time constants, they can be used in static fields such as InGold without regard to
 * initialisation order.
 */
namespace Carvona.Game.Services;

public static partial class CVEvents
{
    // Event names
    private const string CLICKED_MAINMENU_BUTTON = "CV_clickedMainMenuButton";
    /// <summary>
    /// This and the next three cover one currency each. The two virtual currency events after them
    /// repeat the same changes for both currencies together.
    /// </summary>
    private const string EARNEDGOLD_EVENT = "CV_EarnedGold";
    private const string EARNEDDIAMONDS_EVENT = "CV_EarnedDiamonds";
    private const string SPENDGOLD_EVENT = "CV_SpendGold";
    private const string SPENDDIAMONDS_EVENT = "CV_SpendDiamonds";
    private const string EARNCURRENCY_EVENT = "CV_earnVirtualCurrency";
    private const string SPENDCURRENCY_EVENT = "CV_spendVirtualCurrency";
    private const string IAPPURCHASE_EVENT = "CV_iapPurchase";
    /// <summary>
    /// Kept apart from purchases, so that restoring on a new device doesn't count as another sale.
    /// </summary>
    private const string IAPRESTORED_EVENT = "CV_iapRestored";
    private const string POWERUP_ACTIVATED = "CV_powerupActivation";
    private const string DC_POWERUP = "CV_DC_POWERUP";
    /// <summary>
    /// Sent for a button press on the game-over screen when no checkpoint was used; the next one is
    /// for a press after a checkpoint.
    /// </summary>
    private const string DC_FAIL = "CV_DC_FAIL";
    /// <summary>
    /// The prefix isn't uniform: this and the following daily challenge names go without CV_, so a
    /// filter on that prefix misses them.
    /// </summary>
    private const string DC_CHECKPOINTFAIL = "DC_CHECKPOINTFAIL";
    private const string DC_TIMEOUT = "DC_TIMEOUT";
    private const string DC_SUBMITSCORE = "DC_SUBMITSCORE";
    private const string DC_FINISH = "DC_FINISH";
    private const string DC_START = "DC_START";
    private const string LEVELRESTART_EVENT = "CV_levelRestart";
    /// <summary>
    /// SendForEarlyLevel puts the level index in place of {0}: index 3 gives CV_level_3_start. Each
    /// of the three formats needs exactly this one placeholder.
    /// </summary>
    private const string LEVEL_START_EVENTNAME_FORMAT = "CV_level_{0}_start";
    private const string LEVEL_COMPLETE_EVENTNAME_FORMAT = "CV_level_{0}_complete";
    private const string LEVEL_FAIL_EVENTNAME_FORMAT = "CV_level_{0}_fail";
    private const string SKIP_CHECKPOINT_EVENT = "CV_skipCheckpoint";
    private const string TRYOUTRIDE_EVENT = "CV_tryoutRide";
    private const string TRYOUTCHARACTER_EVENT = "CV_tryoutCharacter";
    private const string SELECTEDCHAR_EVENT = "CV_selectedLockedCharacter";
    private const string SELECTEDRIDE_EVENT = "CV_selectedLockedRide";
    private const string SHOWAD = "CV_showAd";
    private const string C_OFFERWALL = "CV_showOfferWall";
    private const string TRACKBOUGHTITEMINPOPUP = "CV_boughtItemInPopup";
    private const string TRACKBUYPACKPOPUPEVENT = "CV_trackBuyPackPopup";
    private const string TRACKPREVIEWPACKPOPUPEVENT = "CV_trackPreviewPackPopup";
    private const string STARTED_GAMEMODE = "CV_startedGameMode";
    private const string REPLACED_DAILY_QUEST = "CV_replacedDailyQuest";
    private const string ON_QUEST_COMPLETE = "CV_completedDailyQuest";
    private const string ON_QUEST_CLAIMED = "CV_claimedDailyQuest";
    private const string FIRST_OPEN = "first_open";
    private const string GDPR_ACCEPT = "GDPR_Accept";
    private const string PRELOADING_COMPLETE = "preloading_complete";

    // Values
    private const string GOLD = "gold";
    /// <summary>
    /// Singular, unlike the constant's name and the diamond events.
    /// </summary>
    private const string DIAMONDS = "diamond";
    private const string MALE = "male";
    private const string FEMALE = "female";
    /// <summary>
    /// Equal to the enum member's name but not derived from it. PopupName maps between them, so
    /// renaming the member leaves the log unchanged.
    /// </summary>
    private const string POPUP_INSTANT = "InstantBuyPopup";
    private const string POPUP_PREVIEW = "PreviewPopup";

    /// <summary>
    /// The nesting is needed as well as tidy: a constant called GameMode directly in CVEvents would
    /// hide the enum of that name in the race methods.
    /// </summary>
    private static class Key
    {
        public const string BUTTON = "Button";
        /// <summary>
        /// Keys mix several spellings, and JSON keys are case-sensitive, so a reader of the log
        /// must match each exactly.
        /// </summary>
        public const string LOCATION = "Location";
        public const string ORIGINLOCATION = "OriginLocation";
        /// <summary>
        /// Free text in currency and ad events, but an enum value's identifier or a powerup name in
        /// daily challenge events.
        /// </summary>
        public const string REASON = "Reason";
        /// <summary>
        /// Signed: spending is passed as a negative number.
        /// </summary>
        public const string AMOUNT = "Amount";
        public const string OPTIONALITEMID = "OptionalItemIdentifier";
        public const string PARAMETERVIRTUALCURRENCYNAME = "ParameterVirtualCurrencyName";
        /// <summary>
        /// AnalyticsLog adds this key itself to its level events. Extra parameters for those must
        /// not contain it, as a duplicate key throws.
        /// </summary>
        public const string LEVEL_NAME = "level_name";
        public const string IAP = "iap";
        public const string SelectedSex = "selectedCharacterGender";
        public const string FirstSelectedSex = "firstSelectedCharacterGender";
        public const string OriginalTransactionID = "originalTransactionId";
        public const string OriginalPurchaseDate = "originalPurchaseDate";
        public const string CharacterName = "CharacterName";
        public const string RideName = "RideName";
        public const string COINS_BALANCE = "coins_balance";
        public const string DIAMONDS_BALANCE = "diamonds_balance";
        public const string Score = "Score";
        public const string Stars = "Stars";
        public const string Distance = "Distance";
        public const string Segment = "Segment";
        public const string POWERUP_TYPE = "Powerup_type";
        public const string POWERUP_LOCATION = "Powerup_location";
        public const string CURRENT_CHECKPOINT = "Powerup_location";
        public const string ACTION = "Action";
        public const string PackID = "PackID";
        /// <summary>
        /// May come with a null value, when nothing was clicked before the popup.
        /// </summary>
        public const string CLICKEDCHARACTERORRIDE = "ClickedCharacterOrRideId";
        public const string POPUPTYPE = "PopupType";
        public const string GameMode = "GameMode";
        public const string IDENTIFIER = "Identifier";
        public const string GDPR_ACCEPTED = "GDPR_accepted";
        public const string LOADING_SCREEN_TYPE = "loading_screen_type";
    }
}
