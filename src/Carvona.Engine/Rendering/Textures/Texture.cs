namespace Carvona.Engine.Rendering;

/// <summary>A picture for shaders. Coordinate (0, 0) and row 0 are at the bottom left. Nothing is decoded until it is drawn.</summary>
public abstract class Texture
{
    private static readonly Dictionary<string, Texture> Loaded = [];

    private Picture? readable;

    /// <summary>The size that it was designed at; vector art is rasterised finer than this.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Tiles beyond 0..1 instead of holding its edge.</summary>
    public bool Repeats { get; init; }

    public static Texture White { get; } = PixelTexture.Paint(1, 1, _ => Color.White);

    internal GlTexture? Uploaded { get; set; }

    /// <summary>The SVG or PNG file at a path under content/. One path always gives the same texture.</summary>
    public static Texture Load(string path, bool repeats = false)
    {
        var key = repeats ? path + " tiled" : path;
        if (!Loaded.TryGetValue(key, out var texture))
        {
            if (!ContentFiles.Exists(path))
                throw new FileNotFoundException($"There is no picture at content/{path}.");

            texture = path.EndsWith(".svg", StringComparison.Ordinal)
                ? new SvgTexture(() => ContentFiles.ReadText(path)) { Repeats = repeats }
                : new PngTexture(() => ContentFiles.ReadBytes(path)) { Repeats = repeats };
            Loaded[key] = texture;
        }

        return texture;
    }

    public static Texture FromSvg(string markup, bool repeats = false) => new SvgTexture(() => markup) { Repeats = repeats };

    /// <summary>For markup that takes time to write: it is asked for only once the picture is needed.</summary>
    public static Texture FromSvg(Func<string> writeMarkup) => new SvgTexture(writeMarkup);

    /// <summary>Throws <see cref="InvalidDataException"/> when the bytes are no PNG or JPEG picture.</summary>
    public static Texture FromBytes(byte[] encoded)
    {
        ImageCodec.Measure(encoded);
        return new PngTexture(() => encoded);
    }

    /// <summary>How opaque it is at a coordinate. The first call decodes a copy that stays in memory.</summary>
    public float SampleAlpha(Vector2 uv) => (readable ??= Read()).Sample(uv).A;

    /// <summary>The pixels at the designed size.</summary>
    internal virtual Picture Read() => throw new NotSupportedException($"A {GetType().Name} cannot be read back.");

    /// <summary>Does the slow part of the next <see cref="Refresh"/> ahead, on any thread: decoding or rasterising.</summary>
    internal virtual void Ready()
    {
    }

    /// <summary>Brings the graphics card's copy, which is bound, up to date.</summary>
    internal abstract void Refresh(GlTexture copy);
}
