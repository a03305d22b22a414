namespace Carvona.Engine.Rendering;

/// <summary>What the rest of the program may ask of the drawing as a whole.</summary>
public static class Graphics
{
    private static readonly Queue<(string Path, TaskCompletionSource Written)> WantedShots = [];

    public static FrameStats LastFrame { get; internal set; }

    internal static bool WantsScreenshot => WantedShots.Count > 0;

    /// <summary>
    /// Readies, at the start of the next frame, all that the objects under the root will draw, shown or hidden: textures, shaders,
    /// meshes and the glyphs of their texts, with the given characters too for texts that they are yet to show.
    /// </summary>
    public static void Prepare(SceneObject root, string characters = "") => Preparation.Add(root, characters);

    /// <summary>Readies a texture that something will show later, such as one of a set of pictures that take turns.</summary>
    public static void Prepare(Texture texture) => Preparation.Add(texture);

    /// <summary>
    /// Writes this frame to a PNG file once it is finished; the file is encoded and written away from the frame loop, and the task
    /// ends, some frames later, once it is, or fails with the reason. A failed write leaves any earlier file of that name as it was.
    /// </summary>
    public static Task SaveScreenshot(string path)
    {
        var written = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        WantedShots.Enqueue((path, written));
        return written.Task;
    }

    internal static void SaveScreenshots(Picture picture)
    {
        (string, TaskCompletionSource)[] shots = [.. WantedShots];
        WantedShots.Clear();
        App.Host.RunInBackground(() => Write(picture, shots));
    }

    private static void Write(Picture picture, (string Path, TaskCompletionSource Written)[] shots)
    {
        foreach (var (path, written) in shots)
        {
            try
            {
                picture.SavePng(path);
                written.SetResult();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Exception(exception);
                written.SetException(exception);
            }
        }
    }

    internal static void Reset()
    {
        while (WantedShots.TryDequeue(out var shot))
            shot.Written.SetCanceled();
        Preparation.Clear();
        Shader.Globals.Clear();
        Lighting.Reset();
        ParticleEmitter.Chance = new Rng(1);
        LastFrame = default;
    }
}
