using System.Runtime.InteropServices;

namespace Carvona.Engine.Scenes;

/// <summary>
/// A named node of a scene, with a transform and components. A new object is unplaced: none of its hooks runs until it is put
/// in a scene or under an object that is in one, so a whole tree can be built and wired first.
/// </summary>
public sealed partial class SceneObject(string name = "Object") : IDestroyable
{
    private readonly List<SceneObject> children = [];
    private SceneObject? parent;

    /// <summary>Counts the changes of children, order, activity and components on and below this object, for caches.</summary>
    public int TreeVersion { get; private set; }

    public string Name { get; set; } = name;

    /// <summary>An index from <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>None while the object is unplaced.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Setting it keeps the local transform.</summary>
    public SceneObject? Parent
    {
        get => parent;
        set => SetParent(value, keepWorldPose: false);
    }

    public SceneObject Root => parent?.Root ?? this;

    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    /// <summary>Copy it before a loop that moves or removes children.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            MarkTreeChanged();
        }
    }

    private List<SceneObject>? Siblings => parent?.children ?? Scene?.RootList;

    /// <summary>A new object in the active scene, or under <paramref name="parent"/>.</summary>
    public static SceneObject Spawn(string name, SceneObject? parent = null) => new SceneObject(name).Place(parent);

    /// <summary>Puts this object under <paramref name="newParent"/>, or at the root of the active scene.</summary>
    public SceneObject Place(SceneObject? newParent = null)
    {
        Attach(newParent, newParent is null ? Stage.Active : newParent.Scene);
        return this;
    }

    /// <summary>Adds children and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            child.Parent = this;
        return this;
    }

    public void SetParent(SceneObject? newParent, bool keepWorldPose)
    {
        if (newParent == parent)
            return;

        if (keepWorldPose)
            ExpressRelativeTo(newParent);
        Attach(newParent, newParent is null ? Scene : newParent.Scene);
    }

    /// <summary>Whether <paramref name="ancestor"/> is this object or one above it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first object of that name below this one, at any depth.</summary>
    public SceneObject? Find(string descendantName) => Descendants().Skip(1).FirstOrDefault(o => o.Name == descendantName);

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Descendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>Sets the layer of this object and all below it.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfTree(layer);
    }

    public override string ToString() => Path;

    internal void Attach(SceneObject? newParent, Scene? scene)
    {
        if (IsDestroyed || newParent is { IsDestroyed: true })
            throw new InvalidOperationException($"Cannot place '{Name}' under '{newParent}': one of them is destroyed.");
        if (newParent is not null && newParent.IsWithin(this))
            throw new InvalidOperationException($"Cannot place '{Path}' under itself.");

        Siblings?.Remove(this);
        MarkTreeChanged();
        parent = newParent;
        MarkTreeChanged();
        if (Scene != scene)
            SetSceneOfTree(scene);
        Siblings?.Add(this);
        MarkMoved();
        RefreshActivity();
    }

    private void MarkTreeChanged()
    {
        for (var next = this; next is not null; next = next.parent)
            next.TreeVersion++;
    }

    private void SetSceneOfTree(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children)
            child.SetSceneOfTree(scene);
    }
}
