/*
 * Draws into multisampled renderbuffers through Handle and copies the result into a texture
 * through a second framebuffer. The caller binds Handle, draws, and then calls Resolve before
 * sampling the texture; Read resolves by itself. Both change the framebuffer bindings, so whoever
 * draws next must bind its own target.
 */
using Silk.NET.OpenGL;

namespace Carvona.Engine.Rendering;

/// <summary>A place to draw that is not the window: colour and depth buffers whose samples are resolved into a texture.</summary>
internal sealed class GlSurface : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GL gl;
    private readonly int width;
    private readonly int height;
    private readonly uint resolved;
    private readonly uint[] buffers;

    public GlSurface(GL gl, GlTexture texture, int width, int height, int samples)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        gl.BindFramebuffer(Both, resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture.Handle, 0);
        // Bound before the calls to Attach, which work on whichever framebuffer is bound.
        gl.BindFramebuffer(Both, Handle = gl.GenFramebuffer());
        buffers =
        [
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples),
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples),
        ];
    }

    public uint Handle { get; }

    public void Resolve()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        // Both rectangles have the same size, as OpenGL demands when samples are resolved. Depth
        // is left behind.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Picture Read()
    {
        // Pixels cannot be read from a multisampled framebuffer, so they come from the resolved
        // one, bottom row first.
        Resolve();
        var picture = new Picture(width, height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        return picture;
    }

    public void Dispose()
    {
        // The texture is not deleted here; it belongs to whoever passed it in.
        gl.DeleteFramebuffers([Handle, resolved]);
        gl.DeleteRenderbuffers(buffers);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
