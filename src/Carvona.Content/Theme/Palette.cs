namespace Carvona.Content.Theme;

public static class Palette
{
    public static readonly Color Navy = Color.Hex(0x14234B);

    /// <summary>Wells and tracks that are sunk into a panel.</summary>
    public static readonly Color Night = Color.Hex(0x0B1535);

    /// <summary>Rows and tiles that stand out from a panel.</summary>
    public static readonly Color Slate = Color.Hex(0x27407F);

    /// <summary>The one main action of a screen.</summary>
    public static readonly Color Green = Color.Hex(0x3DCB5A);
    public static readonly Color Sky = Color.Hex(0x2FA8FF);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    public static readonly Color Amber = Color.Hex(0xFFA81F);
    public static readonly Color Diamond = Color.Hex(0x5FE3FF);
    public static readonly Color Warning = Color.Hex(0xFF5A5F);
    public static readonly Color Violet = Color.Hex(0x9B5CF6);
    public static readonly Color Disabled = Color.Hex(0x66759E);

    /// <summary>Text of lesser importance on a panel.</summary>
    public static readonly Color Mist = Color.Hex(0xB4C8F2);

    /// <summary>A darker tone that grows richer instead of greyer.</summary>
    public static Color Shaded(this Color color, float amount) => Color.Lerp(color, color * color * Color.Hex(0x54558C), amount);
}
