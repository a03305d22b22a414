namespace Carvona.Engine.Rendering;

/// <summary>
/// The light of one place. As a texture it is what glossy surfaces reflect: across, the distance from the key light's direction;
/// up, the height of the reflected ray.
/// </summary>
public sealed class LightProbe : Texture
{
    // Fine enough to be read without filtering; surface.glsl knows this size.
    private const int Side = 256;

    // Half-chords on the sphere of directions.
    private const float HighlightCore = 0.13f;
    private const float HighlightEdge = 0.19f;
    private const float HaloEdge = 0.6f;

    private const float HighlightStrength = 0.62f;
    private const float HaloStrength = 0.16f;
    private const float SkyStrength = 0.17f;
    private const float HorizonSoftness = 0.04f;

    /// <summary>The direction in which the key light lies.</summary>
    public Vector3 ToKey { get; init; } = new(-0.4f, 0.72f, -0.56f);

    public Color Key { get; init; } = Color.Hex(0x7C633C);

    /// <summary>The ambient light from above.</summary>
    public Color Sky { get; init; } = Color.Hex(0x96A4CC);

    /// <summary>The ambient light from below.</summary>
    public Color Ground { get; init; } = Color.Hex(0x8482AC);

    public Color Rim { get; init; } = Color.Hex(0x587888);

    public override Vector2 Size => new(Side);

    internal override void Refresh(GlTexture copy)
    {
        if (copy.IsEmpty)
            copy.Store(Side, Side, TextureFormat.Rgba, Picture.Paint(Side, Side, Reflection).Pixels);
    }

    private static float Ramp(float from, float to, float value) => Scalar.SmoothStep(0, 1, Scalar.InverseLerp(from, to, value));

    private Color Reflection(Vector2 uv)
    {
        var key = new Vector3(Key.R, Key.G, Key.B);
        var highlightTint = Vector3.Lerp(Vector3.One, key / Math.Max(Math.Max(key.X, key.Y), Math.Max(key.Z, 0.01f)), 0.25f);
        var highlight = HighlightStrength * Ramp(HighlightEdge, HighlightCore, uv.X) + HaloStrength * Ramp(HaloEdge, 0, uv.X);
        var sky = SkyStrength * Ramp(0.5f - HorizonSoftness, 0.5f + HorizonSoftness, uv.Y) * Ramp(1.3f, 0.5f, uv.Y);
        var light = highlightTint * highlight + new Vector3(Sky.R, Sky.G, Sky.B) * sky;
        return new Color(light.X, light.Y, light.Z, 1);
    }
}
