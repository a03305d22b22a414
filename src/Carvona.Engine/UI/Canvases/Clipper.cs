namespace Carvona.Engine.UI;

/// <summary>Its object's descendants are neither drawn nor hit outside its rectangle.</summary>
public sealed class Clipper : UIElement
{
    /// <summary>Negative to leave room for shadows and focus rings.</summary>
    public Insets Padding { get; set; }

    internal Rect ScreenArea => (Padding * Canvas.ScaleFactor).Shrink(Rect.CurrentScreenBounds);
}
