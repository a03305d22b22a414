namespace Carvona.Engine.UI;

/// <summary>A component that works on its object's rectangle.</summary>
public abstract class UIElement : Component
{
    public UIRect Rect => field ??= Object.Rect;

    /// <summary>Stores a value on which the layout depends, and answers whether it changed.</summary>
    private protected bool Resize<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        InvalidateLayout();
        return true;
    }

    private protected void InvalidateLayout()
    {
        if (Object is not null)
            Rect.Invalidate();
    }
}
