/*
 * Draws a sky as SVG text and makes a texture of it. Of uses the camera's rotation and field of
 * view to project the sun and the horizon onto the picture, and Markup then writes the sky, the
 * stars and the sun in that order, later shapes covering earlier ones. Positions count from the
 * top left of the 320 by 180 picture, with y growing downwards.
 */
using System.Globalization;
using System.Text;
using Carvona.Content.Theme;

namespace Carvona.Content.Worlds;

/// <summary>A mood's sky as a picture for a camera that looks one way, with its sun or moon and, at night, its stars.</summary>
internal static class PaintedSky
{
    private const int Width = 320;
    private const int Height = 180;
    private const int Stars = 70;

    /// <summary>How far the picture's top reaches up the sky, from the horizon to the zenith, as a share.</summary>
    private const float TopOfView = 0.45f;

    public static Texture Of(Mood mood, Quaternion view, float fieldOfView)
    {
        var halfHeight = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        var halfWidth = halfHeight * Width / Height;
        var sun = Vector3.Transform(Vector3.Normalize(mood.ToSun), Quaternion.Inverse(view));
        // The camera's forward direction is made level and taken back into its own space. For a
        // camera tilted 10 degrees down with a field of view of 90, the horizon lands at (1 -
        // 0.176) * 90, about 74, above the middle at 90.
        var horizon = Vector3.Transform(Vector3.Transform(Vector3.UnitZ, view) with { Y = 0 }, Quaternion.Inverse(view));
        var (sunX, sunY) = OnPicture(sun);
        var horizonY = OnPicture(horizon).Y;
        // Size is scaled as a tangent, as halfHeight is: at 90 degrees, 0.05 becomes a radius of
        // 4.5.
        var sunRadius = mood.Sun.Size / halfHeight * Height / 2;
        return Texture.FromSvg(() => Markup(mood, horizonY / Height, (sunX, sunY), sunRadius));

        (float X, float Y) OnPicture(Vector3 direction) =>
            ((1 + direction.X / direction.Z / halfWidth) * Width / 2, (1 - direction.Y / direction.Z / halfHeight) * Height / 2);
    }

    private static string Markup(Mood mood, float horizon, (float X, float Y) sun, float sunRadius)
    {
        var (top, sunColour) = (RibbonArt.Hex(Color.Lerp(mood.Horizon, mood.Middle, TopOfView)), RibbonArt.Hex(Color.Hex(mood.Sun.Color)));
        // The invariant culture writes decimal points, which SVG needs, whatever the player's
        // language.
        var picture = new StringBuilder().Append(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}">
              <linearGradient id="sky" x2="0" y2="1">
                <stop stop-color="{top}"/><stop offset="{Scalar.Clamp01(horizon):0.###}" stop-color="{RibbonArt.Hex(mood.Horizon)}"/>
              </linearGradient>
              <radialGradient id="glow">
                <stop stop-color="{sunColour}" stop-opacity="0.45"/><stop offset="1" stop-color="{sunColour}" stop-opacity="0"/>
              </radialGradient>
              <rect width="{Width}" height="{Height}" fill="url(#sky)"/>
            """);
        if (mood.IsStarry)
        {
            // A fixed seed gives the same stars for the same horizon; changing their number also
            // moves them.
            var rng = new Rng(Stars);
            for (var i = 0; i < Stars; i++)
            {
                var (x, y) = (rng.Range(0f, Width), rng.Range(0f, horizon * Height * 0.9f));
                var (size, brightness) = (rng.Range(0.4f, 1.1f), rng.Range(0.4f, 0.9f));
                picture.Append(CultureInfo.InvariantCulture,
                    $"""<circle cx="{x:0.#}" cy="{y:0.#}" r="{size:0.##}" fill="#FFFFFF" opacity="{brightness:0.##}"/>""");
            }
        }

        picture.Append(CultureInfo.InvariantCulture, $"""
              <circle cx="{sun.X:0.#}" cy="{sun.Y:0.#}" r="{sunRadius * 4:0.#}" fill="url(#glow)"/>
              <circle cx="{sun.X:0.#}" cy="{sun.Y:0.#}" r="{sunRadius:0.#}" fill="{sunColour}"/>
            </svg>
            """);
        return picture.ToString();
    }
}
