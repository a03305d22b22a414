namespace Carvona.Game.Rider;

/// <summary>Starts a looping animation part of the way through, so that neighbours do not move in step.</summary>
public sealed class AnimationCycleOffset : ResettableComponent
{
    [MayBeAbsent] public Animator? Animator;
    public string ParameterName = "CycleOffset";
    public float NormalizedOffset;

    public override void ResetComponent()
    {
        Animator?.Rebind();
        Animator?.SetFloat(ParameterName, NormalizedOffset);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Animator = Object.Get<Animator>();
        ResetComponent();
    }
}
