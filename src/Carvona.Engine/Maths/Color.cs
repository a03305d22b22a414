/*
 * Holds a color as four floats and does its arithmetic through Vector4, opacity included. The
 * operators don't clamp, so sums and products can leave the range 0 to 1.
 */
namespace Carvona.Engine.Maths;

/// <summary>Red, green, blue and opacity, each 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>
    /// Takes 8 bits a channel, red highest: 0xFF8000 gives 1, about 0.502 and 0. Bits above the
    /// lowest 24 are ignored.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1f) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t)));

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    public static Color operator +(Color a, Color b) => From(a.ToVector() + b.ToVector());

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this color's opacity first, so only the channels move: 0.6 lightened by 0.25
    /// gives 0.7.
    /// </summary>
    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public readonly Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
