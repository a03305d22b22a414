/*
 * Runs valueCheck before the base setter compares, stores and announces, so a write corrected back
 * to the stored value announces nothing unless triggerSameValue is set. The start value is not
 * checked.
 */
namespace Carvona.Game.Core;

/// <summary>An observable value whose writes pass through a correction first.</summary>
public class ControlledEventVariable<TSource, TValue>(
    TSource source, TValue startValue, ControlledEventVariable<TSource, TValue>.ValueCheck valueCheck, bool triggerSameValue = false)
    : EventVariable<TSource, TValue>(source, startValue, triggerSameValue)
{
    public delegate TValue ValueCheck(TValue value);

    public override TValue value
    {
        get => base.value;
        set => base.value = valueCheck(value);
    }
}
