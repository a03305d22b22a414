namespace Carvona.Content.Theme;

/// <summary>
/// Rolls the whole number that a label shows up from zero. Whatever number the game writes becomes the goal, so the roll needs
/// no hook of its own; a label that shows anything but a whole number is left alone.
/// </summary>
public sealed class CountUp : PXTweener
{
    private const int MostDigits = 11;

    private readonly char[] digits = new char[MostDigits];
    private Label? label;
    private int goal;
    private int written = -1;

    protected override void OnUpdate(float factor, bool isFinished)
    {
        label ??= FindTarget().Get<Label>();
        if (label is null || !int.TryParse(label.Characters, NumberStyles.None, CultureInfo.InvariantCulture, out int shown))
            return;
        if (shown != written)
            goal = shown;
        written = isFinished ? goal : (int)(goal * factor);
        written.TryFormat(digits, out int length, default, CultureInfo.InvariantCulture);
        label.SetText(digits.AsSpan(0, length));
    }
}
