/*
 * Copies this object's position and rotation to the audio listener each frame, each under its own
 * flag, and does nothing while there is no listener.
 */
namespace Carvona.Game.Level;

/// <summary>Carries the audio listener along with its own object.</summary>
public sealed class AudioListenerMover : Component
{
    public bool copyPosition = true;
    public bool copyRotation = true;

    protected override void OnFrame()
    {
        if (AudioListenerUtil.Get() is not { } listener)
            return;

        if (copyPosition)
            listener.Object.Position = Object.Position;
        if (copyRotation)
            listener.Object.Rotation = Object.Rotation;
    }
}
