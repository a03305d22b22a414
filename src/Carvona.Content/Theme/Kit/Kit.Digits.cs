/*
 * Assembles a race time display from one image per character. DigitTimer loads the glyphs, creates
 * the places in reading order and sets the fixed marks, and only then sets the time to zero, since
 * the timer needs its glyphs and places by then. Unsigned timers have no minus place at all.
 */
namespace Carvona.Content.Theme;

public static partial class Kit
{
    private const float DigitHeight = 58;
    private const float DigitAdvance = 33;
    private const float MarkAdvance = 15;
    private const float MinusAdvance = 24;

    /// <summary>A race time in sprite digits, 58 high; scale it for other sizes. A signed one keeps room for a minus.</summary>
    public static ImageNumberTimer DigitTimer(bool signed = false)
    {
        var timer = new ImageNumberTimer
        {
            quoteSprite = DigitGlyph("quote", MarkAdvance),
            dotSprite = DigitGlyph("dot", MarkAdvance),
            spriteNumbers = [.. Enumerable.Range(0, 10).Select(digit => DigitGlyph($"{digit}", DigitAdvance, digit))],
            negativeImage = signed ? DigitPlace() : null,
        };
        timer.negativeImage?.SetSpriteNumber(DigitGlyph("minus", MinusAdvance));
        // Each place goes both into the array and into its own field, as the same instance. The
        // order is minus, minutes, quote, seconds, dot, hundredths.
        timer.timerImages =
        [
            .. signed ? [timer.negativeImage!] : Array.Empty<NumberImage>(),
            timer.timerMinuteTenth = DigitPlace(), timer.timerMinute = DigitPlace(), timer.quoteImage = DigitPlace(),
            timer.timerSecondTenth = DigitPlace(), timer.timerSecond = DigitPlace(), timer.dotImage = DigitPlace(),
            timer.timerMillisecondTenth = DigitPlace(), timer.timerMillisecond = DigitPlace(),
        ];
        timer.quoteImage.SetSpriteNumber(timer.quoteSprite);
        timer.dotImage.SetSpriteNumber(timer.dotSprite);
        timer.SetToTime(0);

        // Six digits and two marks, plus half a mark to spare: 198 + 37.5 = 235.5, or 259.5 with
        // the minus.
        float width = 6 * DigitAdvance + 2.5f * MarkAdvance + (signed ? MinusAdvance : 0);
        return Stack([.. timer.timerImages]).Size(width, DigitHeight).Named("Timer").Add(timer);
    }

    /// <summary>
    /// Marks and the minus keep number 0; only digits pass their own value.
    /// </summary>
    private static ImageNumberTimer.SpriteNumber DigitGlyph(string name, float advance, int number = 0) =>
        new() { sprite = Sprite.Load($"art/digits/{name}.svg"), layoutWidth = advance, number = number };

    private static NumberImage DigitPlace() => new SceneObject("Digit").Add<NumberImage>().Height(DigitHeight).Anchor(Align.Left);
}
