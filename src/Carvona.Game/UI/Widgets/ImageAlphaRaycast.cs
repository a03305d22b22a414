namespace Carvona.Game.UI;

/// <summary>An image that takes the pointer only where it is opaque. Its sprite must fill both its texture and the rectangle.</summary>
public sealed class ImageAlphaRaycast : Image
{
    private const float OpaqueAbove = 0.5f;

    public override bool Raycast(Vector2 screenPoint) =>
        base.Raycast(screenPoint) && Sprite?.Texture.SampleAlpha(UvAt(screenPoint)) > OpaqueAbove;

    private Vector2 UvAt(Vector2 screenPoint) => (Rect.ScreenToLocal(screenPoint) - Rect.Area.Min) / Rect.Area.Size;
}
