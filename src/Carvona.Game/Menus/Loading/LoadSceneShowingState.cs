/*
 * Names the stages of a scene switch, from idle to done.
 */
namespace Carvona.Game.Menus;

public enum LoadSceneShowingState
{
    Off,
    Started,
    PopupWaitBeforeShow,
    PopupFadingIn,
    PopupShowing,
    PopupDoneShowing,
    PopupFadingOut,
    WaitAfterPopupReady,
    Done,
}
