namespace Carvona.Game.Level;

/// <summary>Lets the rider knock a ghost away once it has reached the end of its run.</summary>
public sealed class GhostPlayerTrigger : Component, ITriggerListener
{
    public Collider ghostCollider = null!;
    public GhostPlayer ghostPlayer = null!;

    public void SetCollider(bool enabled) => ghostCollider.Enabled = enabled;

    public bool GetColliderState() => ghostCollider.Enabled;

    public void SetLayer(int layer) => ghostCollider.Object.Layer = layer;

    public void OnTriggerEnter(Collider other)
    {
        if (!GetColliderState() || other.Object.Get<PhysicalPlayer>() is null)
            return;

        SetCollider(false);
        ghostPlayer.TriggerDeath();
    }
}
