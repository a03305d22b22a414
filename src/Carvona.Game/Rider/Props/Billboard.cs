/*
 * Turns towards the level's main camera in each late frame, and keeps its last rotation when there
 * is none.
 */
namespace Carvona.Game.Rider;

/// <summary>Turns to face the race camera.</summary>
public sealed class Billboard : Component
{
    protected override void OnLateFrame()
    {
        if (LevelManager.Exists && LevelManager.Instance.MainCamera is { } camera && camera.Exists())
            Object.Rotation = Quaternion.LookRotation(camera.Object.Position - Object.Position, Vector3.Up);
    }
}
