/*
 * Plays a clip when an active phase begins and stops it when the phase ends.
 */
namespace Carvona.Game.Rider;

public sealed class TriggerableAnimation : Triggerable
{
    public ClipPlayer Animation = null!;

    protected override void OnPhaseStart()
    {
        Animation.Play();
        Log.Info("ANIMATE!");
    }

    protected override void OnPhaseStop() => Animation.Stop();
}
