namespace Carvona.Engine.Rendering;

/// <summary>What the rest of the program may ask of the drawing as a whole.</summary>
public static class Graphics
{
    private static readonly Queue<string> WantedShots = [];

    public static FrameStats LastFrame { get; internal set; }

    internal static bool WantsScreenshot => WantedShots.Count > 0;

    /// <summary>
    /// Readies, at the start of the next frame, all that the objects under the root will draw, shown or hidden: textures, shaders,
    /// meshes and the glyphs of their texts, with the given characters too for texts that they are yet to show.
    /// </summary>
    public static void Prepare(SceneObject root, string characters = "") => Preparation.Add(root, characters);

    /// <summary>Readies a texture that something will show later, such as one of a set of pictures that take turns.</summary>
    public static void Prepare(Texture texture) => Preparation.Add(texture);

    /// <summary>Writes this frame to a PNG file once it is finished; the file is encoded and written away from the frame loop.</summary>
    public static void SaveScreenshot(string path) => WantedShots.Enqueue(path);

    internal static void SaveScreenshots(Picture picture)
    {
        string[] paths = [.. WantedShots];
        WantedShots.Clear();
        App.Host.RunInBackground(() => Write(picture, paths));
    }

    private static void Write(Picture picture, string[] paths)
    {
        foreach (var path in paths)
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
        Preparation.Clear();
        Shader.Globals.Clear();
        Lighting.Reset();
        ParticleEmitter.Chance = new Rng(1);
        LastFrame = default;
    }
}
