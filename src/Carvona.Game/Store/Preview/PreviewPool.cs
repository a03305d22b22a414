namespace Carvona.Game.Store;

/// <summary>The characters, or the rides, that the preview stage shows in turn. A whole roster is loaded a batch at a time.</summary>
/// <param name="isShownAlone">False for one that is unknown or bound to a partner.</param>
/// <param name="standIn">What the riders get when the pack has none of this kind.</param>
internal sealed class PreviewPool<T>(string folder, Func<string, bool> isShownAlone, Func<string> standIn) where T : class
{
    private List<string> identifiers = [];
    private List<List<string>> batches = [];
    private List<T?> arrivals = [];
    private int batchIndex;
    private int taken;
    private int requests;

    public bool HasBatches => batches.Count > 0;

    public int CountInPack => HasBatches ? batches.Sum(batch => batch.Count) : identifiers.Count;

    public bool HasLoaded => arrivals.Count >= requests && (requests > 0 || HasBatches);

    public bool IsUsedUp => taken >= arrivals.Count;

    public string StandIn => standIn();

    public void Add(string identifier) => identifiers.Add(identifier);

    public void SetBatches(IEnumerable<string> roster, int batchSize)
    {
        batches = [.. roster.Chunk(batchSize).Select(batch => batch.ToList()).DefaultIfEmpty([])];
        batchIndex = 0;
        identifiers = [.. batches[0]];
    }

    /// <summary>Loads that arrive after a release or the next reload fill a list that nobody reads.</summary>
    public void Reload()
    {
        List<string> wanted = identifiers.Count == 0 ? [StandIn] : identifiers.FindAll(isShownAlone.Invoke);
        List<T?> filling = arrivals = [];
        (requests, taken) = (wanted.Count, 0);
        wanted.ForEach(id => ResourceLoader.Instance.Load(folder + id, loaded => filling.Add(loaded as T)));
    }

    /// <param name="onlyOnce">Answers none once all have been taken; else the pool goes round.</param>
    public T? Take(bool onlyOnce) => arrivals.Count == 0 || (onlyOnce && IsUsedUp) ? null : arrivals[taken++ % arrivals.Count];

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
        (arrivals, requests) = ([], 0);
    }
}
