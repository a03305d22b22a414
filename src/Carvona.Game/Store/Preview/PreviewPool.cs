namespace Carvona.Game.Store;

/// <summary>The characters, or the rides, that the preview stage shows in turn. A whole roster is loaded a batch at a time.</summary>
/// <param name="isShownAlone">False for one that is unknown or bound to a partner.</param>
/// <param name="standIn">What the riders get when the pack has none of this kind.</param>
internal sealed class PreviewPool<T>(string folder, Predicate<string> isShownAlone, Func<string> standIn) where T : class
{
    private List<string> identifiers = [];
    private List<List<string>> batches = [];
    private T?[] assets = [];
    private int batchIndex;
    private int loadsUnderWay;
    private int taken;

    public bool HasBatches => batches.Count > 0;

    public int CountInPack => HasBatches ? batches.Sum(batch => batch.Count) : identifiers.Count;

    /// <summary>A batch with nothing to show is passed over, so that the next one comes.</summary>
    public bool HasLoaded => loadsUnderWay == 0 && (assets.Length > 0 || HasBatches);

    public bool IsUsedUp => taken >= assets.Length;

    public string StandIn => standIn();

    public void Add(string identifier) => identifiers.Add(identifier);

    public void SetBatches(IEnumerable<string> roster, int batchSize)
    {
        batches = [.. roster.ChunkBy(batchSize).DefaultIfEmpty([])];
        (batchIndex, identifiers) = (0, [.. batches[0]]);
    }

    /// <summary>The assets keep the order of their identifiers, whichever arrives first.</summary>
    public void Reload()
    {
        List<string> wanted = identifiers.Count == 0 ? [StandIn] : identifiers.FindAll(isShownAlone);
        T?[] requested = assets = new T?[wanted.Count];
        (loadsUnderWay, taken) = (wanted.Count, 0);
        foreach (var (index, id) in wanted.Index())
        {
            ResourceLoader.Instance.Load(folder + id, loaded =>
            {
                requested[index] = loaded as T;
                if (requested == assets)
                    loadsUnderWay--;
            });
        }
    }

    /// <param name="onlyOnce">Answers none once all have been taken; else the pool goes round.</param>
    public T? Take(bool onlyOnce) => assets.Length == 0 || (onlyOnce && IsUsedUp) ? null : assets[taken++ % assets.Length];

    public void LoadNextBatch()
    {
        Release();
        if (HasBatches)
        {
            batchIndex = (batchIndex + 1) % batches.Count;
            identifiers = [.. batches[batchIndex]];
        }
        Reload();
    }

    public void Clear()
    {
        Release();
        (identifiers, batches) = ([], []);
    }

    private void Release()
    {
        identifiers.ForEach(id => ResourceLoader.Instance.Unload(folder + id));
        assets = [];
    }
}
