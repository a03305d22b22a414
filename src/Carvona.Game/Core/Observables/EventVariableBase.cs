/*
 * Wraps a write with its source and value, so that one queue can hold changes of differently typed
 * variables behind Trigger.
 */
namespace Carvona.Game.Core;

/// <summary>A change that waits to be announced.</summary>
public abstract class EventVariableBase
{
    public abstract void Trigger();
}

internal sealed class EventVariableProperties<TSource, TValue>(
    EventVariable<TSource, TValue> eventVariable, TSource source, TValue newValue)
    : EventVariableBase
{
    public override void Trigger() => eventVariable.TriggerOnValueChange(source, newValue);
}
