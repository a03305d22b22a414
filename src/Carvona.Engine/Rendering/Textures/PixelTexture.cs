namespace Carvona.Engine.Rendering;

/// <summary>A texture whose pixels the program writes. It starts out clear.</summary>
public sealed class PixelTexture(int width, int height, TextureFormat format = TextureFormat.Rgba) : Texture
{
    private int firstChangedRow = int.MaxValue;
    private int endChangedRow;

    public int Width => width;
    public int Height => height;
    public override Vector2 Size => new(width, height);

    private int PixelBytes => format == TextureFormat.Rgba ? 4 : 1;
    private byte[] Pixels => field ??= new byte[width * height * PixelBytes];

    /// <summary>A texture with the colour that a function gives for each pixel's coordinate.</summary>
    public static PixelTexture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new PixelTexture(width, height) { Repeats = repeats };
        texture.SetPixels(0, 0, width, height, Picture.Paint(width, height, colorAt).Pixels);
        return texture;
    }

    /// <summary>Replaces a region by tightly packed rows, the first of which becomes row <paramref name="y"/>.</summary>
    public void SetPixels(int x, int y, int regionWidth, int regionHeight, ReadOnlySpan<byte> region)
    {
        var rowBytes = regionWidth * PixelBytes;
        for (var row = 0; row < regionHeight; row++)
            region.Slice(row * rowBytes, rowBytes).CopyTo(Pixels.AsSpan(((y + row) * width + x) * PixelBytes));

        firstChangedRow = Math.Min(firstChangedRow, y);
        endChangedRow = Math.Max(endChangedRow, y + regionHeight);
    }

    internal override void Refresh(GlTexture copy)
    {
        if (copy.IsEmpty)
            copy.Store(width, height, format, Pixels);
        else if (endChangedRow > firstChangedRow)
            copy.StoreRows(firstChangedRow, endChangedRow - firstChangedRow, format, Pixels.AsSpan(firstChangedRow * width * PixelBytes));

        (firstChangedRow, endChangedRow) = (int.MaxValue, 0);
    }
}
