/*
 * Narrows inherited alpha, input and clip one ancestor at a time; each Within returns a new value
 * or this one unchanged.
 */
namespace Carvona.Engine.UI;

/// <summary>What a rectangle inherits from the groups, clippers and canvases above it.</summary>
internal readonly record struct Surroundings(float Alpha, bool TakesInput, Rect Clip)
{
    public static Surroundings Window => new(1, true, new Rect(Vector2.Zero, Display.Size));

    /// <summary>
    /// Alphas multiply, so 0.5 within a group of 0.5 gives 0.25, and input once refused stays
    /// refused.
    /// </summary>
    public Surroundings Within(CanvasGroup? group) =>
        group is { Enabled: true } ? new(Alpha * group.Alpha, TakesInput && group.BlocksRaycasts, Clip) : this;

    public Surroundings Within(Clipper? clipper) =>
        clipper is { Enabled: true } ? this with { Clip = Clip.Intersect(clipper.ScreenArea) } : this;

    public Surroundings Within(Canvas? canvas) =>
        canvas is null ? this : new(canvas.Enabled ? Alpha : 0, TakesInput && canvas.Enabled && canvas.Raycaster.Enabled, Clip);
}
