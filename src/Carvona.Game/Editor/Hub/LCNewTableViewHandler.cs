/*
 * Asks the shared online list for type New, and reports a level's download error with the
 * no-internet popup.
 */
namespace Carvona.Game.Editor;

public sealed class LCNewTableViewHandler : LCOnlineTableViewHandler
{
    protected override ListLevelRequest.ListRequestType ListType => ListLevelRequest.ListRequestType.New;

    protected override NavigateToType Source => NavigateToType.LevelCreator_New;

    protected override string DownloadErrorPopup => PopupUtil.POPUP_ERROR_NO_INTERNET;
}
