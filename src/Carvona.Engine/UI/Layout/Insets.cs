/*
 * Holds four edge margins and takes them off a rectangle whose y points up.
 */
namespace Carvona.Engine.UI;

/// <summary>Room kept free along the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public static Insets operator *(Insets a, float scale) => new(a.Left * scale, a.Top * scale, a.Right * scale, a.Bottom * scale);

    /// <summary>
    /// The origin is the bottom-left corner, so Left and Bottom move it, while the size loses both
    /// margins of each axis.
    /// </summary>
    public Rect Shrink(Rect area) => new(area.X + Left, area.Y + Bottom, area.Width - Total.X, area.Height - Total.Y);
}
