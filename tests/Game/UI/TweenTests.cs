/*
 * Checks the easing curves, repeat styles, delay and finish callbacks of tweeners, with a
 * TweenScale as the example. It runs from 0 to its default end of 1, so Value reads directly as
 * the eased factor unless a test sets another end.
 */
using static Carvona.Game.UI.PXTweener;

namespace Carvona.Tests.Game.UI;

public sealed class TweenTests : EngineTest
{
    private readonly TweenScale tween = SceneObject.Spawn("Target").Add(new TweenScale { from = Vector3.Zero, Enabled = false });

    private float Value => tween.value.X;

    /// <summary>
    /// EaseIn at 0.5 is 1 - sin(45°) = 0.2929, and the steeper curve squares it to 0.0858. Steeper
    /// EaseOut mirrors that: 1 - 0.0858 = 0.9142. The two bounces also add up to 1.
    /// </summary>
    [Theory]
    [InlineData(Method.EaseIn, false, 0.5f, 0.2929f)]
    [InlineData(Method.EaseIn, true, 0.5f, 0.0858f)]
    [InlineData(Method.EaseOut, true, 0.5f, 0.9142f)]
    [InlineData(Method.EaseInOut, true, 0.25f, 0.0165f)]
    [InlineData(Method.EaseInOut, true, 0.75f, 0.9835f)]
    [InlineData(Method.BounceIn, false, 0.5f, 0.7656f)]
    [InlineData(Method.BounceOut, false, 0.5f, 0.2344f)]
    public void EasingShapesTheFactor(Method method, bool steeper, float factor, float expected)
    {
        (tween.method, tween.steeperCurves) = (method, steeper);
        tween.Sample(factor, false);
        Assert.Equal(expected, Value, 0.001f);
    }

    [Theory]
    [InlineData(Style.Once, 1, false)]
    [InlineData(Style.Loop, 0.25f, true)]
    [InlineData(Style.PingPong, 0.75f, true)]
    public void TheStyleDecidesWhatHappensPastTheEndEvenWhilePaused(Style style, float expected, bool keepsRunning)
    {
        Time.Scale = 0;
        tween.style = style;
        tween.Play();
        RunSeconds(1.25f);

        // After 1.25 s of a one-second tween, Once holds at 1, Loop has wrapped to 0.25 and
        // PingPong is on its way back at 0.75. The tolerance allows for whole frames.
        Assert.Equal(expected, Value, 0.04f);
        Assert.Equal(keepsRunning, tween.Enabled);
    }

    [Fact]
    public void NothingIsWrittenDuringTheDelay()
    {
        (tween.delay, tween.duration) = (1, 0);
        tween.to = new Vector3(3);
        tween.Play();
        RunSeconds(0.9f);
        // This 1 is the target's untouched scale; an early write would show 0 or 3.
        Assert.Equal(1, Value);
        RunSeconds(0.2f);
        Assert.Equal(3, Value);
    }

    [Fact]
    public void AListenerThatRemovesItselfStaysRemovedAndTheOthersStay()
    {
        int once = 0, always = 0;
        void Once(PXTweener finished)
        {
            once++;
            finished.RemoveOnFinished(Once);
        }

        tween.duration = 0;
        tween.onFinished += Once;
        tween.onFinished += _ => always++;
        tween.PlayForward();
        tween.PlayReverse();

        // With no duration each play ends within its call. Reversing ends at from, hence 0.
        Assert.Equal((1, 2, 0), (once, always, Value));
    }

    [Fact]
    public void ATweenerFinishingInsideAnothersFinishIsSilentButStillEnds()
    {
        var inner = tween.Object.Add(new TweenScale { from = Vector3.Zero, to = new Vector3(2), duration = 0, Enabled = false });
        int innerHeard = 0, lateHeard = 0;
        inner.onFinished += _ => innerHeard++;
        tween.duration = 0;
        tween.onFinished += finished =>
        {
            inner.Play();
            finished.onFinished += _ => lateHeard++;
        };

        tween.Play();
        tween.Play();

        // The inner tweener reaches its end value and switches off, yet its listener hears
        // nothing. A listener added during a finish is not heard in either play.
        Assert.Equal((0, false, 2f), (innerHeard, inner.Enabled, inner.value.X));
        Assert.Equal(0, lateHeard);
    }
}
