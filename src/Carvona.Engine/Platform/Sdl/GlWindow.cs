using SDL;
using static SDL.SDL3;

namespace Carvona.Engine.Platform;

/// <summary>A window with an OpenGL 3.3 context, which is current on the thread that opened it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    private GlWindow(SDL_Window* handle, SDL_GLContextState* context)
    {
        Handle = handle;
        this.context = context;
        Device = new GlDevice(name => SDL_GL_GetProcAddress(name));
        Painter = new FramePainter(Device);
    }

    public SDL_Window* Handle { get; }
    public GlDevice Device { get; }
    public FramePainter Painter { get; }

    /// <summary>Opens it hidden. Gives nothing when there is no such context; SDL's error text then says why.</summary>
    public static GlWindow? TryOpen(string title, int width, int height, bool smooth)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, smooth ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, smooth ? GlDevice.SmoothSamples : 0);

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var handle = SDL_CreateWindow(title, width, height, Flags);
        if (handle is null)
            return null;

        var context = SDL_GL_CreateContext(handle);
        if (context is not null)
            return new GlWindow(handle, context);

        SDL_DestroyWindow(handle);
        return null;
    }

    /// <summary>Takes the context for the calling thread, or lets go of it.</summary>
    public void SetCurrent(bool isCurrent) => SDL_GL_MakeCurrent(Handle, isCurrent ? context : null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
    }
}
