/*
 * Plays a set of tweeners together for the effects group given to Init, and records which have
 * finished. PlayInternal applies one action to all of them; playing subscribes to each tweener's
 * finish, and OnFinished marks its entry. IsFinished turns true once all entries are marked.
 * ResetTween undoes both the subscriptions and the marks.
 */
namespace Carvona.Game.UI;

/// <summary>A bundle of tweeners that is made from a template as a child of the object it animates, and is played as one.</summary>
public class PXTweenFab : Component
{
    public class TweenObject(PXTweener tween)
    {
        public readonly PXTweener tween = tween;
        /// <summary>
        /// True exactly while OnFinished is subscribed to the tweener, so the two must change
        /// together.
        /// </summary>
        public bool isPlaying;
        public bool isFinished;
    }

    public List<TweenObject> tweeners = [];
    public bool resetOnDisable = true;
    public bool resetOnInit = true;
    public bool sampleOnReset = true;

    private PXEffectsGroup? owner;
    private PXTweener.Direction playDirection = PXTweener.Direction.Forward;

    /// <summary>
    /// Also true for an empty list.
    /// </summary>
    public bool IsFinished => tweeners.TrueForAll(entry => entry.isFinished);

    public void Init(PXEffectsGroup owner, PXTweener.Direction playDirection)
    {
        if (resetOnInit)
            ResetTween();
        this.owner = owner;
        this.playDirection = playDirection;
    }

    public void PlayInternal(TweenAction tweenAction, bool forward)
    {
        foreach (TweenObject entry in tweeners)
        {
            switch (tweenAction)
            {
                case TweenAction.Stop:
                    // The entry still counts as playing and stays subscribed, so a later play
                    // resumes without subscribing twice.
                    entry.tween.Enabled = false;
                    break;
                case TweenAction.ResetToBeginning:
                    entry.tween.ResetToBeginning();
                    break;
                case TweenAction.SetStartToCurrentValue:
                    entry.tween.SetStartToCurrentValue();
                    break;
                case TweenAction.SetEndToCurrentValue:
                    entry.tween.SetEndToCurrentValue();
                    break;
                default:
                    Play(entry, forward);
                    break;
            }
        }
    }

    public void ResetTween()
    {
        foreach (TweenObject entry in tweeners)
        {
            entry.tween.ResetToBeginningManual(sampleOnReset);
            entry.tween.RemoveOnFinished(OnFinished);
            entry.isPlaying = false;
            entry.isFinished = false;
        }
    }

    protected override void OnDisable()
    {
        if (resetOnDisable)
            ResetTween();
    }

    private void Play(TweenObject entry, bool forward)
    {
        // Playing an entry again before it finishes must not add a second subscription.
        if (!entry.isPlaying)
            entry.tween.onFinished += OnFinished;
        entry.isPlaying = true;
        // Cleared before Activate, since an instant tweener can finish inside that call and its
        // mark must survive.
        entry.isFinished = false;
        owner?.WakeTarget();
        // Without an owner each play starts from the beginning.
        entry.tween.Activate(forward, playDirection, owner?.onActivation ?? ResetOnPlay.RestartTween);
    }

    private void OnFinished(PXTweener tweener)
    {
        // Ends the subscription made in Play, so the next play can subscribe again.
        tweener.RemoveOnFinished(OnFinished);
        if (tweeners.Find(entry => entry.tween == tweener) is not { } finished)
            return;
        finished.isPlaying = false;
        finished.isFinished = true;
    }
}
