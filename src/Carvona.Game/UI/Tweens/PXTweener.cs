namespace Carvona.Game.UI;

public delegate void PXTweenerEvent(PXTweener tweener);

/// <summary>Moves a factor between 0 and 1 for as long as it is enabled, and disables itself at the end of a one-shot run.</summary>
public abstract partial class PXTweener : Component
{
    public enum Style { Once, Loop, PingPong }

    public enum Direction { Reverse = -1, Toggle = 0, Forward = 1 }

    private const float InstantSpeed = 1000;

    public string TweenName = "";
    [MayBeAbsent] public PXTweenFab? tweenFab;
    public Style style;
    public bool ignoreTimeScale = true;
    public float delay;
    public float duration = 1;
    public bool hasTweenGroup;
    [MayBeAbsent] public SceneObject? eventReceiver;
    [MayBeAbsent] public string? callWhenFinished;

    private bool mStarted;
    private float mStartTime;
    private bool isReversed;
    private float mFactor;
    private PXTweenerEvent? mTemp;

    public event PXTweenerEvent? onFinished;

    /// <summary>The tweener whose finish is being announced; others that finish meanwhile stay silent.</summary>
    public static PXTweener? current { get; private set; }

    public float tweenFactor { get => mFactor; set => mFactor = Scalar.Clamp01(value); }

    /// <summary>The change of the factor per second, negative in reverse.</summary>
    public float amountPerDelta => (int)direction * (duration > 0 ? 1 / duration : InstantSpeed);

    public Direction direction => isReversed ? Direction.Reverse : Direction.Forward;

    /// <summary>Starts a fresh one-shot run on the object's tweener of that kind, adding one if it has none to spare.</summary>
    public static T Begin<T>(SceneObject target, float duration) where T : PXTweener, new()
    {
        T tweener = target.GetAll<T>().Find(candidate => !candidate.hasTweenGroup) ?? target.Add<T>();
        tweener.ResetToBeginningManual(doSample: false);
        tweener.duration = duration;
        tweener.style = Style.Once;
        tweener.animationCurve = null;
        tweener.eventReceiver = null;
        tweener.callWhenFinished = null;
        tweener.Enabled = true;
        return tweener;
    }

    public static string GetHierarchy(SceneObject? target) =>
        target?.Parent is { } parent ? $"{GetHierarchy(parent)}\\{target.Name}" : target?.Name ?? "";

    public void Play(bool forward = true)
    {
        isReversed = !forward;
        Enabled = true;
        Step();
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Toggle()
    {
        isReversed = mFactor > 0 && !isReversed;
        Enabled = true;
    }

    /// <summary>Rewinds to the start of the current direction.</summary>
    public void ResetToBeginning()
    {
        mStarted = false;
        mFactor = isReversed ? 1 : 0;
        Sample(mFactor, false);
    }

    /// <summary>Stops, and rewinds for a forward run.</summary>
    public void ResetToBeginningManual(bool doSample)
    {
        Enabled = false;
        mStarted = false;
        isReversed = false;
        mFactor = 0;
        if (doSample)
            Sample(0, false);
    }

    public void RemoveOnFinished(PXTweenerEvent listener)
    {
        onFinished -= listener;
        mTemp -= listener;
    }

    public virtual void SetStartToCurrentValue() { }

    public virtual void SetEndToCurrentValue() { }

    /// <summary>Plays as a fab or a trigger with these settings asks.</summary>
    internal void Activate(bool forward, Direction playDirection, ResetOnPlay onActivation)
    {
        if (playDirection == Direction.Toggle)
        {
            Toggle();
            return;
        }

        forward ^= playDirection == Direction.Reverse;
        if (onActivation == ResetOnPlay.RestartTween || (onActivation == ResetOnPlay.RestartIfNotPlaying && !Enabled))
        {
            // Rewound before its first step, which would otherwise report the end of the previous run as the end of this one.
            isReversed = !forward;
            ResetToBeginning();
        }
        Play(forward);
    }

    protected abstract void OnUpdate(float factor, bool isFinished);

    /// <summary>Finds the animated object: a fab's tweeners animate the fab's parent.</summary>
    protected SceneObject FindTarget()
    {
        tweenFab ??= Object.Get<PXTweenFab>();
        return tweenFab is null ? Object : Object.Parent ?? Object;
    }

    protected override void OnStart() => Step();

    protected override void OnFrame() => Step();

    protected override void OnDisable() => mStarted = false;
}
