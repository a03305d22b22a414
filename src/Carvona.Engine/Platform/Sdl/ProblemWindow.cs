using SDL;
using static SDL.SDL3;

namespace Carvona.Engine.Platform;

/// <summary>A window of the system's own that tells the player why the game cannot go on, for one who started it from an icon.</summary>
public static class ProblemWindow
{
    /// <summary>Waits until the player closes it. Answers false where no window can be shown.</summary>
    public static unsafe bool Show(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
