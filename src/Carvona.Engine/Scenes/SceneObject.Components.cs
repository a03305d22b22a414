using System.Reflection;
using System.Runtime.InteropServices;

namespace Carvona.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active object the component is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} cannot be added to '{Path}' as well.");

        component.Object = this;
        components.Add(component);
        MarkTreeChanged();
        component.CreateIfDue();
        component.SyncLiveness();
        return component;
    }

    /// <summary>Adds components and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> newComponents)
    {
        foreach (var component in newComponents)
            Add(component);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this object, then those above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? parent?.GetInParent<T>();

    /// <summary>Searches this object, then those below it; a child that is switched off is skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
                found = children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list of the caller's, for paths that must not allocate.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Calls the named method on each component that has it with that many parameters.</summary>
    public void Send(string methodName, params object?[] arguments)
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var component in components.ToArray())
        {
            component.GetType().GetMethods(AnyInstance)
                .FirstOrDefault(method => method.Name == methodName && method.GetParameters().Length == arguments.Length)
                ?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        MarkTreeChanged();
    }
}
