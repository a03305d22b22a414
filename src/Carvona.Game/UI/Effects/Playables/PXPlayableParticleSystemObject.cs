/*
 * Starts a particle emitter in either direction and counts as finished once no delayed start is
 * pending, whatever the emitter still shows.
 */
namespace Carvona.Game.UI;

public class PXPlayableParticleSystemObject : PXPlayableObject
{
    public ParticleEmitter? particleSystem;
    public bool playWithChildrenParticles;

    public override void PlayInternal(bool forward) => particleSystem?.Play(playWithChildrenParticles);

    public override bool IsFinished() => particleSystem is null || !playAfterTime;
}
