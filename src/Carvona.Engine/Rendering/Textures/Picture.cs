namespace Carvona.Engine.Rendering;

/// <summary>Pixels in memory: premultiplied red, green, blue and alpha bytes, the bottom row first.</summary>
public sealed record Picture(int Width, int Height, byte[] Pixels)
{
    public Picture(int width, int height)
        : this(width, height, new byte[width * height * 4])
    {
    }

    /// <summary>The premultiplied colour of a pixel, counted from the bottom left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * Width + x) * 4);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
    }

    public static Picture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var picture = new Picture(width, height);
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            var premultiplied = new Vector4(color.R, color.G, color.B, 1) * color.A;
            for (var channel = 0; channel < 4; channel++)
                picture.Pixels[i * 4 + channel] = (byte)(Math.Clamp(premultiplied[channel], 0, 1) * 255 + 0.5f);
        }

        return picture;
    }

    /// <summary>Blends the four pixels around a coordinate from 0 to 1; beyond that range the edge holds.</summary>
    public Color Sample(Vector2 uv)
    {
        var last = new Vector2(Width - 1, Height - 1);
        var at = Vector2.Clamp(uv * new Vector2(Width, Height) - new Vector2(0.5f), Vector2.Zero, last);
        var (left, bottom, right, top) = ((int)at.X, (int)at.Y, (int)MathF.Ceiling(at.X), (int)MathF.Ceiling(at.Y));
        var lower = Color.Lerp(this[left, bottom], this[right, bottom], at.X - left);
        var upper = Color.Lerp(this[left, top], this[right, top], at.X - left);
        return Color.Lerp(lower, upper, at.Y - bottom);
    }

    /// <summary>This picture and its halvings down to a single pixel.</summary>
    public Picture[] Mipmaps()
    {
        var levels = new List<Picture> { this };
        while (levels[^1] is { Width: > 1 } or { Height: > 1 })
            levels.Add(levels[^1].Halved());
        return [.. levels];
    }

    /// <summary>Half the size each way, each pixel the mean of the two by two beneath it: the next level of a mipmap.</summary>
    public Picture Halved()
    {
        var (width, height) = (Math.Max(Width / 2, 1), Math.Max(Height / 2, 1));
        var halved = new Picture(width, height);
        var source = Pixels.AsSpan();
        var target = halved.Pixels.AsSpan();
        for (var y = 0; y < height; y++)
        {
            var (lower, upper) = (Math.Min(2 * y, Height - 1) * Width, Math.Min(2 * y + 1, Height - 1) * Width);
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (Math.Min(2 * x, Width - 1), Math.Min(2 * x + 1, Width - 1));
                var (a, b, c, d) = ((lower + left) * 4, (lower + right) * 4, (upper + left) * 4, (upper + right) * 4);
                var to = (y * width + x) * 4;
                for (var channel = 0; channel < 4; channel++)
                    target[to + channel] = (byte)((source[a + channel] + source[b + channel] + source[c + channel] + source[d + channel] + 2) >> 2);
            }
        }

        return halved;
    }

    public static Picture Load(string path) => ImageCodec.Decode(File.ReadAllBytes(path));

    /// <summary>Replaces the file whole or not at all, so that a full disk or a killed game leaves no broken picture.</summary>
    public void SavePng(string path) => Storage.AtomicFile.Write(Path.GetFullPath(path), ImageCodec.EncodePng(this));
}
