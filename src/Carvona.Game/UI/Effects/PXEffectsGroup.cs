using System.Runtime.CompilerServices;

namespace Carvona.Game.UI;

/// <summary>Plays tween fabs, sounds, animations and particles together, and reports when all of them have finished.</summary>
public class PXEffectsGroup : PlayTrigger
{
    public static bool SelectIsAlsoHover;

    /// <summary>Groups on one target share the fabs of the same name. An entry goes when its target does.</summary>
    private static readonly ConditionalWeakTable<SceneObject, Dictionary<string, PXTweenFab>> tweenFabInstances = [];

    public string groupName = "";
    [MayBeAbsent] public SceneObject? tweenTarget;
    public bool alsoPlayReverse;
    public EnableCondition ifTargetDisabledOnPlay;
    public ResetOnPlay onActivation = ResetOnPlay.RestartTween;
    public bool raiseOnFinishedOnDisable = true;
    public DisableCondition whenFinished;
    public List<PXPlayableTweenObject> tweens = [];
    public List<PXPlayableAudioObject> audios = [];
    public List<PXPlayableAnimationObject> animations = [];
    public List<PXPlayableParticleSystemObject> particleSystems = [];
    public List<PXPlayableObject> customs = [];

    private List<PXPlayableObject> elements = [];
    private bool isInitialized;
    private bool playsForward;

    public event Action? onFinished;

    /// <summary>Whether a fab has already woken the target during this play.</summary>
    public bool activated { get; set; }

    public bool isPlaying { get; private set; }

    private SceneObject Target => tweenTarget ??= Object;

    /// <summary>Creates the fabs; runs by itself before the first play.</summary>
    public void Init()
    {
        if (isInitialized)
            return;
        isInitialized = true;

        Dictionary<string, PXTweenFab> fabs = tweenFabInstances.GetOrCreateValue(Target);
        foreach (PXPlayableTweenObject tween in tweens)
            fabs[tween.TweenFabName] = tween.InitTweenFab(this, fabs.GetValueOrDefault(tween.TweenFabName));
    }

    public override void Play(bool forward)
    {
        Init();
        if (!Target.ActiveInHierarchy && ifTargetDisabledOnPlay is EnableCondition.DoNothing or EnableCondition.IgnoreDisabledState)
        {
            onFinished?.Invoke();
            return;
        }

        if (ifTargetDisabledOnPlay == EnableCondition.EnableThenPlay)
            Target.SetActive(true);
        if (tweens.Count == 0 && whenFinished == DisableCondition.DisableAfterForward)
            Target.SetActive(false);

        activated = false;
        isPlaying = true;
        playsForward = forward;
        elements = [.. tweens, .. audios, .. animations, .. particleSystems, .. customs];
        foreach (PXPlayableObject element in elements)
            element.Play(forward);
    }

    /// <summary>Stops the tweens and puts them back at their start.</summary>
    public void ResetTweensManual()
    {
        Init();
        foreach (PXPlayableTweenObject tween in tweens)
            tween.ResetTweensManual();
    }

    internal void WakeTarget()
    {
        if (activated || Target.ActiveSelf)
            return;
        activated = true;
        Target.SetActive(true);
    }

    protected override void OnStart()
    {
        Init();
        if (triggerCondition == CustomEventTriggerType.PlayOnStart)
            Play(true);
    }

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;

        foreach (PXPlayableObject element in elements)
            element.CountDown();
        if (!elements.TrueForAll(element => element.IsFinished()))
            return;

        isPlaying = false;
        if (ShouldDeactivateTarget())
            Target.SetActive(false);

        // A group that went inactive along with its target has just reported for that reason.
        if (Object.ActiveInHierarchy || !raiseOnFinishedOnDisable)
            onFinished?.Invoke();
    }

    protected override void OnDisable()
    {
        if (!raiseOnFinishedOnDisable)
            return;
        isPlaying = false;
        onFinished?.Invoke();
    }

    protected override void Notify(CustomEventTriggerType happened, CustomEventTriggerType? opposite)
    {
        bool isFocusChange = happened is CustomEventTriggerType.OnSelect or CustomEventTriggerType.OnDeselect;
        bool hoverStandsForSelect = isFocusChange && SelectIsAlsoHover && triggerCondition == CustomEventTriggerType.OnHoverEnter;
        CustomEventTriggerType trigger = hoverStandsForSelect ? CustomEventTriggerType.OnSelect : triggerCondition;

        // A drop and a deselection always undo their opposite, but play a group of their own only when it also reverses.
        bool isUndoing = happened is CustomEventTriggerType.OnDrop or CustomEventTriggerType.OnDeselect;
        if (trigger == happened && (!isUndoing || alsoPlayReverse))
            Play(true);
        else if (trigger == opposite && (isUndoing || alsoPlayReverse))
            Play(false);
    }

    private bool ShouldDeactivateTarget() =>
        whenFinished == DisableCondition.DisableAfterForward
        && playsForward
        && tweens.TrueForAll(tween => tween.playDirection == PXTweener.Direction.Forward);
}
