namespace Carvona.Engine.UI;

/// <summary>The event system: once a frame, before the frame hooks, it hands the mouse, the fingers and the keys to the UI.</summary>
public static class UIEvents
{
    private const float DefaultDragThreshold = 10;

    private static readonly Dictionary<int, PointerTracker> Fingers = [];
    private static PointerTracker mouse = new();

    /// <summary>While false, nothing is hit and no key moves the focus.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Pixels that a press must travel to become a drag.</summary>
    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    public static List<IWorldPicker> WorldPickers { get; } = [];

    /// <summary>The controls on screen that are neither disabled nor covered, from back to front.</summary>
    public static List<Control> UsableControls()
    {
        UITree.Refresh();
        var usable = new List<Control>();
        foreach (var placed in UITree.Controls)
        {
            if (Enabled && FocusSearch.IsUsable(placed))
                usable.Add(placed.Control);
        }

        return usable;
    }

    /// <summary>The graphics that show on screen, covered or not, from back to front.</summary>
    public static List<Graphic> VisibleGraphics()
    {
        UITree.Refresh();
        return [.. UITree.Graphics.ToArray()
            .Where(placed => placed.Around.Alpha > 0 && placed.Around.Clip.Overlaps(placed.Graphic.Rect.ScreenBounds))
            .Select(placed => placed.Graphic)];
    }

    /// <summary>The graphics that show on screen with nothing that takes the pointer in front of their middle, but their own control.</summary>
    public static List<Graphic> UncoveredGraphics()
    {
        UITree.Refresh();
        var uncovered = new List<Graphic>();
        var graphics = UITree.Graphics;
        for (var i = 0; i < graphics.Length; i++)
        {
            var (graphic, _, around) = graphics[i];
            var bounds = graphic.Rect.ScreenBounds;
            if (around.Alpha <= 0 || !around.Clip.Overlaps(bounds))
                continue;

            var owner = graphic.Object.GetInParent<Control>()?.Object ?? graphic.Object;
            if (UITree.FindHit(around.Clip.Intersect(bounds).Center) is var hit && (hit <= i || graphics[hit].Graphic.Object.IsWithin(owner)))
                uncovered.Add(graphic);
        }

        return uncovered;
    }

    /// <summary>The frontmost object, in the UI or else in the world, that a pointer at this pixel is over.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint)
    {
        UITree.Refresh();
        return HitAt(screenPoint);
    }

    /// <summary>The object that a click at this pixel would be given to, if any.</summary>
    public static SceneObject? ClickTargetAt(Vector2 screenPoint)
    {
        var hit = HitTest(screenPoint);
        var target = Routing.FindTarget<IClickTarget>(hit) ?? Routing.FindTarget<IPressTarget>(hit);
        return Routing.IsDisabled(target) ? null : target;
    }

    /// <summary>Hands an event on to every handler of its kind on another object, as if it had happened there.</summary>
    public static void Forward<T, TEvent>(SceneObject target, TEvent e, Action<T, TEvent> call) where T : class =>
        Routing.Send(target, e, call);

    internal static void Reset()
    {
        (Enabled, DragThreshold, mouse) = (true, DefaultDragThreshold, new PointerTracker());
        Fingers.Clear();
        WorldPickers.Clear();
        UIFocus.Reset();
        UITree.Refresh();
    }

    internal static void Run()
    {
        RunMouse();
        foreach (var touch in Touches.All)
            RunFinger(touch);
        UIFocus.Run();
        for (var i = 0; i < UITree.Controls.Length; i++)
            UITree.Controls[i].Control.RefreshState();
    }

    private static void RunMouse()
    {
        mouse.MoveTo(Mouse.Position, Mouse.WentDown() || Mouse.WentUp() ? HitTest(Mouse.Position) : HitAt(Mouse.Position));
        if (Mouse.WentDown())
            mouse.Press();
        if (mouse.IsDown && !Mouse.IsDown())
            mouse.Release(mayClick: App.HasFocus);
        if (Mouse.Scroll != Vector2.Zero)
            mouse.Scroll(Mouse.Scroll);
    }

    private static void RunFinger(Input.Touch touch)
    {
        if (!Fingers.TryGetValue(touch.Finger, out var finger))
            Fingers[touch.Finger] = finger = new PointerTracker();

        var isChanging = touch.Phase is TouchPhase.Began or TouchPhase.Ended;
        finger.MoveTo(touch.Position, isChanging ? HitTest(touch.Position) : HitAt(touch.Position));
        if (!finger.IsDown)
            finger.Press();
        if (touch.Phase != TouchPhase.Ended)
            return;

        finger.Release(mayClick: App.HasFocus);
        finger.MoveTo(touch.Position, null);
        Fingers.Remove(touch.Finger);
    }

    private static SceneObject? HitAt(Vector2 point)
    {
        if (!Enabled || !Surroundings.Window.Clip.Contains(point))
            return null;
        // What a group has faded out entirely is hidden: it still covers what lies behind, as it did while it faded, but a
        // hidden screen or list takes nothing itself.
        if (UITree.FindHit(point) is >= 0 and var index)
            return UITree.Graphics[index].Around.Alpha > 0 ? UITree.Graphics[index].Graphic.Object : null;

        foreach (var picker in WorldPickers)
        {
            if (picker.Pick(point) is { } picked)
                return picked;
        }

        return null;
    }
}
