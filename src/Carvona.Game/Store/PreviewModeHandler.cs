// TODO: complete
namespace Carvona.Game.Store;

public sealed class PreviewModeHandler : Component
{
    /// <summary>
    /// Starts out false, and only this class can change it.
    /// </summary>
    public static bool IsShowingPreviewScreen { get; private set; }
}
