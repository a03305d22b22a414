namespace Carvona.Game.Rider;

/// <summary>Lays a soft patch on the track under the rider, which shows how high a jump is.</summary>
public sealed class RiderShadow : Component
{
    public PhysicalPlayer rider = null!;
    public Renderer patch = null!;

    /// <summary>From this height on there is no shadow.</summary>
    public float fadeHeight;

    /// <summary>Keeps the patch clear of the surface where the track curves up.</summary>
    public float lift;

    protected override void OnLateFrame()
    {
        var ray = new Ray(rider.CenterOfMass.Position, -rider.TrackNormal);
        var isOverTrack = PhysicsWorld.Raycast(ray, fadeHeight, 1 << CarvonaHash.LAYER_TRACK, out var hit);
        patch.Enabled = isOverTrack && rider.Ride is not null;
        if (!patch.Enabled)
            return;

        var length = rider.colliders[0].Bounds.Size.Length();
        Object.Position = hit.Point + hit.Normal * lift;
        Object.Rotation = Quaternion.LookRotation(rider.Object.Forward, hit.Normal);
        Object.LocalScale = new Vector3(length, 1, 1) * (1 - hit.Distance / fadeHeight);
    }
}
