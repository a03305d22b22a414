namespace Carvona.Engine.UI;

/// <summary>Which object the arrow keys, Enter and Space act on.</summary>
public static partial class UIFocus
{
    private const float SecondsBeforeRepeat = 0.4f;
    private const float RepeatSeconds = 0.12f;

    private static readonly (Key Key, Vector2 Direction)[] Arrows =
        [(Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY), (Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX)];

    private static readonly MoveEvent Move = new();
    private static readonly UIEvent Plain = new();

    // The controls that had the focus when something came over them, newest last: the focus goes back to them when that goes.
    private static readonly List<SceneObject> Covered = [];

    private static SceneObject? selected;
    private static SceneObject? shownOn;
    private static Canvas? lastCanvas;
    private static Rect lastPlace;
    private static Key repeatingKey;
    private static double repeatAt;

    // The focused control has gone, and its neighbour has been sought among the controls as they were then.
    private static bool isLostFocusSought;

    public static SceneObject? Selected
    {
        get => selected.OrNull();
        set
        {
            if (value == selected)
                return;

            var previous = selected;
            if (value is null)
                lastCanvas = null;
            else if (previous is { ActiveInHierarchy: true } && !Covered.Contains(previous) && !CanTake(previous))
                Covered.Add(previous);
            selected = value;
            Routing.Send<ISelectTarget, UIEvent>(previous, Plain, static (target, e) => target.OnDeselect(e));
            if (selected == value)
                Routing.Send<ISelectTarget, UIEvent>(value, Plain, static (target, e) => target.OnSelect(e));
        }
    }

    /// <summary>The player is steering the UI by keys, so the focus is shown. The next press of a pointer ends that.</summary>
    public static bool KeysInUse { get; private set; }

    /// <summary>A text field has the keys, so letters, Space and Backspace are not shortcuts.</summary>
    public static bool IsTyping => Selected?.Get<TextInput>() is { IsEditing: true };

    /// <summary>Whether keys could act on this object now: shown, interactable and uncovered.</summary>
    public static bool CanTake(SceneObject? candidate)
    {
        UITree.Refresh();
        return FocusSearch.CanUse(candidate);
    }

    /// <summary>Puts the focus on a control and shows it there at once, as on the safe answer to a question that loses something.</summary>
    public static void ShowOn(SceneObject control)
    {
        Selected = control;
        KeysInUse = true;
    }

    /// <summary>A screen has come: a key that is down now steers nothing on it until it has been let go.</summary>
    public static void IgnoreHeldKeys() => repeatingKey = Key.None;

    internal static bool IsShownOn(SceneObject candidate) => shownOn == candidate && selected == candidate && KeysInUse;

    internal static void Reset()
    {
        (selected, shownOn, repeatingKey, KeysInUse, lastCanvas) = (null, null, Key.None, false, null);
        Covered.Clear();
        EndArrival();
        (provisional, isLostFocusSought) = (null, false);
    }

    /// <summary>The focused control has gone by no one's choice, as a list's row that scrolled away: the keys find its neighbour.</summary>
    internal static void Lose()
    {
        var place = (lastCanvas, lastPlace);
        Selected = null;
        (lastCanvas, lastPlace) = place;
    }

    /// <summary>The wheel steers as the pointer does: the focus stops showing, so that a row it scrolls away does not hold the list.</summary>
    internal static void FollowWheel()
    {
        KeysInUse = false;
        EndArrivalForPlayer();
    }

    internal static void FollowPress(SceneObject? hit)
    {
        KeysInUse = false;
        Covered.Clear();
        EndArrivalForPlayer();
        Selected = hit?.GetInParent<Control>() is { IsNavigable: true, IsInteractable: true } control ? control.Object : null;
    }

    internal static void Run()
    {
        if (UIEvents.Enabled)
        {
            ReadArrows();
            if (Keyboard.WentDown(Key.Enter) || (Keyboard.WentDown(Key.Space) && !IsTyping))
                Submit();
            if (KeysInUse)
            {
                KeepAlive();
                FollowArrival();
            }
        }

        shownOn = KeysInUse && FocusSearch.CanUse(Selected) ? selected : null;
    }

