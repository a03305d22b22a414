/*
 * Defers destruction: Add queues a thing with its due time, and DestroyDue calls DestroyNow on
 * what is due and moves the rest to the front of the list.
 */
namespace Carvona.Engine.Scenes;

/// <summary>Objects and components that wait for the end of a frame to be destroyed.</summary>
internal static class Graveyard
{
    private static readonly List<(IDestroyable Thing, double Due)> Waiting = [];

    public static void Reset() => Waiting.Clear();

    public static void Add(IDestroyable thing, float delay) => Waiting.Add((thing, delay > 0f ? Time.Elapsed + delay : 0));

    public static void DestroyDue()
    {
        var kept = 0;
        // Count is read afresh each turn, so things that a destruction hook adds without a delay
        // go in this same sweep.
        for (var i = 0; i < Waiting.Count; i++)
        {
            var (thing, due) = Waiting[i];
            if (thing.IsDestroyed)
                continue;

            if (due > Time.Elapsed)
                Waiting[kept++] = Waiting[i];
            else if (thing is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else
                ((Component)thing).DestroyNow();
        }

        Waiting.RemoveRange(kept, Waiting.Count - kept);
    }
}
