using System.Collections.Concurrent;

namespace Carvona.Game.Core;

/// <summary>Announces changes of observable values on the main thread, depth first: each is followed by those it caused.</summary>
public sealed class EventVariableManager
{
    public static readonly EventVariableManager instance = new();

    private readonly ConcurrentQueue<EventVariableBase> sideThreadEvents = [];
    private Queue<EventVariableBase> currentPushingEventStack = [];
    private bool running;

    private EventVariableManager()
    {
    }

    public void AddEvent(EventVariableBase eventVariableBase)
    {
        if (!App.IsMainThread)
        {
            sideThreadEvents.Enqueue(eventVariableBase);
            return;
        }

        currentPushingEventStack.Enqueue(eventVariableBase);
        TriggerEvents();
    }

    /// <summary>Announces the changes that were made on other threads.</summary>
    public void Update()
    {
        for (int parked = sideThreadEvents.Count; parked > 0 && sideThreadEvents.TryDequeue(out var change); parked--)
            AddEvent(change);
    }

    private void TriggerEvents()
    {
        if (running)
            return;
        running = true;
        TriggerEvents(currentPushingEventStack);
        running = false;
    }

    private void TriggerEvents(Queue<EventVariableBase> events)
    {
        currentPushingEventStack = [];
        while (events.TryDequeue(out var change))
        {
            Announce(change);
            if (currentPushingEventStack.Count > 0)
                TriggerEvents(currentPushingEventStack);
        }
    }

    // One failing listener must not swallow the changes behind it.
    private static void Announce(EventVariableBase change)
    {
        try
        {
            change.Trigger();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
