namespace Carvona.Content.Theme;

/// <summary>One ingredient of an effects group: a tween fab, a sound, particles or a setting.</summary>
public sealed partial class Fx
{
    private readonly Action<PXEffectsGroup, Fx> addTo;
    private float delay;
    private float? duration;

    private Fx(Action<PXEffectsGroup, Fx> addTo) => this.addTo = addTo;

    /// <summary>What a fab does to its target when it is made, reset, or goes inactive.</summary>
    public enum Rewind
    {
        /// <summary>Shows the start of the tween from the beginning, as an entrance must.</summary>
        Always,

        /// <summary>Leaves the target alone until it has been played.</summary>
        AfterUse,
        Never,
    }

    /// <summary>Deactivates the target once the group has played forward.</summary>
    public static Fx ThenHide => new((group, _) => group.whenFinished = DisableCondition.DisableAfterForward);

    public static Fx Sound(string name) =>
        new((group, fx) => group.audios.Add(new PXPlayableAudioObject { audioName = name, startDelay = fx.delay, unscaledTime = true }));

    public static Fx Particles(ParticleEmitter emitter) => new((group, fx) => group.particleSystems.Add(
        new() { particleSystem = emitter, playWithChildrenParticles = true, startDelay = fx.delay, unscaledTime = true }));

    public static Fx Clip(ClipPlayer player) =>
        new((group, fx) => group.animations.Add(new PXPlayableAnimationObject { animation = player, startDelay = fx.delay }));

    /// <summary>A tween of your own. Groups on one target share the fabs of one name.</summary>
    /// <param name="prepare">Reads the target at rest, and returns what makes the tweener.</param>
    public static Fx Tween(string name, float seconds, Rewind rewind, Func<SceneObject, Func<PXTweener>> prepare) => new((group, fx) =>
    {
        Func<PXTweener> make = prepare(group.Object);
        float duration = fx.duration ?? seconds;
        string fabName = string.Create(CultureInfo.InvariantCulture, $"{name} {duration} s after {fx.delay} s");
        group.tweens.Add(new PXPlayableTweenObject(new Template<PXTweenFab>(() => NewFab(fabName, make(), duration, fx.delay, rewind))));
        if (rewind == Rewind.Always)
            group.ifTargetDisabledOnPlay = EnableCondition.EnableThenPlay;
    });

    /// <summary>Several ingredients as one, with a common delay and length.</summary>
    public static Fx All(params Fx[] ingredients) => new((group, all) =>
    {
        foreach (Fx fx in ingredients)
            new Fx(fx.addTo) { delay = fx.delay + all.delay, duration = all.duration ?? fx.duration }.AddTo(group);
    });

    public Fx After(float seconds) => new(addTo) { delay = seconds, duration = duration };

    public Fx Lasting(float seconds) => new(addTo) { delay = delay, duration = seconds };

    internal void AddTo(PXEffectsGroup group) => addTo(group, this);

    private static PXTweenFab NewFab(string name, PXTweener tweener, float duration, float delay, Rewind rewind)
    {
        (tweener.duration, tweener.delay, tweener.Enabled) = (duration, delay, false);
        return new SceneObject(name).With(tweener, new LayoutItem { IgnoreLayout = true }).Add(new PXTweenFab
        {
            tweeners = [new(tweener)],
            resetOnInit = rewind == Rewind.Always,
            sampleOnReset = rewind != Rewind.Never,
        });
    }
}
