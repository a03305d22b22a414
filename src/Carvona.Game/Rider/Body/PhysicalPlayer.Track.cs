namespace Carvona.Game.Rider;

// Finding the track under the rider, and keeping to it.
public sealed partial class PhysicalPlayer
{
    private const float MAX_RAYCAST_DISTANCE_BM = 2;
    private const float FlagThreshold = 0.5f;

    /// <summary>How near a sticky surface must be to take hold, in metres.</summary>
    private const float StickyReach = 1;

    private static readonly int GroundLayers =
        (1 << CarvonaHash.LAYER_TRACK) | (1 << CarvonaHash.LAYER_OBSTACLE) | (1 << CarvonaHash.LAYER_DESTRUCTIBLE);

    private Matrix4x4 trackFrame = Matrix4x4.Identity;
    private float waterSpeed;

    /// <summary>Held on a sticky surface. A rider on ordinary track has <see cref="ContactPoints"/> instead.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Whether the surface last seen under the rider was water.</summary>
    public bool IsOnWaterTrack { get; private set; }

    public float SpeedRelativeToTrack => Vector3.Dot(trackFrame.Tangent(), Rigidbody.Velocity);

    /// <summary>Up from the track under the rider; the world's up where there is none.</summary>
    public Vector3 TrackNormal => trackFrame.Normal();

    private void UpdateTrackFrame()
    {
        var ray = new Ray(Rigidbody.WorldCenterOfMass, -Object.Up - trackFrame.Normal());
        var reach = Edition.Is(GameType.Belmora) ? MAX_RAYCAST_DISTANCE_BM : float.PositiveInfinity;
        if (Submersion == 0 && PhysicsWorld.Raycast(ray, reach, GroundLayers, out var hit) && IsTrack(hit.Collider))
        {
            var flags = hit.Uv2;
            trackFrame = hit.Frame();
            waterSpeed = hit.Uv.Y;
            IsGrounded = flags.X > FlagThreshold && Vector3.Distance(hit.Point, Rigidbody.Position) < StickyReach;
            IsOnWaterTrack = flags.Y > FlagThreshold;
        }
        else
        {
            trackFrame = Matrix4x4.CreateTranslation(Rigidbody.Position);
            waterSpeed = 0;
            IsGrounded = false;
        }
    }

    /// <summary>Pulls the body into the plane of the track and, on a sticky surface, onto it. The pull weakens with distance.</summary>
    private void Stabilize()
    {
        // A level surface that is no track mesh has no direction, and so no plane to keep to.
        if (!Matrix4x4.Invert(trackFrame, out var toFrame))
            return;

        var upright = Quaternion.LookRotation(trackFrame.Binormal(), IsGrounded ? trackFrame.Normal() : Object.Up);
        var position = toFrame.TransformPoint(Rigidbody.Position);
        var velocity = toFrame.TransformVector(Rigidbody.Velocity);
        var spin = toFrame.TransformVector(Rigidbody.AngularVelocity);
        var pull = 1 / (position.LengthSquared() + 2);
        var slack = IsGrounded ? 1 - pull : 1;

        Rigidbody.Position = trackFrame.TransformPoint(Vector3.Lerp(position, new Vector3(position.X, position.Y * slack, 0), pull));
        Rigidbody.Velocity = trackFrame.TransformVector(Vector3.Slerp(velocity, new Vector3(velocity.X, velocity.Y * slack, 0), pull));
        Rigidbody.AngularVelocity = trackFrame.TransformVector(Vector3.Slerp(spin, new Vector3(0, 0, spin.Z * slack), pull));
        Rigidbody.Rotation = Quaternion.Blend(Rigidbody.Rotation, upright, pull);
    }

    private static bool IsTrack(Collider collider) => collider.Object.Layer == CarvonaHash.LAYER_TRACK;
}
