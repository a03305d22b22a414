/*
 * Starts its emitter when an active phase begins and stops it when the phase ends.
 */
namespace Carvona.Game.Rider;

public sealed class TriggerableParticleSystem : Triggerable
{
    public ParticleEmitter ParticleSystem = null!;

    protected override void OnPhaseStart() => ParticleSystem.Play();

    protected override void OnPhaseStop() => ParticleSystem.Stop();
}
