/*
 * Passes a restart on to a Triggerable by calling its OnReset.
 */
namespace Carvona.Game.Rider;

public sealed class ResettableTrigger : ResettableComponent
{
    public Triggerable trigger = null!;

    public override void ResetComponent() => trigger.OnReset();
}
