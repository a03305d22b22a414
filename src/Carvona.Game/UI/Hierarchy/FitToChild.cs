namespace Carvona.Game.UI;

/// <summary>At its start, takes a child's size, growing from one pivot, and then changes to another pivot without moving.</summary>
public sealed class FitToChild : UIElement
{
    public UIRect child = null!;
    public Vector2 pivotOne;
    public Vector2 pivotTwo;

    protected override void OnStart()
    {
        Rect.Pivot = pivotOne;
        Rect.AnchoredPosition = Rect.AnchoredPosition with { X = 0 };
        Rect.Size = child.Area.Size;

        Vector3 position = Object.LocalPosition - (Rect.Area.Size * (pivotOne - pivotTwo)).WithZ();
        Rect.Pivot = pivotTwo;
        Object.LocalPosition = position;
    }
}
