/*
 * Advances a tweener's factor each frame and turns it into the value its subclass applies. Step
 * waits out the delay, moves the factor, wraps it for repeating styles, and then either samples it
 * or finishes the run. Sampling eases the factor, applies the optional curve and calls OnUpdate.
 */
namespace Carvona.Game.UI;

public abstract partial class PXTweener
{
    public enum Method { Linear, EaseIn, EaseOut, EaseInOut, BounceIn, BounceOut }

    public Method method;
    public bool steeperCurves;

    /// <summary>Applied after the easing; none leaves the factor as it is.</summary>
    public KeyedCurve? animationCurve;

    public void Sample(float factor, bool isFinished)
    {
        float eased = Ease(Scalar.Clamp01(factor));
        // The curve's result isn't clamped, so it can carry a value past its ends.
        OnUpdate(animationCurve?.Evaluate(eased) ?? eased, isFinished);
    }

    private void Step()
    {
        float now = ignoreTimeScale ? Time.RealNow : Time.Now;
        if (!mStarted)
        {
            mStarted = true;
            // The delay counts from the first step of a run, not from when the tweener was
            // enabled.
            mStartTime = now + delay;
        }
        if (now < mStartTime)
            return;

        mFactor += amountPerDelta * (ignoreTimeScale ? Time.RealDelta : Time.Delta);
        WrapAround();
        // Landing on exactly 1 doesn't finish yet; the next step passes it and does.
        if (style == Style.Once && (duration == 0 || mFactor is > 1 or < 0))
            Finish();
        else
            Sample(mFactor, false);
    }

    private void WrapAround()
    {
        if (style == Style.Loop && mFactor > 1)
        {
            mFactor %= 1;
        }
        else if (style == Style.PingPong && mFactor is > 1 or < 0)
        {
            // Reflects the overshoot: 1.2 becomes 0.8 and -0.2 becomes 0.2, and the direction
            // flips.
            mFactor = mFactor > 1 ? 1 - mFactor % 1 : -mFactor % 1;
            isReversed = !isReversed;
        }
    }

    private void Finish()
    {
        float end = isReversed ? 0 : 1;
        mFactor = duration == 0 ? end : Scalar.Clamp01(mFactor);
        // Applied before the announcement, so listeners find the final value in place.
        Sample(mFactor, true);
        if (mFactor == end)
            Enabled = false;
        if (current is null)
            AnnounceFinish();
    }

    /// <summary>
    /// Calls listeners from mTemp, which RemoveOnFinished also edits, so one removed during the
    /// call stays removed when the list is put back. Clearing current even after an exception lets
    /// other tweeners announce again.
    /// </summary>
    private void AnnounceFinish()
    {
        current = this;
        mTemp = onFinished;
        try
        {
            mTemp?.Invoke(this);
            if (eventReceiver.Exists() && !string.IsNullOrEmpty(callWhenFinished))
                eventReceiver.Send(callWhenFinished, this);
        }
        finally
        {
            (onFinished, mTemp) = (mTemp, null);
            current = null;
        }
    }

    private float Ease(float v) => method switch
    {
        Method.EaseIn => Steepen(1 - MathF.Sin(MathF.PI / 2 * (1 - v))),
        Method.EaseOut => 1 - Steepen(1 - MathF.Sin(MathF.PI / 2 * v)),
        Method.EaseInOut => SteepenMiddle(v - MathF.Sin(MathF.Tau * v) / MathF.Tau),
        Method.BounceIn => BounceLogic(v),
        Method.BounceOut => 1 - BounceLogic(1 - v),
        _ => v,
    };

    private float Steepen(float v) => steeperCurves ? v * v : v;

    /// <summary>
    /// Steepens each half separately so that they meet at 0.5: with steeper curves 0.25 gives 0.125
    /// and 0.75 gives 0.875.
    /// </summary>
    private float SteepenMiddle(float v) => v < 0.5f ? Steepen(2 * v) / 2 : 1 - Steepen(2 - 2 * v) / 2;

    /// <summary>
    /// Four parabolas joined end to end; 0.5 falls in the second and gives about 0.766, and 1 gives
    /// 1.
    /// </summary>
    private static float BounceLogic(float x) => x switch
    {
        < 0.363636f => 7.5685f * x * x,
        < 0.727272f => Arc(x - 0.545454f) + 0.75f,
        < 0.90909f => Arc(x - 0.818181f) + 0.9375f,
        _ => Arc(x - 0.9545454f) + 0.984375f,
    };

    private static float Arc(float x) => 7.5625f * x * x;
}
