namespace Carvona.Engine.Rendering;

/// <summary>Frees what is on the graphics card once the mesh or texture that it belongs to has been collected.</summary>
internal sealed class GlResources
{
    private readonly List<(WeakReference Owner, IDisposable Resource)> entries = [];
    private int collectionsSeen;

    public int Count => entries.Count;

    public T Track<T>(object owner, T resource) where T : IDisposable
    {
        entries.Add((new WeakReference(owner), resource));
        return resource;
    }

    public void FreeOrphans()
    {
        if (collectionsSeen == GC.CollectionCount(0))
            return;

        collectionsSeen = GC.CollectionCount(0);
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Owner.IsAlive)
                continue;

            entries[i].Resource.Dispose();
            entries[i] = entries[^1];
            entries.RemoveAt(entries.Count - 1);
        }
    }
}
