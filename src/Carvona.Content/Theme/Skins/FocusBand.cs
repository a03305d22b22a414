namespace Carvona.Content.Theme;

/// <summary>
/// Where the keys' focus is: a gold band between two dark edges, which reads on a navy panel and on a bright world alike, in a
/// glow that breathes.
/// </summary>
public sealed class FocusBand : Component
{
    private const float EdgeWidth = 10;
    private const float BandWidth = 6;
    private const float GlowWidth = 8;
    private const float BreathsPerSecond = 0.9f;
    private const float FaintestGlow = 0.45f;

    // How far the gold band lies inside the dark ring's outer edge.
    private const float Inset = (EdgeWidth - BandWidth) / 2;

    // The band is lit at the top of a breath; a tint can only darken it, down to the theme's gold.
    private static readonly Color BandLit = Palette.Gold.Lighter(0.6f);
    private static readonly Color Unlit = Color.From(Palette.Gold.ToVector() / BandLit.ToVector());

    private Image glow = null!;
    private Image band = null!;

    /// <summary>A ring whose inner edge has this corner radius and lies on its object's edge.</summary>
    public static SceneObject Build(float radius)
    {
        var ring = new FocusBand
        {
            glow = Frame(Palette.Gold.WithAlpha(0.65f), radius + EdgeWidth + GlowWidth, GlowWidth).Stretch(-EdgeWidth - GlowWidth + 1),
            band = Frame(BandLit, radius + EdgeWidth - Inset, BandWidth).Stretch(-EdgeWidth + Inset),
        };
        return Stack(ring.glow, Frame(Palette.Night, radius + EdgeWidth, EdgeWidth).Stretch(-EdgeWidth), ring.band).Having(ring);
    }

    protected override void OnEnable() => Breathe(0);

    protected override void OnFrame() => Breathe((float)Time.RealElapsed);

    // Tints change no mesh, so this costs nothing a frame.
    private void Breathe(float seconds)
    {
        float breath = (1 - MathF.Cos(seconds * BreathsPerSecond * MathF.Tau)) / 2;
        glow.Tint = Color.White.WithAlpha(Scalar.Lerp(FaintestGlow, 1, breath));
        band.Tint = Color.Lerp(Unlit, Color.White, breath);
    }
}
