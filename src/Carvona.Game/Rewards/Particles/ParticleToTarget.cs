namespace Carvona.Game.Rewards;

/// <summary>The receiving end of a flight, which reacts to arrivals at most once in a short while.</summary>
public sealed class ParticleToTarget : Component
{
    public PXEffectsGroup effect = null!;
    public float effectPlayCooldownTime = 0.075f;

    private float activeEffectCooldown;

    public SceneObject GetTargetTransform() => Object;

    public void OnParticleReachedTarget()
    {
        if (activeEffectCooldown > 0)
            return;
        effect.Play(true);
        activeEffectCooldown = effectPlayCooldownTime;
    }

    protected override void OnFrame()
    {
        if (activeEffectCooldown > 0)
            activeEffectCooldown -= Time.RealDelta;
    }
}
