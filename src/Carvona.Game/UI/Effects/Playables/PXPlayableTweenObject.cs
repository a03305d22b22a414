/*
 * Plays a tween fab whose instance may be shared by groups on one target. InitTweenFab has to come
 * first, because playing and resetting do nothing while there is no instance.
 */
namespace Carvona.Game.UI;

public class PXPlayableTweenObject(Template<PXTweenFab> tweenFab) : PXPlayableObject
{
    public readonly Template<PXTweenFab> tweenFab = tweenFab;
    public TweenAction tweenAction = TweenAction.Play;
    public PXTweener.Direction playDirection = PXTweener.Direction.Forward;

    public PXTweenFab? tweenFabInstance { get; set; }
    public string TweenFabName => tweenFab.Name;

    /// <summary>Uses the instance that the owner's target already has, or else creates one under that target.</summary>
    public PXTweenFab InitTweenFab(PXEffectsGroup owner, PXTweenFab? instance)
    {
        tweenFabInstance = instance ?? tweenFabInstance;
        if (tweenFabInstance is null)
        {
            // The group's Init has read its Target by now, which fills an empty tweenTarget with
            // the group's own object.
            tweenFabInstance = tweenFab.Instantiate(owner.tweenTarget);
            // Runs only for a new instance, so an element that is handed a shared one does not
            // pass on its own owner or playDirection.
            tweenFabInstance.Init(owner, playDirection);
        }
        return tweenFabInstance;
    }

    public void ResetTweensManual() => tweenFabInstance?.ResetTween();

    public override void PlayInternal(bool forward) => tweenFabInstance?.PlayInternal(tweenAction, forward);

    public override bool IsFinished() => tweenFabInstance is null || (!playAfterTime && tweenFabInstance.IsFinished);
}
