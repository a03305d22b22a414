namespace Carvona.Game.Rider;

/// <summary>Keeps one rotation in the world, whatever its parent does.</summary>
public sealed class GlobalRotation : Component
{
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;

    private Quaternion? lastSet;

    protected override void OnFrame()
    {
        if (Object.Rotation == lastSet)
            return;

        Object.Rotation = Quaternion.Euler(rotation.X, rotation.Y, rotation.Z);
        lastSet = Object.Rotation;
    }
}
