/*
 * Converts between encoded images and Picture, using Skia. Rasterise and Decode both draw through
 * DrawUpright, while EncodePng puts the rows back in file order itself. Measure gives only the
 * size, and input that Skia cannot read ends in an InvalidDataException.
 */
using SkiaSharp;
using Svg.Skia;

namespace Carvona.Engine.Rendering;

/// <summary>Turns SVG and PNG files into pictures and back.</summary>
internal static class ImageCodec
{
    /// <summary>
    /// Stretches the art's cull rectangle to the given size on each axis separately, so a size of
    /// another aspect distorts it.
    /// </summary>
    public static Picture Rasterise(string markup, int width, int height)
    {
        using var svg = new SKSvg();
        var art = svg.FromSvg(markup) ?? throw new InvalidDataException("The SVG picture could not be read.");
        return DrawUpright(width, height, canvas =>
        {
            canvas.Scale(width / art.CullRect.Width, height / art.CullRect.Height);
            canvas.DrawPicture(art);
        });
    }

    /// <summary>
    /// Takes the size from the codec's header information, so no pixels are decoded.
    /// </summary>
    public static Vector2 Measure(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data) ?? throw Unreadable();
        return new Vector2(codec.Info.Width, codec.Info.Height);
    }

    public static Picture Decode(byte[] encoded)
    {
        using var image = SKImage.FromEncodedData(encoded) ?? throw Unreadable();
        return DrawUpright(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    public static byte[] EncodePng(Picture picture)
    {
        // Reverses the order of whole rows, not the bytes within them: rows A, B, C become C, B,
        // A.
        var rows = picture.Pixels.Chunk(picture.Width * 4).Reverse().SelectMany(row => row).ToArray();
        using var image = SKImage.FromPixelCopy(Layout(picture.Width, picture.Height), rows);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Files have their top row first and pictures their bottom row, so the canvas is turned over.</summary>
    private static Picture DrawUpright(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Layout(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Together with the scale this maps y to height - y: at height 10, art at y 2 lands at 8.
        canvas.Translate(0, height);
        canvas.Scale(1, -1);
        draw(canvas);
        return new Picture(width, height, bitmap.Bytes);
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static InvalidDataException Unreadable() => new("The picture could not be read.");
}
