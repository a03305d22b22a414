namespace Carvona.Game.Menus;

/// <summary>What the scenes that shoot the game's icons share.</summary>
internal static class Snapshot
{
    public const float SettleSeconds = 0.5f;

    /// <summary>In metres. What is taller stands on a support that reaches down to the sea, and of which only the top is shown.</summary>
    private const float TallestModel = 40;
    private const float ShownOfSupport = 1.5f;

    /// <summary>Saves this frame in the data folder.</summary>
    public static void MakeSnapShot(string name)
    {
        string file = Path.Combine(App.Host.DataFolder, $"{name}.png");
        Graphics.SaveScreenshot(file);
        Log.Info($"Screenshot saved at \"{file}\"");
    }

    /// <summary>Puts the pivot in the middle of the model, and its camera as far back as shows all of it.</summary>
    public static void Frame(SceneObject model, SceneObject pivot, Camera camera)
    {
        List<Bounds> parts = [.. model.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Bounds)];
        Vector3 min = parts.Select(part => part.Min).DefaultIfEmpty().Aggregate(Vector3.Min);
        Vector3 max = parts.Select(part => part.Max).DefaultIfEmpty().Aggregate(Vector3.Max);
        if (max.Y - min.Y > TallestModel)
            min.Y = -ShownOfSupport;
        float radius = Vector3.Distance(min, max) / 2;
        pivot.Position = (min + max) / 2;
        camera.Object.LocalPosition = -Vector3.Forward * radius / (camera.FieldOfView * Scalar.ToRadians / 2);
    }
}
