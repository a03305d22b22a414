using Silk.NET.OpenGL;

namespace Carvona.Engine.Rendering;

/// <summary>A texture's copy on the graphics card. It must be bound while pixels are stored.</summary>
internal sealed class GlTexture(GL gl, bool repeats) : IDisposable
{
    // Leans towards the finer of two mipmaps, which keeps icons crisp.
    private const float Sharpening = -0.5f;

    private const TextureTarget Flat = TextureTarget.Texture2D;

    private int width;

    public uint Handle { get; } = gl.GenTexture();
    public bool IsEmpty => width == 0;

    public void Store(int newWidth, int height, TextureFormat format, ReadOnlySpan<byte> pixels)
    {
        width = newWidth;
        var stored = format == TextureFormat.Rgba ? InternalFormat.Rgba8 : InternalFormat.R8;
        gl.TexImage2D(Flat, 0, stored, (uint)width, (uint)height, 0, Layout(format), PixelType.UnsignedByte, pixels);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    /// <summary>
    /// Takes the levels made by <see cref="Picture.Mipmaps"/>, on any thread: a software renderer's own take a tenth of a second
    /// for a large picture, on the thread that draws.
    /// </summary>
    public void StoreWithMipmaps(Picture[] levels)
    {
        Store(levels[0].Width, levels[0].Height, TextureFormat.Rgba, levels[0].Pixels);
        for (var depth = 1; depth < levels.Length; depth++)
        {
            var level = levels[depth];
            gl.TexImage2D(
                Flat, depth, InternalFormat.Rgba8, (uint)level.Width, (uint)level.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
                (ReadOnlySpan<byte>)level.Pixels);
        }

        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, Sharpening);
    }

    public void StoreRows(int first, int count, TextureFormat format, ReadOnlySpan<byte> pixels) =>
        gl.TexSubImage2D(Flat, 0, 0, first, (uint)width, (uint)count, Layout(format), PixelType.UnsignedByte, pixels);

    public void Dispose() => gl.DeleteTexture(Handle);

    private static PixelFormat Layout(TextureFormat format) => format == TextureFormat.Rgba ? PixelFormat.Rgba : PixelFormat.Red;

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Flat, name, (int)value);
}
