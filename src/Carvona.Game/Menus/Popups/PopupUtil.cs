/*
 * This is a static front to PopupController, for code that knows a popup only by its identifier.
 * The shorter Show overloads fill the callbacks they lack with null and end in the longest one,
 * which hands over to ShowNewPopup. Controller is looked up anew on each call, so no reference to
 * a controller from an unloaded scene is kept. Callbacks run from the controller when the popup is
 * answered, not from here.
 */
namespace Carvona.Game.Menus;

/// <summary>Shows and closes popups by identifier. While the popup scene is not loaded, nothing happens. Every show is animated.</summary>
public static class PopupUtil
{
    /// <summary>
    /// These values are matched exactly, including case, against the identifiers in the
    /// controller's popupCollection. The value counts and not the constant's name:
    /// POPUP_ERROR_DOWNLOADING_MATCH looks for "failed_download_ghost". A value with no match there
    /// makes Show run onClose at once and display nothing.
    /// </summary>
    public const string POPUP_ERROR_NO_INTERNET = "error_nointernet";
    public const string POPUP_ERROR_GENERIC = "error_generic";
    public const string POPUP_ERROR_DOWNLOADING_MATCH = "failed_download_ghost";
    public const string POPUP_ERROR_LEVEL_CREATOR_NOT_FOUND = "levelcreator_levelnotfound";
    public const string POPUP_ERROR_LEVEL_CREATOR_INVALID_KEY = "levelcreator_invalidkey";
    public const string POPUP_PURCHASE_DIAMONDS = "purchase_notenoughdiamonds";
    public const string POPUP_PURCHASE_GOLD = "purchase_notenoughgold";
    public const string POPUP_FACEBOOK_CONNECT_REWARD_PREVIEW = "FacebookConnectRewardPreview";
    public const string POPUP_FACEBOOK_CONNECT_REWARD_GIVE = "FacebookConnectRewardGive";
    public const string POPUP_FACEBOOK_LOGIN_SUCCES = "facebook_login_success";
    public const string POPUP_FACEBOOK_LOGIN_FAILED = "facebook_login_failed";
    public const string POPUP_REPLACE_QUEST = "PopupReplaceQuest";
    public const string POPUP_PLAY_LEVEL = "PopupPlayLevelBefore";
    public const string POPUP_SAVED_LEVEL = "PopupLevelSaved";
    public const string POPUP_RATE_LEVEL = "PopupRateLevel";
    public const string POPUP_SHARE_LEVEL_WARNING = "share_warning";
    public const string POPUP_DOWNLOADING_MATCH = "downloading_match_with_x";
    public const string POPUP_DAILYCHALLENGE_ENDED = "dailychallenge_ended";
    public const string POPUP_SKIP_TUTORIAL = "PopupSkipTutorial";
    public const string POPUP_LOADING_MATCH_LIST = "multiplayer_loading_match_list";
    public const string POPUP_LOADING_LEVEL_CREATOR = "levelcreator_downloading";
    public const string POPUP_SOCIAL_LOGIN = "social_logging_in";
    public const string POPUP_SOCIAL_UNAVAILABLE = "social_unavailable";
    public const string POPUP_LINK_UNAVAILABLE = "link_unavailable";
    public const string POPUP_UCL_APP_UPDATE = "PopupUCLAppUpdate";
    public const string POPUP_APP_UPDATE = "PopupAppUpdate";
    public const string POPUP_QUIT_GAME = "PopupQuitGame";
    public const string POPUP_ERROR_IAP_PURCHASE_PENDING = "iap_error_existingpurchasepending";
    public const string POPUP_ERROR_IAP_PRODUCT_UNAVAILABLE = "iap_error_productunavailable";
    public const string POPUP_ERROR_IAP_PURCHASE_UNAVAILABLE = "iap_error_purchasingunavailable";
    public const string POPUP_ERROR_IAP_SAVE_FAILED = "iap_error_savefailed";
    public const string POPUP_ERROR_SAVE_DISK_FULL = "error_save_diskfull";
    public const string POPUP_ERROR_SAVE_NOT_WRITABLE = "error_save_notwritable";
    public const string POPUP_ERROR_SAVE_UNREADABLE = "error_save_unreadable";

    /// <summary>Asks "Leave Carvona?", starting on No, and quits on Yes.</summary>
    public static void AskToQuitGame() => Show(POPUP_QUIT_GAME, onYes: App.Quit, onNo: null);

    /// <summary>
    /// The pattern turns a missing controller into false, so callers need no check of their own.
    /// </summary>
    public static bool IsShowingAnyPopup => Controller is { IsShowingAnyPopup: true };

    /// <summary>
    /// Exists is asked before Instance is touched, and null makes the calls below do nothing. Then
    /// not even onClose runs, unlike a popup that the controller itself refuses, so a caller must
    /// not count on an answer while the scene is absent.
    /// </summary>
    private static PopupController? Controller => PopupController.Exists ? PopupController.Instance : null;

    /// <summary>
    /// A single callback binds to onClose and not to onYes. To react to Yes, pass two callbacks or
    /// name the arguments, as AskToQuitGame does.
    /// </summary>
    public static void Show(string identifier, Action? onClose = null, bool animated = true) =>
        Show(identifier, null, null, onClose, null, animated);

    /// <summary>
    /// Leaves onClose null, so closing the popup by its close button or by a refusal to show it
    /// tells the caller nothing.
    /// </summary>
    public static void Show(string identifier, Action? onYes, Action? onNo, bool animated = true) =>
        Show(identifier, onYes, onNo, null, null, animated);

    /// <summary>
    /// Here onCancel takes the place of the controller's onClose, so it also runs when the popup is
    /// unregistered or not allowed to show.
    /// </summary>
    public static void Show(string identifier, Action? onYes, Action? onNo, Action? onCancel, bool animated = true) =>
        Show(identifier, onYes, onNo, onCancel, null, animated);

    public static void Show(
        string identifier, Action? onYes, Action? onNo, Action? onCancel, Action? onExtraAction, bool animated = true) =>
        Controller?.ShowNewPopup(identifier, animated: true, onYes, onNo, onCancel, onExtraAction);

    /// <summary>Closes the popup and runs the action's callback, or drops it silently while it is still waiting.</summary>
    public static void Close(string identifier, bool animated = true, PopupActionType actionType = PopupActionType.Close) =>
        Controller?.ClosePopup(identifier, animated, actionType);

    /// <summary>Runs no callback.</summary>
    public static void CloseAll(bool animated = true) => Controller?.CloseAllPopups(animated);
}
