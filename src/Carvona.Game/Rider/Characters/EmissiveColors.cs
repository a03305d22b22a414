/*
 * Writes the colours and their count once, at creation, so later changes to Colors do not reach
 * the shader.
 */
namespace Carvona.Game.Rider;

/// <summary>Hands a palette of glowing colours to one renderer's shader.</summary>
public sealed class EmissiveColors : Component
{
    public const int MIN_COLOR_COUNT = 1;
    public const int MAX_COLOR_COUNT = 16;

    private static readonly ShaderProperty ColorsProperty = "_EmissiveColors";
    private static readonly ShaderProperty CountProperty = "_EmissiveColorCount";

    public Renderer? Renderer;
    public Color[] Colors = new Color[MAX_COLOR_COUNT];

    protected override void OnCreate()
    {
        // The palette is held to 1 to 16 entries: an empty one gains a default colour, and one of
        // 20 loses its last four.
        Array.Resize(ref Colors, Math.Clamp(Colors.Length, MIN_COLOR_COUNT, MAX_COLOR_COUNT));
        Renderer?.Overrides.Set(ColorsProperty, Array.ConvertAll(Colors, color => color.ToVector()));
        Renderer?.Overrides.Set(CountProperty, Colors.Length);
    }
}
