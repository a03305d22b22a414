/*
 * Moves the ghost once its replay has ended: it rolls on for up to a second, and if the rider
 * touches it meanwhile, it flies off along a randomly picked path. The trigger's collider links
 * the two routines, because switching it off ends the roll as the flight begins, so they do not
 * compete for the position.
 */
namespace Carvona.Game.Level;

public sealed partial class GhostPlayer
{
    private const float BreakSeconds = 1f;
    private const float DeathSeconds = 2f;

    /// <summary>How far the ghost rolls on past its last sample, over 0 to 1.</summary>
    public KeyedCurve ghostBreakCurve = null!;

    public List<DeathCurves> ghostDeathCurves = [];

    private Routine? ghostBreakRoutine;
    private Routine? ghostDeathRoutine;

    public void TriggerDeath() => ghostDeathRoutine = StartRoutine(FlyOff(Rng.Shared.Pick(ghostDeathCurves)));

    private void ForgetEnding()
    {
        ghostBreakRoutine?.Stop();
        ghostDeathRoutine?.Stop();
        // OnFrame starts a roll only while this is null, so clearing it allows the next one.
        ghostBreakRoutine = null;
    }

    private IEnumerator<Wait> BreakAway()
    {
        var start = Object.Position;
        for (var elapsed = 0f; elapsed < BreakSeconds && ghostPlayerTrigger.GetColliderState(); elapsed += Time.Delta)
        {
            Object.Position = start + Vector3.Right * ghostBreakCurve.Evaluate(elapsed / BreakSeconds);
            yield return Wait.Frame;
        }

        // Reached after a full second or a touch, but not when ForgetEnding stops the roll.
        isPlaying = false;
        OnDidFinishGhost?.Invoke();
    }

    private IEnumerator<Wait> FlyOff(DeathCurves curves)
    {
        var start = Object.Position;
        for (var elapsed = 0f; elapsed < DeathSeconds; elapsed += Time.Delta)
        {
            Object.Position = start + curves.Offset(elapsed / DeathSeconds);
            yield return Wait.Frame;
        }
    }

    /// <summary>A path, over 0 to 1, along which a ghost that was touched flies off.</summary>
    public sealed record DeathCurves(KeyedCurve posX, KeyedCurve posY, KeyedCurve posZ)
    {
        public Vector3 Offset(float progress) => new(posX.Evaluate(progress), posY.Evaluate(progress), posZ.Evaluate(progress));
    }
}
