namespace Carvona.Game.Core;

/// <summary>
/// An observable value. A write is stored at once and announced through <see cref="EventVariableManager"/>, so a change made by a
/// callback is announced only after the current change has reached all its listeners. Subscribing announces nothing.
/// </summary>
public class EventVariable<TSource, TValue>(TSource source, TValue startValue, bool triggerSameValue = false)
{
    public delegate void EventDelegate(TValue oldValue, TValue newValue);

    public delegate void EventDelegateSource(TSource source, TValue oldValue, TValue newValue);

    protected readonly TSource source = source;
    protected bool triggerSameValue = triggerSameValue;
    protected TValue _value = startValue;

    /// <summary>Called with the value announced before and the new one.</summary>
    public event EventDelegate? onValueChange;

    public event EventDelegateSource? onValueChangeSource;

    /// <summary>Called with the latest stored value and the value of the change that is being announced.</summary>
    public event EventDelegate? onValueChangeImmediate;

    public event EventDelegateSource? onValueChangeImmediateSource;

    /// <summary>The value most recently announced.</summary>
    public TValue eventStackValue { get; protected set; } = startValue;

    public virtual TValue value
    {
        get => _value;
        set
        {
            if (!triggerSameValue && EqualityComparer<TValue>.Default.Equals(_value, value))
                return;
            _value = value;
            EventVariableManager.instance.AddEvent(new EventVariableProperties<TSource, TValue>(this, source, value));
        }
    }

    public virtual void TriggerOnValueChange(TSource source, TValue newValue)
    {
        TValue oldValue = eventStackValue;
        eventStackValue = newValue;
        onValueChangeSource?.Invoke(source, oldValue, newValue);
        onValueChange?.Invoke(oldValue, newValue);
        onValueChangeImmediate?.Invoke(value, newValue);
        onValueChangeImmediateSource?.Invoke(source, value, newValue);
    }

    /// <summary>Moves a listener over from another variable.</summary>
    public void ReplaceOnValueChange(EventDelegateSource callback, EventVariable<TSource, TValue> oldEventVariable, bool callImmedietly)
    {
        oldEventVariable.onValueChangeSource -= callback;
        onValueChangeSource += callback;
        if (callImmedietly)
            callback(source, oldEventVariable.eventStackValue, eventStackValue);
    }

    public void ClearBinds() => onValueChangeSource = null;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "EventVariable({0})", (object?)value ?? "null");
}
