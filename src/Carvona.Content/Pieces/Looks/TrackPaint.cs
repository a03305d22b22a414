namespace Carvona.Content.Pieces;

/// <summary>
/// A segment takes its colour from its knot, so its model is not painted with colours but with how much of the world's trim
/// is mixed into that colour, and how bright the result is.
/// </summary>
public static class TrackPaint
{
    public static readonly Coat Body = Mix(trim: 0);
    public static readonly Coat Trim = Mix(trim: 1);

    public static Coat Mix(double trim, double brightness = 1) => new Color((float)trim, (float)brightness, 0);

    /// <summary>A strip along x through (z, y) points. It faces up where they run away from the camera.</summary>
    public static Model Strip(double from, double to, params (double Z, double Y)[] section)
    {
        const double LongestFacet = 0.9;
        return Surface((int)Math.Ceiling((to - from) / LongestFacet), section.Length - 1, (u, v) =>
        {
            var (z, y) = section[(int)Math.Round(v * (section.Length - 1))];
            return (double.Lerp(from, to, u), y, z);
        });
    }
}
