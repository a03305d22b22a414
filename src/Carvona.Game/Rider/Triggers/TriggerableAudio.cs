/*
 * Starts a sound with each active phase and stops it at the end.
 */
namespace Carvona.Game.Rider;

public sealed class TriggerableAudio : Triggerable
{
    public string Audio = "";

    protected override void OnPhaseStart() => Sound.Play(Audio);

    protected override void OnPhaseStop() => Sound.Stop(Audio);
}
