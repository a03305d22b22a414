namespace Carvona.Engine.UI;

// An event goes to the nearest object, from the one under the pointer upwards, that has a component of the matching kind,
// and there to every enabled component of that kind.

/// <summary>Hears the pointer come over its object or anything inside it, and leave again.</summary>
public interface IHoverTarget
{
    void OnPointerEnter(PointerEvent e);

    void OnPointerExit(PointerEvent e);
}

/// <summary>Every down is followed by an up, wherever the pointer has gone since.</summary>
public interface IPressTarget
{
    void OnPointerDown(PointerEvent e);

    void OnPointerUp(PointerEvent e);
}

public interface IClickTarget
{
    void OnPointerClick(PointerEvent e);
}

/// <summary>A drag stays with the object it began on. To forward one, call these on the other target.</summary>
public interface IDragTarget
{
    /// <summary>False to follow the very first movement, as a slider does.</summary>
    bool WaitsForThreshold => true;

    void OnBeginDrag(PointerEvent e)
    {
    }

    void OnDrag(PointerEvent e)
    {
    }

    void OnEndDrag(PointerEvent e)
    {
    }
}

public interface IDropTarget
{
    void OnDrop(PointerEvent e);
}

public interface IScrollTarget
{
    void OnScroll(PointerEvent e);
}

/// <summary>Hears its own object gain and lose the key focus.</summary>
public interface ISelectTarget
{
    void OnSelect(UIEvent e);

    void OnDeselect(UIEvent e);
}

/// <summary>Hears the arrow keys while its own object has the focus.</summary>
public interface IMoveTarget
{
    void OnMove(MoveEvent e);
}

/// <summary>Hears Enter and Space while its own object has the focus.</summary>
public interface ISubmitTarget
{
    void OnSubmit(UIEvent e);
}

/// <summary>
/// Marks a component that only listens in, such as an effect. It hears the pointer events that reach or pass its object,
/// but does not keep them from the button or the list around it.
/// </summary>
public interface IPassiveTarget;
