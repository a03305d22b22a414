/*
 * Passes Delay to Object.Destroy once, at start, so later changes have no effect.
 */
namespace Carvona.Game.Rider;

public sealed class SelfDestruction : Component
{
    public float Delay;

    protected override void OnStart() => Object.Destroy(Delay);
}
