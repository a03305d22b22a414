namespace Carvona.Game.Core;

/// <summary>Loads edition resources in a frame and keeps them until a scene switch. A cached one calls back at once.</summary>
public sealed class ResourceLoader : Singleton<ResourceLoader>
{
    private readonly ResourceCache<object> resources = new();
    private readonly ResourceCache<Sprite> sprites = new();

    public void Load(string resourceLoadPath, Action<object?> loadedCallback) => resources.Load(resourceLoadPath, loadedCallback);

    public void LoadSprite(string resourceLoadPath, Action<Sprite?> loadedCallback) => sprites.Load(resourceLoadPath, loadedCallback);

    public void Unload(string path, bool performGCCollect = false)
    {
        resources.Remove(path);
        sprites.Remove(path);
        if (!performGCCollect)
            return;
        Resources.ReleaseUnused();
        GC.Collect();
    }

    public void UnloadAndLoad(string pathToUnload, string pathToLoad, Action<object?> loadedCallback)
    {
        Unload(pathToUnload);
        Load(pathToLoad, loadedCallback);
    }

    /// <summary>Loads that are still under way never call back.</summary>
    public void ClearCache()
    {
        resources.Clear();
        sprites.Clear();
    }

    protected override void OnFrame()
    {
        resources.DeliverFinished();
        sprites.DeliverFinished();
    }
}
