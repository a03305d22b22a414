/*
 * Draws a red square behind a square of track and counts the red pixels that show through. The
 * track's shader reads the opening from a global property, which the test sets before the picture
 * and clears afterwards.
 */
using Carvona.Tests.Engine.Rendering;

namespace Carvona.Tests.Content.Pieces;

public sealed class CutawayTests : PictureTest
{
    private static readonly Shader Track = new("Carvona/Track", "scenery.glsl") { Define = "TRIMMED" };
    private static readonly ShaderProperty Reveal = "_Reveal";

    /// <summary>
    /// The second and third cases each change one value of the first, the distance or the radius,
    /// and either change alone must keep the track shut.
    /// </summary>
    [Theory]
    [InlineData(-4f, 1.2f, 3)]
    [InlineData(-1f, 1.2f, 0)]
    [InlineData(-4f, 0f, 0)]
    public void The_track_opens_where_it_stands_well_in_front_of_the_rider(float trackZ, float radius, int redPixels)
    {
        AddSquare(Flat(Red), size: 8);
        AddSquare(new Material(Track), Vector3.Forward * trackZ, size: 8);
        Shader.Globals.Set(Reveal, new Vector4(0, 0, 0, radius));
        try
        {
            var picture = Capture();
            Assert.Equal(redPixels, RedIn(picture, Vector3.Zero));
            // This point is about 3.6 from the centre, yet still within both squares, so the track
            // must hide the red here.
            Assert.Equal(0, RedIn(picture, new Vector3(3f, 2f, 0)));
        }
        finally
        {
            // Globals outlast the test, so an opening left set would reach later pictures, even
            // after a failed assertion.
            Shader.Globals.Set(Reveal, Vector4.Zero);
        }
    }

    /// <summary>Counts them in the block of two by two pixels, the size of the pattern, at a point.</summary>
    private int RedIn(Picture picture, Vector3 point)
    {
        var pixel = Camera.WorldToScreen(point);
        // Rounding down to even numbers lines the block up with the pattern: 161 becomes 160.
        var (x, y) = ((int)pixel.X / 2 * 2, (int)pixel.Y / 2 * 2);
        return new[] { picture[x, y], picture[x + 1, y], picture[x, y + 1], picture[x + 1, y + 1] }.Count(c => c.R > 0.8f && c.G < 0.3f);
    }
}
