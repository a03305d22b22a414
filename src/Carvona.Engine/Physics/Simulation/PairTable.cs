namespace Carvona.Engine.Physics;

/// <summary>Keeps pairs of colliders from step to step. There are few at a time, so a list serves.</summary>
internal sealed class PairTable
{
    private const int Reserve = 64;

    private readonly List<ColliderPair> pairs = new(Reserve);
    private readonly Stack<ColliderPair> spare = new(Enumerable.Range(0, Reserve).Select(_ => new ColliderPair()));

    /// <summary>Gives the pair, and keeps it for this step.</summary>
    public ColliderPair Meet(Collider one, Collider other, bool isTrigger)
    {
        var pair = Find(one, other, isTrigger);
        if (pair is null)
        {
            pair = spare.TryPop(out var used) ? used : new ColliderPair();
            pair.Begin(one, other, isTrigger);
            pairs.Add(pair);
        }

        pair.IsNear = true;
        return pair;
    }

    /// <summary>Enters come before exits, so that a count of contacts does not drop to zero at a seam.</summary>
    public void Report()
    {
        foreach (var pair in pairs)
            pair.ReportTouch();

        foreach (var pair in pairs)
            pair.ReportExit();

        for (var i = pairs.Count - 1; i >= 0; i--)
            EndStep(i);
    }

    private ColliderPair? Find(Collider one, Collider other, bool isTrigger)
    {
        foreach (var pair in pairs)
        {
            if (pair.Is(one, other, isTrigger))
                return pair;
        }

        return null;
    }

    private void EndStep(int index)
    {
        var pair = pairs[index];
        if (!pair.IsNear)
        {
            pair.End();
            pairs.RemoveAt(index);
            spare.Push(pair);
        }

        pair.EndStep();
    }
}
