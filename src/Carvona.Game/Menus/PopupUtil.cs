/*
 * Shows and closes popups by string identifier, so callers need no reference to a popup itself.
 */
namespace Carvona.Game.Menus;

// TODO: complete
public static class PopupUtil
{
    public const string POPUP_ERROR_NO_INTERNET = "error_nointernet";
    public const string POPUP_ERROR_GENERIC = "error_generic";
    public const string POPUP_RATE_LEVEL = "PopupRateLevel";
    public const string POPUP_REPLACE_QUEST = "PopupReplaceQuest";
    public const string POPUP_SHARE_LEVEL_WARNING = "share_warning";
    public const string POPUP_SKIP_TUTORIAL = "PopupSkipTutorial";

    public static bool IsShowingAnyPopup => false;

    /// <summary>
    /// A call with the identifier alone binds to the other overload, since onYes and onNo have no
    /// defaults here.
    /// </summary>
    public static void Show(string identifier, Action? onYes, Action? onNo, bool animated = true) { }

    /// <summary>
    /// Runs onClose before returning, so the caller's state must be ready beforehand.
    /// </summary>
    public static void Show(string identifier, Action? onClose = null, bool animated = true) => onClose?.Invoke();

    public static void Close(string identifier, bool animated = true, PopupActionType actionType = PopupActionType.Close)
    {
    }
}

public enum PopupActionType { None, Close, Yes, No, ExtraAction1 }
