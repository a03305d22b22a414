/*
 * Each request becomes a queue entry with its view and four callbacks, and at most one entry is
 * active. Methods that add an entry or clear the active one then call Present, so the screen
 * follows that state. A popup's own buttons come back through CloseActivePopup. OnFrame passes
 * input to the active view and OnLateFrame records whether anything was showing; the back key
 * handling relies on that order.
 */
namespace Carvona.Game.Menus;

/// <summary>Shows the registered popups one at a time, in the order asked for, and keeps the back key from the screens below.</summary>
public sealed partial class PopupController : SingleSceneSingleton<PopupController>
{
    public SceneObject popupContainer = null!;
    public Image backgroundImage = null!;
    public List<IdentifiablePopup> popupCollection = [];

    private readonly List<QueuedPopup> popupQueue = [];
    private QueuedPopup? currentActivePopup;

    /// <summary>
    /// Waiting popups count too, so this stays true between two popups, when the active one is
    /// already cleared.
    /// </summary>
    public bool IsShowingAnyPopup => currentActivePopup is not null || popupQueue.Count > 0;

    public bool WasShowingAnyPopup { get; private set; }

    public PopupViewController GetPopupViewController(string identifier) =>
        FindView(identifier) ?? throw new KeyNotFoundException($"No popup is registered as '{identifier}'.");

    public bool TryGetPopupViewController(string identifier, out PopupViewController? view) => (view = FindView(identifier)) is not null;

    public void ShowNewPopup(string identifier, bool animated, Action? onYes, Action? onNo, Action? onClose, Action? onExtraAction)
    {
        // Only waiting entries are compared, so the popup that is active now can be queued once
        // more. A repeat of a waiting one is dropped and none of its callbacks runs.
        if (popupQueue.Exists(waiting => waiting.identifier == identifier))
            return;
        if (FindView(identifier) is not { IsAllowedToShow: true } view)
        {
            // An unregistered or disallowed popup answers as if closed, so a caller that continues
            // in onClose is not left waiting.
            onClose?.Invoke();
            return;
        }
        popupQueue.Add(new QueuedPopup(identifier, view, onYes, onNo, onClose, onExtraAction));
        Present(animated);
    }

    public void ClosePopup(string popupIdentifier, bool animated, PopupActionType actionType)
    {
        if (currentActivePopup?.identifier == popupIdentifier)
            CloseActivePopup(animated, actionType);
        else
            popupQueue.RemoveAll(waiting => waiting.identifier == popupIdentifier);
    }

    public void CloseActivePopup(bool animated, PopupActionType actionType)
    {
        if (currentActivePopup is not { } popup)
            return;

        // It is no longer active when its callback runs, which may well close it a second time. The callback runs before the
        // next popup is shown, and one that it asks for waits behind those already queued.
        currentActivePopup = null;
        popup.Answer(actionType);
        Present(animated);
    }

    public void CloseAllPopups(bool animated)
    {
        popupQueue.Clear();
        currentActivePopup = null;
        Present(animated);
    }

    protected override void OnCreate() => SetInstance(this);

    protected override void OnFrame()
    {
        // Last frame's value keeps the block up through the frame in which the last popup closes,
        // so the same key press does not reach a screen below.
        PXBackPressHandler.BlockBackFunctionality = IsShowingAnyPopup || WasShowingAnyPopup;
        currentActivePopup?.view.HandleInput();
        // A popup opened since the last late frame ignores Escape when nothing was showing before
        // it. The active popup is read again because HandleInput may have closed it.
        if (WasShowingAnyPopup && Keyboard.WentDown(Key.Escape))
            currentActivePopup?.view.Back();
    }

    protected override void OnLateFrame() => WasShowingAnyPopup = IsShowingAnyPopup;

    protected override void OnDestroy()
    {
        // The flag is static and outlives this controller, so back would stay blocked if it were
        // left set.
        PXBackPressHandler.BlockBackFunctionality = false;
        base.OnDestroy();
    }

    private PopupViewController? FindView(string identifier) => popupCollection.Find(entry => entry.identifier == identifier)?.popup;

    public sealed record IdentifiablePopup(string identifier, PopupViewController popup);

    private sealed class QueuedPopup(
        string identifier, PopupViewController view, Action? onYes, Action? onNo, Action? onClose, Action? onExtraAction)
    {
        public readonly string identifier = identifier;
        public readonly PopupViewController view = view;

        public void Answer(PopupActionType action)
        {
            Action? callback = action switch
            {
                PopupActionType.Close => onClose,
                PopupActionType.Yes => onYes,
                PopupActionType.No => onNo,
                PopupActionType.ExtraAction1 => onExtraAction,
                _ => () => Log.Info("Popup Close called with type \"None\" or unknown."),
            };
            callback?.Invoke();
        }
    }
}
