namespace Carvona.Engine.UI;

/// <summary>Finds the object that an event belongs to, and calls its handlers.</summary>
internal static class Routing
{
    // Handlers may add and remove components, so they are called from a snapshot. Nested calls stack their snapshots here.
    private static readonly List<Component> Snapshots = [];

    /// <summary>The first live handler, on <paramref name="start"/> or above it, that does more than listen in.</summary>
    public static T? FindHandler<T>(SceneObject? start) where T : class
    {
        for (var next = start; next is not null; next = next.Parent)
        {
            foreach (var component in next.Components)
            {
                if (component is T handler and not IPassiveTarget && component.IsLive)
                    return handler;
            }
        }

        return null;
    }

    public static SceneObject? FindTarget<T>(SceneObject? start) where T : class => (FindHandler<T>(start) as Component)?.Object;

    /// <summary>A control that is not interactable swallows presses, also those meant for other handlers on its object.</summary>
    public static bool IsDisabled(SceneObject? target) => target?.Get<Control>() is { IsInteractable: false };

    /// <summary>Calls the listeners on the way up to the target, and then the target's handlers.</summary>
    public static void Bubble<T>(SceneObject? start, SceneObject? target, PointerEvent e, Action<T, PointerEvent> call) where T : class
    {
        for (var next = start; next is not null && next != target; next = next.Parent)
            Send(next, e, call, listenersOnly: true);
        Send(target, e, call);
    }

    public static void Send<T, TEvent>(SceneObject? target, TEvent e, Action<T, TEvent> call, bool listenersOnly = false) where T : class
    {
        if (target is null)
            return;

        var first = Snapshots.Count;
        foreach (var component in target.Components)
        {
            if (component is T && Hears<T>(component) && (component is IPassiveTarget || !listenersOnly))
                Snapshots.Add(component);
        }

        var end = Snapshots.Count;
        for (var i = first; i < end; i++)
            Call(Snapshots[i], e, call);
        Snapshots.RemoveRange(first, end - first);
    }

    // A list may put by the cell that forwards a drag to it, and that drag must still go on and end.
    private static bool Hears<T>(Component handler) => handler.IsLive || (typeof(T) == typeof(IDragTarget) && handler.Enabled);

    private static void Call<T, TEvent>(Component handler, TEvent e, Action<T, TEvent> call) where T : class
    {
        try
        {
            if (handler.Exists())
                call((handler as T)!, e);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, handler);
        }
    }
}
