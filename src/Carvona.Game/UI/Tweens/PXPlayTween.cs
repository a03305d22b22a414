/*
 * Starts the listed tweeners together and counts them down as each one reports its end. Play sets
 * the count, OnFinished lowers it, and the one that brings it to zero raises the event. OnFrame
 * separately deactivates the target once a forward run is over, if so configured.
 */
namespace Carvona.Game.UI;

/// <summary>Plays a list of tweeners when called or triggered, and reports when the last one has finished.</summary>
public class PXPlayTween : PlayTrigger
{
    public SceneObject? tweenTarget;
    public List<PXTweener> tweenGroups = [];
    public PXTweener.Direction playDirection = PXTweener.Direction.Forward;
    public EnableCondition ifTargetDisabledOnPlay;
    public ResetOnPlay onActivation;
    public DisableCondition whenFinished;

    private int mActive;

    public event Action? onFinished;

    public static PXPlayTween? current { get; private set; }

    private SceneObject Target => tweenTarget ??= Object;

    public override void Play(bool forward)
    {
        // If the play is refused below, a leftover tweener takes this to -1 instead of 0 and so
        // raises no event.
        mActive = 0;
        if (!Target.ActiveInHierarchy && ifTargetDisabledOnPlay != EnableCondition.EnableThenPlay)
            return;

        Target.SetActive(true);
        if (tweenGroups.Count == 0 && whenFinished == DisableCondition.DisableAfterForward)
            Target.SetActive(false);

        // Set before the loop, since a tweener without duration or delay can finish inside
        // Activate.
        mActive = tweenGroups.Count;
        foreach (PXTweener tweener in tweenGroups)
        {
            // Removing first keeps one subscription per tweener over repeated plays; two would
            // count it twice.
            tweener.RemoveOnFinished(OnFinished);
            tweener.onFinished += OnFinished;
            tweener.Activate(forward, playDirection, onActivation);
        }
    }

    protected override void OnFrame()
    {
        if (whenFinished == DisableCondition.DisableAfterForward
            && tweenGroups.TrueForAll(tweener => tweener is { Enabled: false, direction: PXTweener.Direction.Forward }))
            Target.SetActive(false);
    }

    protected override void Notify(CustomEventTriggerType happened, CustomEventTriggerType? opposite)
    {
        // With OnHoverEnter as the condition, entering plays forward and leaving plays backward.
        if (triggerCondition == happened || triggerCondition == opposite)
            Play(triggerCondition == happened);
    }

    private void OnFinished(PXTweener tween)
    {
        if (--mActive != 0 || current is not null)
            return;

        current = this;
        try
        {
            onFinished?.Invoke();
        }
        finally
        {
            current = null;
        }
    }
}
