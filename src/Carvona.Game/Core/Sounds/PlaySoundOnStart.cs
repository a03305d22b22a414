/*
 * Plays a sound on its own object at start, unless audioID is empty.
 */
namespace Carvona.Game.Core;

public sealed class PlaySoundOnStart : Component
{
    public string audioID = "";

    protected override void OnStart()
    {
        if (!string.IsNullOrEmpty(audioID))
            Sound.Play(audioID, Object);
    }
}