    // A key repeats only if it moved the focus when it went down, so one still held from a race, or one that only brought up the
    // focus on a screen that was coming in, does nothing more.
    private static void ReadArrows()
    {
        if (!Keyboard.IsDown(repeatingKey))
            repeatingKey = Key.None;

        foreach (var (key, direction) in Arrows)
        {
            var repeats = key == repeatingKey && Time.RealElapsed >= repeatAt;
            if (!repeats && !Keyboard.WentDown(key))
                continue;

            repeatAt = Time.RealElapsed + (repeats ? RepeatSeconds : SecondsBeforeRepeat);
            repeatingKey = Steer(direction) ? key : Key.None;
        }
    }

    /// <summary>Answers whether the focus was moved, rather than only brought up.</summary>
    private static bool Steer(Vector2 direction)
    {
        UITree.Refresh();
        EndArrivalForPlayer();
        var wasShown = KeysInUse || IsTyping;
        KeysInUse = true;
        if (!FocusSearch.CanUse(Selected))
        {
            SelectFirst();
            return false;
        }

        Move.Direction = direction;
        if (!wasShown)
            return false;
        Routing.Send<IMoveTarget, MoveEvent>(selected, Move, static (target, e) => target.OnMove(e));
        // The control steered onto is the player's choice as well.
        EndArrivalForPlayer();
        return true;
    }

    private static void Submit()
    {
        UITree.Refresh();
        EndArrivalForPlayer();
        if (!FocusSearch.CanUse(Selected))
        {
            // Enter takes the main action of a screen. Space first shows where the focus is, so that nothing is pressed unseen.
            if (!SelectFirst() || !Keyboard.WentDown(Key.Enter) || Selected?.Get<Control>() is not { IsDefault: true })
                return;
        }

        Routing.Send<ISubmitTarget, UIEvent>(selected, Plain, static (target, e) => target.OnSubmit(e));
    }

    /// <summary>
    /// While the focused control shows, its place is kept. Once it has gone (hidden, destroyed or disabled), the focus goes back to
    /// what had it before the control's layer came over it, or else to the nearest control where it was. One that is only covered,
    /// as while its canvas is in a transition or under a popup, keeps the focus until something on its canvas can take it.
    /// </summary>
    private static void KeepAlive()
    {
        if (selected is not null && FocusSearch.CanUse(selected))
        {
            isLostFocusSought = false;
            lastPlace = selected.Rect.CurrentScreenBounds;
            lastCanvas = selected.GetInParent<Canvas>();
            return;
        }

        // Covered by something that has come in on its canvas, such as a panel of its screen, which then takes the focus.
        if (selected is { ActiveInHierarchy: true } && selected.Get<Control>() is not { IsInteractable: false })
        {
            if (lastCanvas.Exists() && FocusSearch.First(lastCanvas!.Object) is { } first)
                first.Select();
            return;
        }

        Covered.RemoveAll(control => !control.ActiveInHierarchy);
        if (Covered.Count > 0)
        {
            if (!FocusSearch.CanUse(Covered[^1]))
                return;
            var opener = Covered[^1];
            Covered.RemoveAt(Covered.Count - 1);
            ShowOn(opener);
        }
        else if (lastCanvas.Exists())
        {
            // The controls as they are now, once: one that showed as the focused one went, often in its place, is the nearest.
            if (!isLostFocusSought)
                UITree.Refresh();
            isLostFocusSought = true;
            if (FocusSearch.Closest(lastPlace, lastCanvas!.Object) is not { } closest)
                return;
            closest.Select();
            FollowLostFocus(closest, lastCanvas.Object);
        }
    }

    private static bool SelectFirst()
    {
        if (FocusSearch.First() is not { } first)
            return false;

        KeysInUse = true;
        first.Select();
        return true;
    }
}
