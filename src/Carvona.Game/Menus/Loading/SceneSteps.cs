namespace Carvona.Game.Menus;

/// <summary>What the splash and the loading screen both do to a scene; a missing one is logged and passed over.</summary>
internal static class SceneSteps
{
    public static SceneOperation? StartLoading(string name)
    {
        if (Resources.Catalogue.SceneNames.Contains(name))
            return Stage.LoadAsync(name);
        Log.Error($"Could not find scene \"{name}\", did you add it to build settings?");
        return null;
    }

    public static void Activate(string name)
    {
        if (Stage.GetScene(name) is { } scene)
            Stage.Active = scene;
        else
            Log.Error("Unable to retrieve scene " + name);
    }
}
