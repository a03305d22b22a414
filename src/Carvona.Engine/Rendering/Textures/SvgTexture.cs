/*
 * Rasterises SVG markup at a density, in pixels per design unit, that follows the window's height.
 * Ready may prepare the levels ahead; Refresh uses them or rasterises itself, and remembers the
 * density it stored. Size comes from the markup once and is then kept.
 */
using System.Xml;

namespace Carvona.Engine.Rendering;

/// <summary>Vector art, rasterised when first drawn and again when the window has grown.</summary>
internal sealed class SvgTexture(Func<string> readMarkup) : Texture
{
    private const float DesignHeight = 720;
    private const float LargestRaster = 4096;

    // Icons are shown at many sizes, so small art gets pixels to spare.
    private const float SmallArt = 256;
    private const float SmallArtDensity = 2;

    private Vector2? size;
    private float density;
    private (float Density, Picture[] Levels)? ready;

    public override Vector2 Size => size ??= Measure(readMarkup());

    private float WantedDensity
    {
        get
        {
            var longest = Math.Max(Size.X, Size.Y);
            // Rounds up to half steps, so that small changes of the window do not rasterise again:
            // heights of 800 and 1080 both give 1.5.
            var forWindow = MathF.Ceiling(Display.Height / DesignHeight * 2) / 2;
            // The cap comes last, so it also holds for small art and can go below 1: art 8192 long
            // gets 0.5.
            return Math.Min(Math.Max(forWindow, 1) * (longest <= SmallArt ? SmallArtDensity : 1), LargestRaster / longest);
        }
    }

    internal override Picture Read() => ImageCodec.Rasterise(readMarkup(), (int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y));

    internal override void Ready()
    {
        var wanted = WantedDensity;
        ready = (wanted, Rasterise(wanted).Mipmaps());
    }

    internal override void Refresh(GlTexture copy)
    {
        // A window that shrinks keeps the finer raster.
        if (copy.IsEmpty || density < WantedDensity)
        {
            density = WantedDensity;
            // Levels made ready for another density, as when the window changed in between, are
            // not used.
            copy.StoreWithMipmaps(ready is { } done && done.Density == density ? done.Levels : Rasterise(density).Mipmaps());
        }

        ready = null;
    }

    private Picture Rasterise(float atDensity)
    {
        // Very thin art still gets one pixel each way.
        var pixels = Vector2.Max(Vector2.Round(Size * atDensity), Vector2.One);
        return ImageCodec.Rasterise(readMarkup(), (int)pixels.X, (int)pixels.Y);
    }

    /// <summary>Reads the root element only, since layout asks for sizes in runs that never draw.</summary>
    private static Vector2 Measure(string markup)
    {
        using var reader = XmlReader.Create(new StringReader(markup), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        // A width such as 100% or 24px does not parse as a number, so the viewBox decides: 0 0 24
        // 16 gives 24 by 16.
        if (TryParse(reader["width"], out var width) && TryParse(reader["height"], out var height))
            return new Vector2(width, height);

        return reader["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [_, _, var across, var down]
            && TryParse(across, out width) && TryParse(down, out height)
            ? new Vector2(width, height)
            : throw new InvalidDataException("An SVG picture needs a width and a height, or a viewBox.");
    }

    private static bool TryParse(string? text, out float value) => float.TryParse(text, CultureInfo.InvariantCulture, out value);
}
