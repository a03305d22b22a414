namespace Carvona.Content.Modelling;

/// <summary>
/// A colour with its shine and its own light, each from 0 to 1. A bare colour or <c>0xRRGGBB</c> is a satin coat. A coat with a
/// <paramref name="Lamp"/> number glows in the colour that its renderer's palette gives that number.
/// </summary>
public readonly record struct Coat(Color Color, float Gloss = Coat.SatinGloss, float Glow = 0, int Lamp = 0)
{
    private const float SatinGloss = 0.2f;

    public static Coat Matte(int rgb) => new(FromHex(rgb), Gloss: 0);
    public static Coat Glossy(int rgb) => new(FromHex(rgb), Gloss: 0.8f);
    public static Coat Glowing(int rgb, double glow = 1) => new(FromHex(rgb), Gloss: 0.3f, (float)glow);

    /// <summary>White light, tinted by lamp <paramref name="lamp"/> of the palette, counted from 1.</summary>
    public static Coat Lit(int lamp) => new(Color.White, Gloss: 0.3f, Glow: 1, lamp);

    public static implicit operator Coat(int rgb) => new(FromHex(rgb));
    public static implicit operator Coat(Color color) => new(color);

    public static Coat Blend(Coat a, Coat b, float t) =>
        new(Color.Lerp(a.Color, b.Color, t), Scalar.Lerp(a.Gloss, b.Gloss, t), Scalar.Lerp(a.Glow, b.Glow, t), t < 0.5f ? a.Lamp : b.Lamp);

    /// <summary>Darker by a fraction, towards a deep violet so that shade is never grey.</summary>
    public Coat Darker(double amount = 0.25) => this with { Color = Color.Lerp(Color, FromHex(0x1C1038), (float)amount) };

    public Coat Lighter(double amount = 0.25) => this with { Color = Color.Lerp(Color, FromHex(0xFFFFFF), (float)amount) };

    private static Color FromHex(int rgb) => Color.Hex((uint)rgb);
}
