namespace Carvona.Engine.Platform;

/// <summary>The size of the picture, in pixels, as of this frame.</summary>
public static class Display
{
    public static int Width { get; private set; } = 1;

    public static int Height { get; private set; } = 1;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    public static float Dpi { get; private set; } = IHost.StandardDpi;

    internal static void Measure(IHost host) =>
        (Width, Height, Dpi) = (Math.Max(host.PixelSize.Width, 1), Math.Max(host.PixelSize.Height, 1), host.Dpi);
}
