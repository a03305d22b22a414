namespace Carvona.Game.UI;

/// <summary>One place of an <see cref="ImageNumberTimer"/>, as wide as the glyph that it shows.</summary>
public sealed class NumberImage : Image
{
    private ImageNumberTimer.SpriteNumber? cachedSpriteNumber;
    private float lastSetWidth = -1;

    /// <summary>A glyph as wide as the last one keeps the last one's room, so the row does not jitter.</summary>
    public void SetSpriteNumber(ImageNumberTimer.SpriteNumber? glyph)
    {
        if (glyph is null)
            return;
        Sprite = glyph.sprite;
        float width = glyph.sprite.Size.X;
        if (width == lastSetWidth)
            return;
        Rect.Size = Rect.Size with { X = width };
        lastSetWidth = width;
        cachedSpriteNumber = glyph;
    }

    public float GetLayoutWidth() => cachedSpriteNumber?.layoutWidth ?? Rect.Width;
}
