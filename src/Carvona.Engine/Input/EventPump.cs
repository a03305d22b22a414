/*
 * Once per frame, Run clears the devices' record of changes, lets the host add its new events to
 * the queue, and applies events from the front until one has to wait. The queue outlives the
 * frame, so held-back events come before newer ones and the order of arrival is kept. Losing the
 * focus and a reset both release all buttons and touches at once, without going through the queue.
 */
namespace Carvona.Engine.Input;

/// <summary>
/// Hands the host's events to the devices. An event that would undo or move a change of this frame waits for the next one, with
/// all that follow it, so even the shortest tap is seen as a press and then a release, each at its own place.
/// </summary>
internal static class EventPump
{
    private static readonly Queue<HostEvent> Waiting = [];

    public static void Reset()
    {
        Waiting.Clear();
        ReleaseEverything();
        // Must follow the release, which marks whatever was held as changed; otherwise the next
        // reader would see those buttons go up.
        BeginFrame();
        Mouse.Position = Mouse.Nowhere;
    }

    public static void Run(IHost host)
    {
        BeginFrame();
        host.CollectEvents(Waiting);
        // If a key's press and release arrive together, the press is applied and the release stays
        // queued. The next frame clears the change, and the release passes.
        while (Waiting.TryPeek(out var next) && !MustWait(next))
            Apply(Waiting.Dequeue());
    }

    private static void BeginFrame()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Touches.BeginFrame();
    }

    /// <summary>
    /// Mouse events also wait on the left button, so that the pointer cannot leave the place of a
    /// click before the frame has seen it. Text, scrolling and window events do not wait
    /// themselves, but can be stuck behind one that does.
    /// </summary>
    private static bool MustWait(in HostEvent e) => e.Kind switch
    {
        HostEventKind.KeyDown or HostEventKind.KeyUp => Keyboard.States.HasChanged((int)e.Key),
        HostEventKind.MouseDown or HostEventKind.MouseUp or HostEventKind.MouseMove =>
            Mouse.States.HasChanged((int)e.Button) || Mouse.States.HasChanged((int)MouseButton.Left),
        HostEventKind.TouchDown or HostEventKind.TouchUp or HostEventKind.TouchMove => Touches.HasChanged(e.Finger),
        _ => false,
    };

    private static void Apply(in HostEvent e)
    {
        switch (e.Kind)
        {
            case HostEventKind.KeyDown or HostEventKind.KeyUp:
                Keyboard.Set(e.Key, e.Kind == HostEventKind.KeyDown);
                break;
            case HostEventKind.Text:
                // Several text events can pass in one frame, so they are joined rather than
                // replaced.
                Keyboard.TypedText += e.Text;
                break;
            case HostEventKind.MouseMove:
                Mouse.Position = e.Position;
                break;
            case HostEventKind.MouseDown or HostEventKind.MouseUp:
                // The position comes with the button event, so a click lands in the right place
                // even without a move before it.
                Mouse.Position = e.Position;
                Mouse.States.Set((int)e.Button, e.Kind == HostEventKind.MouseDown);
                break;
            case HostEventKind.Scroll:
                Mouse.Scroll += e.Scroll;
                break;
            case HostEventKind.TouchDown:
                Touches.Set(e.Finger, e.Position, TouchPhase.Began);
                break;
            case HostEventKind.TouchMove:
                Touches.Set(e.Finger, e.Position, TouchPhase.Moved);
                break;
            case HostEventKind.TouchUp:
                Touches.Set(e.Finger, e.Position, TouchPhase.Ended);
                break;
            case HostEventKind.FocusGained:
                App.HasFocus = true;
                break;
            case HostEventKind.FocusLost:
                // A key let go while another window has the focus may never be reported here, and
                // would otherwise seem held.
                ReleaseEverything();
                App.HasFocus = false;
                break;
            case HostEventKind.Minimised or HostEventKind.Restored:
                App.IsPaused = e.Kind == HostEventKind.Minimised;
                break;
            case HostEventKind.Quit:
                App.Quit();
                break;
        }
    }

    private static void ReleaseEverything()
    {
        Keyboard.States.ReleaseAll();
        Mouse.States.ReleaseAll();
        Touches.ReleaseAll();
    }
}
