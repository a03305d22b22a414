namespace Carvona.Engine.UI;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Focused,
    Disabled,
}

/// <summary>
/// Something that can be pointed at, pressed and focused. It has no look of its own: it is hit through the graphics on and below
/// its object, and a theme follows <see cref="StateChanged"/>.
/// </summary>
public class Control : UIElement, IHoverTarget, IPressTarget, ISelectTarget, IMoveTarget
{
    private const float KeyPressSeconds = 0.1f;

    private int hovers;
    private int presses;
    private double keyPressEndsAt;

    /// <summary><see cref="State"/> or <see cref="ShowsFocus"/> has changed.</summary>
    public event Action? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>False for a control that must leave the keys alone, as those used during a race: it never takes the focus.</summary>
    public bool IsNavigable { get; set; } = true;

    /// <summary>The main action of its screen: the first to be focused, and what Enter does while nothing is.</summary>
    public bool IsDefault { get; set; }

    /// <summary>A back or close button: the back key does the same, so the focus starts on it only when there is nothing else.</summary>
    public bool IsWayBack { get; set; }

    /// <summary>
    /// The key that stands in for a control that keeps away from the focus, as a race's pads do. In the menus the arrows only ever
    /// move the focus.
    /// </summary>
    public Key PressKey { get; set; }

    /// <summary>Interactable, and in no canvas group that is not.</summary>
    public bool IsInteractable => Interactable && GroupsAllow(Object);

    public bool IsSelected => UIFocus.Selected == Object;

    public ControlState State { get; private set; }

    /// <summary>Whether to draw a focus ring; it may show along with the hovered and pressed states.</summary>
    public bool ShowsFocus { get; private set; }

    public void Select() => UIFocus.Selected = Object;

    public virtual void OnPointerEnter(PointerEvent e) => Count(ref hovers, 1);

    public virtual void OnPointerExit(PointerEvent e) => Count(ref hovers, -1);

    public virtual void OnPointerDown(PointerEvent e) => Count(ref presses, 1);

    public virtual void OnPointerUp(PointerEvent e) => Count(ref presses, -1);

    public virtual void OnSelect(UIEvent e)
    {
        if (UIFocus.KeysInUse)
            Object.Parent?.GetInParent<ScrollView>()?.Reveal(Rect);
    }

    public virtual void OnDeselect(UIEvent e) => RefreshState();

    /// <summary>Passes the focus on. A control on a scroll view's own object first scrolls that to its end.</summary>
    public virtual void OnMove(MoveEvent e)
    {
        if (IsNavigable && Get<ScrollView>()?.Step(e.Direction) != true)
            FocusSearch.Neighbour(this, e.Direction)?.Select();
    }

    internal void RefreshState()
    {
        if (Object is null)
            return;

        var showsFocus = IsLive && UIFocus.IsShownOn(Object);
        var state = !IsInteractable ? ControlState.Disabled
            : presses > 0 || Time.RealElapsed < keyPressEndsAt ? ControlState.Pressed
            : showsFocus ? ControlState.Focused
            : hovers > 0 ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State && showsFocus == ShowsFocus)
            return;

        (State, ShowsFocus) = (state, showsFocus);
        StateChanged?.Invoke();
    }

    /// <summary>Looks pressed for a moment, as the answer to a key.</summary>
    protected void ShowKeyPress()
    {
        keyPressEndsAt = Time.RealElapsed + KeyPressSeconds;
        RefreshState();
    }

    protected override void OnEnable() => RefreshState();

    protected override void OnDisable()
    {
        (hovers, presses, keyPressEndsAt) = (0, 0, 0);
        RefreshState();
    }

    private static bool GroupsAllow(SceneObject? owner) =>
        owner is null || (owner.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && GroupsAllow(owner.Parent));

    private void Count(ref int pointers, int change)
    {
        pointers = Math.Max(pointers + change, 0);
        RefreshState();
    }
}
