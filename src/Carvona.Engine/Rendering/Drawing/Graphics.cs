namespace Carvona.Engine.Rendering;

/// <summary>What the rest of the program may ask of the drawing as a whole.</summary>
public static class Graphics
{
    private static readonly Queue<string> WantedShots = [];

    public static FrameStats LastFrame { get; internal set; }

    internal static bool WantsScreenshot => WantedShots.Count > 0;

    /// <summary>Writes this frame to a PNG file once it is finished.</summary>
    public static void SaveScreenshot(string path) => WantedShots.Enqueue(path);

    internal static void SaveScreenshots(Picture picture)
    {
        while (WantedShots.TryDequeue(out var path))
        {
            try
            {
                picture.SavePng(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Exception(exception);
            }
        }
    }

    internal static void Reset()
    {
        WantedShots.Clear();
        Shader.Globals.Clear();
        Lighting.Reset();
        ParticleEmitter.Chance = new Rng(1);
        LastFrame = default;
    }
}
