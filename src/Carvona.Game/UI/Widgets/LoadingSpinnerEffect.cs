namespace Carvona.Game.UI;

/// <summary>Two circles, of which the second starts half a second late the first time that the spinner shows.</summary>
public sealed class LoadingSpinnerEffect : Component
{
    public PXEffectsGroup circleOne = null!;
    public PXEffectsGroup circleTwo = null!;

    private float delayForCircleTwo = 0.5f;
    private Routine? animationRoutine;

    protected override void OnEnable() => animationRoutine = StartRoutine(Animate());

    protected override void OnDisable() => animationRoutine?.Stop();

    private IEnumerator<Wait> Animate()
    {
        circleOne.Play(forward: true);
        for (; delayForCircleTwo > 0; delayForCircleTwo -= Time.RealDelta)
            yield return Wait.Frame;
        circleTwo.Play(forward: true);
    }
}
