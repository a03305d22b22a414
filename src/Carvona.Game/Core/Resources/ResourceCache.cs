namespace Carvona.Game.Core;

/// <summary>The loaded and the still loading edition resources of one kind. Requests for the same path share one load.</summary>
internal sealed class ResourceCache<T> where T : class
{
    private readonly Dictionary<string, T?> loaded = [];
    private readonly List<PendingLoad> loading = [];

    public void Load(string path, Action<T?> callback)
    {
        if (loaded.TryGetValue(path, out var resource))
            callback(resource);
        else if (loading.Find(load => load.Path == path) is { } pending)
            pending.Callbacks.Add(callback);
        else
            loading.Add(new PendingLoad(path, CVResources.LoadAsync<T>(ResourceType.IP_SPECIFIC, path), [callback]));
    }

    public void DeliverFinished()
    {
        // Loads finish in the order in which they began. A callback may start another or clear the cache.
        while (loading is [{ Request.IsDone: true } finished, ..])
        {
            loading.RemoveAt(0);
            T? resource = loaded[finished.Path] = finished.Request.Asset;
            foreach (var callback in finished.Callbacks)
                callback(resource);
        }
    }

    public void Remove(string path) => loaded.Remove(path);

    public void Clear()
    {
        loaded.Clear();
        loading.Clear();
    }

    private sealed record PendingLoad(string Path, ResourceRequest<T> Request, List<Action<T?>> Callbacks);
}
