/*
 * Asks the shared online list for type TopRated, and reports a level's download error with the
 * generic popup.
 */
namespace Carvona.Game.Editor;

public sealed class LCTopRatedTableViewHandler : LCOnlineTableViewHandler
{
    protected override ListLevelRequest.ListRequestType ListType => ListLevelRequest.ListRequestType.TopRated;

    protected override NavigateToType Source => NavigateToType.LevelCreator_TopRated;

    protected override string DownloadErrorPopup => PopupUtil.POPUP_ERROR_GENERIC;
}
