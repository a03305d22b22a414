/*
 * Tracks which components get each recurring hook. A component enlists when it goes live and
 * queues until StartNewComponents starts it; starting enlists it again, now in the list of each
 * recurring hook that its type overrides. Run empties the queue, then calls one hook down its
 * list. ListedFor on the component mirrors the lists, so Enlist and Run change both together.
 */
using System.Reflection;

namespace Carvona.Engine.Scenes;

[Flags]
internal enum Hook
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Focus = 1 << 8,
    Pause = 1 << 9,
    Quit = 1 << 10,
}

/// <summary>Calls the recurring hooks in the order of enabling, and only on components that override them.</summary>
internal static class Hooks
{
    private static readonly Dictionary<Type, Hook> Overridden = [];
    private static readonly Queue<Component> Unstarted = [];

    private static readonly Dictionary<Hook, List<Component>> Listeners =
        new[] { Hook.PhysicsStep, Hook.Frame, Hook.LateFrame, Hook.Focus, Hook.Pause, Hook.Quit }.ToDictionary(h => h, _ => new List<Component>());

    public static void Reset()
    {
        Unstarted.Clear();
        foreach (var listeners in Listeners.Values)
            listeners.Clear();
    }

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            Unstarted.Enqueue(component);
            return;
        }

        // A component switched off and on between two runs is still listed, so its bit is set and
        // it keeps its place instead of being added twice.
        var missing = OverriddenBy(component.GetType()) & ~component.ListedFor;
        if (missing == Hook.None)
            return;

        component.ListedFor |= missing;
        foreach (var (hook, listeners) in Listeners)
        {
            if ((missing & hook) != 0)
                listeners.Add(component);
        }
    }

    public static void StartNewComponents()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // A component enabled twice before its start is queued twice, and one switched off
            // meanwhile is skipped here and queued again when it goes live.
            if (component is { IsLive: true, HasStarted: false })
                component.Start();
        }
    }

    /// <summary>Components that leave are dropped on the way; those that join wait for the next run.</summary>
    public static void Run(Hook hook)
    {
        StartNewComponents();
        var listeners = Listeners[hook];
        int count = listeners.Count, kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = listeners[i];
            if (component.IsLive)
            {
                listeners[kept++] = component;
                component.Call(hook);
            }
            else
            {
                component.ListedFor &= ~hook;
            }
        }

        // Closes the gap without losing newcomers: with 5 listeners, 2 of them dropped and 1 added
        // during the calls, indexes 3 and 4 go and the newcomer moves from 5 to 3.
        listeners.RemoveRange(kept, count - kept);
    }

    /// <summary>These hooks may not run for hours, and one dead listener keeps its whole scene in memory.</summary>
    public static void ForgetDestroyed()
    {
        foreach (var hook in (ReadOnlySpan<Hook>)[Hook.Focus, Hook.Pause, Hook.Quit])
            Listeners[hook].RemoveAll(static component => component.IsDestroyed);
    }

    private static Hook OverriddenBy(Type type)
    {
        if (!Overridden.TryGetValue(type, out var hooks))
            Overridden[type] = hooks = FindOverrides(type);
        return hooks;
    }

    /// <summary>
    /// The enum names must match the methods: OnLateFrame is cut to LateFrame and parsed, and a
    /// name with no match throws.
    /// </summary>
    private static Hook FindOverrides(Type type) => type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
        .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
        .Select(method => Enum.Parse<Hook>(method.Name["On".Length..]))
        .Aggregate(Hook.None, (all, hook) => all | hook);
}
