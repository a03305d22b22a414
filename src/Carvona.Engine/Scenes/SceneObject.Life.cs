namespace Carvona.Engine.Scenes;

public sealed partial class SceneObject
{
    // Hooks may change the tree, so they are called from a snapshot. Nested calls stack their snapshots here.
    private static readonly List<Component> Snapshots = [];

    private bool destroying;

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;

        ActiveSelf = active;
        MarkTreeChanged();
        RefreshActivity();
    }

    /// <summary>Destroys the object and all below it at the end of the frame, or after a delay in scaled seconds.</summary>
    public void Destroy(float delay = 0f) => Graveyard.Add(this, delay);

    public void DestroyNow()
    {
        if (destroying)
            return;

        var first = Snapshots.Count;
        Condemn();
        CallSnapshot(first, static c => c.BeginDestroy(), static c => c.FinishDestroy());
        Siblings?.Remove(this);
        MarkTreeChanged();
        parent = null;
        Bury();
    }

    /// <summary>Makes this a root object that outlives every scene switch.</summary>
    public void KeepAcrossScenes() => Attach(null, Stage.Persistent);

    /// <summary>Wakes all the roots together, so that every creation hook precedes every other hook.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        var first = Snapshots.Count;
        foreach (var root in roots)
            root.UpdateActiveFlags();
        CallSnapshot(first, static c => c.CreateIfDue(), static c => c.SyncLiveness());
    }

    private static void CallSnapshot(int first, Action<Component> firstPass, Action<Component> secondPass)
    {
        var end = Snapshots.Count;
        for (var i = first; i < end; i++)
            firstPass(Snapshots[i]);
        for (var i = first; i < end; i++)
            secondPass(Snapshots[i]);
        Snapshots.RemoveRange(first, end - first);
    }

    private void RefreshActivity() => RefreshActivity([this]);

    private void UpdateActiveFlags()
    {
        var active = ActiveSelf && !destroying && (parent?.ActiveInHierarchy ?? Scene is { IsAwake: true });
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        foreach (var component in components)
        {
            Snapshots.Add(component);
            if (!active)
                component.StopAllRoutines();
        }

        foreach (var child in children)
            child.UpdateActiveFlags();
    }

    private void Condemn()
    {
        destroying = true;
        ActiveInHierarchy = false;
        Snapshots.AddRange(components);
        foreach (var child in children)
            child.Condemn();
    }

    private void Bury()
    {
        IsDestroyed = true;
        Scene = null;
        foreach (var child in children)
            child.Bury();
    }
}
