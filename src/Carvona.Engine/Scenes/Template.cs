namespace Carvona.Engine.Scenes;

/// <summary>A recipe for a tree of objects.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>One copy that is never placed, for reading the template's values.</summary>
    public SceneObject Prototype => field ??= build();

    public string Name => Prototype.Name;

    /// <summary>A new, unplaced copy, to be set up before it is placed.</summary>
    public SceneObject Build() => build();

    /// <summary>A new copy under <paramref name="parent"/>, or in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Build().Place(parent);

    /// <summary>A new copy that has its world pose by the time its hooks run.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Build();
        copy.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return copy.Place(parent);
    }
}

/// <summary>A template that is known by a component of its root object.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Object) where T : Component
{
    public new T Prototype => base.Prototype.Get<T>()!;

    public new T Build() => build();

    public new T Instantiate(SceneObject? parent = null)
    {
        var copy = build();
        copy.Object.Place(parent);
        return copy;
    }
}
