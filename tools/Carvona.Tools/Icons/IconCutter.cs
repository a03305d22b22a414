/*
 * Finds the box around a shot's visible pixels, lays a square over it and scales that square to an
 * icon. Cut measures with Extent, then fills each icon pixel from Average. Positions are in shot
 * pixels, with rows counted from the bottom up, until Average divides by the shot's size to sample
 * it.
 */
namespace Carvona.Tools;

/// <summary>Cuts the figure out of a shot, so that it fills a square but for a margin.</summary>
internal static class IconCutter
{
    private const float Margin = 0.05f;
    private const int SamplesAcross = 3;

    /// <param name="topShare">How much of the figure's height to keep, from the top. A part of a figure stands on the bottom edge.</param>
    public static Picture Cut(Picture shot, int size, float topShare = 1)
    {
        var (min, max) = Extent(shot, fromRow: 0);
        // Measures again over the kept rows alone, so that a wide lower part does not shift the
        // centre. With rows 100 to 900 and a share of 0.5, it starts at row 500.
        if (topShare < 1)
            (min, max) = Extent(shot, fromRow: (int)float.Lerp(max.Y, min.Y, topShare));

        Vector2 extent = max - min;
        // A whole figure of 400 by 800 gets a side of about 880. A part is sized by its height
        // alone, so what is wider than that side is cut off.
        float side = (topShare < 1 ? extent.Y : MathF.Max(extent.X, extent.Y)) * (1 + 2 * Margin);
        Vector2 corner = (min + max - new Vector2(side)) / 2;
        // Puts the whole margin above the part and none below it.
        if (topShare < 1)
            corner.Y = min.Y;

        var icon = new Picture(size, size);
        for (int i = 0; i < size * size; i++)
        {
            Vector4 color = Average(shot, corner + new Vector2(i % size, i / size) * side / size, side / size);
            for (int channel = 0; channel < 4; channel++)
                icon.Pixels[i * 4 + channel] = (byte)(color[channel] * 255 + 0.5f);
        }

        return icon;
    }

    private static (Vector2 Min, Vector2 Max) Extent(Picture shot, int fromRow)
    {
        // Starts inside out, so that the first visible pixel sets both ends. The upper end is
        // exclusive, so it stays zero only if no pixel was found.
        var (min, max) = (new Vector2(shot.Width, shot.Height), Vector2.Zero);
        for (int i = fromRow * shot.Width; i < shot.Width * shot.Height; i++)
        {
            var at = new Vector2(i % shot.Width, i / shot.Width);
            if (shot.Pixels[i * 4 + 3] > 0)
                (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at + Vector2.One));
        }

        return max == Vector2.Zero ? throw new RunFailure("a picture came out empty") : (min, max);
    }

    private static Vector4 Average(Picture shot, Vector2 corner, float side)
    {
        var sum = Vector4.Zero;
        for (int i = 0; i < SamplesAcross * SamplesAcross; i++)
        {
            // The samples lie at 1/6, 1/2 and 5/6 of the side, both across and up.
            Vector2 at = corner + new Vector2(i % SamplesAcross + 0.5f, i / SamplesAcross + 0.5f) * side / SamplesAcross;
            Color color = shot.Sample(at / new Vector2(shot.Width, shot.Height));
            sum += new Vector4(color.R, color.G, color.B, color.A);
        }

        return sum / (SamplesAcross * SamplesAcross);
    }
}
