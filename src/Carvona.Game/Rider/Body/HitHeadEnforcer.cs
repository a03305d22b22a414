namespace Carvona.Game.Rider;

/// <summary>A deadly object: whatever touches it, the level's rider crashes.</summary>
public sealed class HitHeadEnforcer : Component, ICollisionListener, ITriggerListener
{
    public void OnCollisionEnter(Collision collision) => PhysicalPlayer.HitHeadOfLevelRider();

    public void OnTriggerEnter(Collider other) => PhysicalPlayer.HitHeadOfLevelRider();
}
