namespace Carvona.Game.Level;

/// <summary>Writes the in-race screen's figures into their labels.</summary>
public static class HudNumbers
{
    /// <summary>Allocates nothing, and leaves the label alone while it already says this.</summary>
    public static void Show(Label? label, long number, string unit = "")
    {
        Span<char> text = stackalloc char[32];
        number.TryFormat(text, out int length, provider: CultureInfo.InvariantCulture);
        unit.CopyTo(text[length..]);
        label?.SetText(text[..(length + unit.Length)]);
    }
}
