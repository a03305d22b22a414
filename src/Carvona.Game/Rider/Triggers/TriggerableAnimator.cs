/*
 * Freezes and releases the animator through its speed alone: 0 between phases, and during one the
 * speed it had at the start. OnStart must read that speed before anything freezes it.
 */
namespace Carvona.Game.Rider;

/// <summary>An animator that is held frozen between its active phases.</summary>
public sealed class TriggerableAnimator : Triggerable
{
    public Animator animator = null!;
    public bool shouldRestartOnTrigger;

    /// <summary>The state to play; the animator's current one unless set.</summary>
    [MayBeAbsent] public string? animatorStateName;

    private float startUpSpeed = 1;

    public override void OnReset()
    {
        if (animatorStateName is null)
            return;

        animator.Play(animatorStateName);
        animator.Speed = 0;
    }

    protected override void OnStart()
    {
        // An animator that starts at speed 0 would stay frozen during its phases too, so 1 stands
        // in.
        startUpSpeed = animator.Speed > 0 ? animator.Speed : 1;
        if (Duration == 0)
            Duration = animator.StateLength;
        animatorStateName ??= animator.StateName;
        // With AlwaysOn the base begins a phase at once, which needs the values set above.
        base.OnStart();
        if (!AlwaysOn)
            OnPhaseStop();
    }

    protected override void OnPhaseStart()
    {
        animator.Speed = startUpSpeed;
        if (shouldRestartOnTrigger && animatorStateName is not null)
            animator.Play(animatorStateName);
    }

    protected override void OnPhaseStop() => animator.Speed = 0;
}
