/*
 * Makes an emitter from a template under this object and sends it from one scene object to
 * another. The overloads differ in how the amounts and the callback are given, and all end in
 * Launch. The emitter destroys itself after its flight, so no reference is kept here.
 */
namespace Carvona.Game.Rewards;

/// <summary>Starts flights of coins and diamonds across the screen, as its own children.</summary>
public sealed class UIParticleMoveToPlayer : SingleSceneSingleton<UIParticleMoveToPlayer>
{
    public void PlayParticleFromTo(Template<ParticleToTargetEmitter> template, SceneObject from, ParticleToTarget toTarget) =>
        PlayParticleFromTo(template, from, toTarget.GetTargetTransform(), toTarget.OnParticleReachedTarget);

    public void PlayParticleFromTo(
        Template<ParticleToTargetEmitter> template, SceneObject from, SceneObject to, Action? onSingleParticleReachedTarget) =>
        Launch(template.Instantiate(Object), from, to, onSingleParticleReachedTarget);

    public void PlayParticleFromTo(Template<ParticleToTargetEmitter> template, int totalAmount, int amountPerFrame,
        SceneObject from, SceneObject to, Action? onSingleParticleReachedTarget)
    {
        ParticleToTargetEmitter emitter = template.Instantiate(Object);
        // This comes before Launch, since Play emits by the counts and timings set up here.
        emitter.SetEmission(totalAmount, amountPerFrame);
        Launch(emitter, from, to, onSingleParticleReachedTarget);
    }

    protected override void OnCreate() => SetInstance(this);

    private static void Launch(ParticleToTargetEmitter emitter, SceneObject from, SceneObject to, Action? onArrival)
    {
        // The emitter must be in place before Play, which converts the target's position into the
        // emitter's own space.
        emitter.Object.Position = from.Position;
        emitter.SetTarget(to, onArrival);
        emitter.Play();
    }
}
