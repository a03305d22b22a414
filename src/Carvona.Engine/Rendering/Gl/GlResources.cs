namespace Carvona.Engine.Rendering;

/// <summary>Frees what is on the graphics card once the mesh or texture that it belongs to has been collected.</summary>
internal sealed class GlResources
{
    private readonly List<(WeakReference Owner, IDisposable Resource)> entries = [];
    private int collectionsSeen;
    private int fullCollectionsSeen;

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
        var freed = 0;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Owner.IsAlive)
                continue;

            entries[i].Resource.Dispose();
            entries[i] = entries[^1];
            entries.RemoveAt(entries.Count - 1);
            freed++;
        }

        // A full collection comes between levels and screens, when what the driver frees is a whole level's worth; trimming
        // then gives it back, and no race frame pays for the walk over the heap.
        var fullCollections = GC.CollectionCount(2);
        if (fullCollections != fullCollectionsSeen && freed > 0)
            NativeHeap.Trim();
        fullCollectionsSeen = fullCollections;
    }
}
