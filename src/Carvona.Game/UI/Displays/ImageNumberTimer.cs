namespace Carvona.Game.UI;

/// <summary>A race time as minutes, seconds and hundredths, one sprite a digit. It truncates and never rounds.</summary>
public sealed class ImageNumberTimer : Component
{
    public SpriteNumber? quoteSprite;
    public SpriteNumber? dotSprite;
    public SpriteNumber?[] spriteNumbers = [];

    [MayBeAbsent] public NumberImage? negativeImage;
    public NumberImage? timerMinuteTenth;
    public NumberImage? timerMinute;
    public NumberImage? quoteImage;
    public NumberImage? timerSecondTenth;
    public NumberImage? timerSecond;
    public NumberImage? dotImage;
    public NumberImage? timerMillisecondTenth;
    public NumberImage? timerMillisecond;

    /// <summary>Every image of the display, from left to right. An empty entry, here or among the glyphs, is skipped.</summary>
    public NumberImage?[] timerImages = [];

    public void SetToTime(float timeInSeconds)
    {
        negativeImage?.Object.SetActive(timeInSeconds < 0);
        float time = MathF.Abs(timeInSeconds);
        Show((int)(time / 60), timerMinuteTenth, timerMinute);
        Show((int)time % 60, timerSecondTenth, timerSecond);
        Show((int)(time * 100) % 100, timerMillisecondTenth, timerMillisecond);
        RecalculateBounds();
    }

    public SpriteNumber? GetSpriteNumber(int number)
    {
        foreach (var glyph in spriteNumbers)
        {
            if (glyph?.number == number)
                return glyph;
        }

        return null;
    }

    /// <summary>A hidden image keeps its room, so the digits stay put when the minus sign comes and goes.</summary>
    public void RecalculateBounds()
    {
        float x = 0;
        foreach (var image in timerImages)
        {
            if (image is null)
                continue;
            image.Rect.AnchoredPosition = new Vector2(x, 0);
            x += image.GetLayoutWidth();
        }
    }

    protected override void OnCreate()
    {
        quoteImage?.SetSpriteNumber(quoteSprite);
        dotImage?.SetSpriteNumber(dotSprite);
        foreach (var glyph in spriteNumbers)
        {
            if (glyph?.sprite is { } sprite)
                Graphics.Prepare(sprite.Texture);
        }
    }

    private void Show(int value, NumberImage? tens, NumberImage? units)
    {
        tens?.SetSpriteNumber(GetSpriteNumber(value / 10));
        units?.SetSpriteNumber(GetSpriteNumber(value % 10));
    }

    /// <summary>A glyph, the room that it takes in the row, and the digit that it shows.</summary>
    public sealed class SpriteNumber
    {
        public Sprite sprite = null!;
        public float layoutWidth;
        public int number;
    }
}
