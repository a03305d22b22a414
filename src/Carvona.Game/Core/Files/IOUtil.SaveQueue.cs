namespace Carvona.Game.Core;

public sealed partial class IOUtil
{
    private readonly Queue<EnqueuedSaveData> saveQueue = [];

    /// <summary>
    /// Queues a save. Saves are written on a worker thread, one at a time in the order queued, and call back on the main thread.
    /// Those still queued when the game quits are written before it ends.
    /// </summary>
    public void SaveTextAsync(string data, string filename, string subPath, bool subPathIsCustomPath = false, Action<bool>? callback = null)
    {
        saveQueue.Enqueue(new EnqueuedSaveData(data, filename, subPath, subPathIsCustomPath, callback));
        if (IsDestroyed)
            FinishQueue();
    }

    protected override void OnCreate() => StartRoutine(RunQueue());

    protected override void OnQuit() => FinishQueue();

    // Other components save from their own quit and destroy hooks.
    protected override void OnDestroy()
    {
        FinishQueue();
        base.OnDestroy();
    }

    private IEnumerator<Wait> RunQueue()
    {
        while (true)
        {
            if (saveQueue.TryPeek(out var oldest))
            {
                yield return Wait.OnWorker(oldest.WriteAhead);
                if (saveQueue.TryPeek(out var next) && next == oldest)
                    saveQueue.Dequeue().Finish();
            }

            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Writes everything that is queued before it returns.</summary>
    public void FinishQueue()
    {
        while (saveQueue.TryDequeue(out var oldest))
            oldest.Finish();
    }

    private sealed class EnqueuedSaveData(string data, string fileName, string subpath, bool subPathIsCustomPath, Action<bool>? callback)
    {
        // Written once, by the worker or by a quit that cannot wait for a frame; whoever comes second waits for the result.
        private readonly Lazy<bool> saved = new(() => SaveText(data, fileName, subpath, subPathIsCustomPath));

        public void WriteAhead() => _ = saved.Value;

        /// <summary>A failing callback must not hold up the saves behind it.</summary>
        public void Finish()
        {
            bool result = saved.Value;
            try
            {
                callback?.Invoke(result);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, fileName);
            }
        }
    }
}
