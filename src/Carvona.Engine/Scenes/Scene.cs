using System.Runtime.InteropServices;

namespace Carvona.Engine.Scenes;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>True once the scene is built, and until it is unloaded. Its hooks run only then.</summary>
    public bool IsAwake { get; private set; }

    public ReadOnlySpan<SceneObject> Roots => CollectionsMarshal.AsSpan(RootList);

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes the objects roots of this scene, wherever they were.</summary>
    public void Add(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
            root.Attach(null, this);
    }

    /// <summary>Adds a root object that holds just this component and is named after it.</summary>
    public T Add<T>(T component) where T : Component
    {
        Add(new SceneObject(typeof(T).Name).With(component));
        return component;
    }

    public override string ToString() => Name;

    internal void Wake()
    {
        IsAwake = true;
        SceneObject.RefreshActivity(Roots);
    }

    internal void DestroyAll()
    {
        // Whatever a destruction hook spawns here from now on is never created.
        IsAwake = false;
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var root in RootList.ToArray())
                root.DestroyNow();
        }
    }
}
