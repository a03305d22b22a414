namespace Carvona.Engine.Platform;

/// <summary>How the game's window opens. The size is in points, which are larger than pixels on a dense screen.</summary>
public sealed record WindowOptions(string Title, int Width = 1280, int Height = 720, bool FullScreen = false)
{
    public const int MinimumWidth = 640;
    public const int MinimumHeight = 360;

    /// <summary>Off only for measuring: frames are then shown as fast as they are drawn.</summary>
    public bool WaitsForDisplay { get; init; } = true;

    /// <summary>The path of an SVG file under content/.</summary>
    public string? Icon { get; init; }
}
