/*
 * Acts on a rider's spheres one by one as they enter, stay in and leave the box. While a sphere
 * stays, each call works out how much of it is under water, adds that to the rider's Submersion,
 * and scales lift and drag by it. Entry and exit share BreakSurface, which only makes effects.
 * RiderOf filters the colliders for all three.
 */
namespace Carvona.Game.Rider;

/// <summary>The water of a pool: it floats and slows the rider, and makes ripples, splashes and a wake.</summary>
public sealed class SwimmingPoolForceArea : Component, ITriggerListener
{
    private const float EffectLift = 0.05f;
    private const float EntryRipple = 0.1f;
    private const float ExitRipple = 1;
    private const float SlowestSplash = 1;
    private const float SlowestWake = 2;
    private const float SecondWakeDelay = 0.01f;

    private static readonly Vector3 Force = new(0, 12, 0);
    private static readonly Vector3 Drag = new(0.75f, 1.5f, 0.75f);

    public BoxCollider boxCollider = null!;

    private Vector3 Up => Object.LocalToWorld.Normal();

    /// <summary>The share of a sphere's volume under water, by its height above the surface.</summary>
    public static float SubmergedFraction(float height, float radius)
    {
        // The clamp makes a sphere wholly under water give 1 and one wholly above it 0. With the
        // centre half a radius above the surface, t is 0.5 and the result (2 - 0.5 * 2.75) / 4,
        // about 0.16.
        var t = Math.Clamp(height / radius, -1, 1);
        return (2 - t * (3 - t * t)) / 4;
    }

    public void OnTriggerEnter(Collider other) => BreakSurface(other, isEntering: true);

    public void OnTriggerExit(Collider other) => BreakSurface(other, isEntering: false);

    public void OnTriggerStay(Collider other)
    {
        if (RiderOf(other) is not { } rider)
            return;

        // The height below is measured in the pool's own space but divided by the sphere's radius,
        // so scaling would skew the share. The forces are applied all the same.
        if (Object.LocalScale != Vector3.One)
            Log.Warning("Scale of collider's transform is not 1. Incorrect results expected.");

        var surface = boxCollider.Center.Y + boxCollider.Size.Y / 2;
        var submerged = SubmergedFraction(boxCollider.Object.InverseTransformPoint(other.Object.Position).Y - surface, other.Radius());
        // Added rather than set, because each sphere of a rider brings its own share in a call of
        // its own.
        rider.Submersion += submerged;
        if (rider.Ride is not { } ride || other.Body is not { } body)
            return;

        LeaveWake(rider, ride, body.Velocity.Length() - SlowestWake);
        var strength = PhysicalPlayer.MapStat(ride.Strength, rider.StatRangeStrength);
        var center = other.WorldCenter();
        // Lift grows with the square root of strength, drag with strength itself: at strength 4
        // the lift is 24 instead of 12, but the vertical drag is 6 per unit of speed instead of
        // 1.5. Taking the velocity at the sphere's centre lets the drag slow turning as well.
        body.AddForceAt((Force * MathF.Sqrt(strength) - body.VelocityAt(center) * Drag * strength) * submerged, center, ForceKind.Force);
    }

    protected override void OnCreate() => boxCollider ??= Object.Get<BoxCollider>()!;

    private static PhysicalPlayer? RiderOf(Collider collider) =>
        collider.Exists() && collider.TakesForces() ? collider.Object.Get<PhysicalPlayer>() : null;

    private void BreakSurface(Collider other, bool isEntering)
    {
        if (RiderOf(other)?.Ride?.EffectsManager is not { } effects || other.Body is not { } body)
            return;

        var point = boxCollider.Bounds.ClosestPoint(other.WorldCenter()) + Up * EffectLift;
        var rotation = Object.Rotation * Quaternion.Euler(-90, 0, 0);
        effects.EmitRipple(point, rotation, isEntering ? EntryRipple : ExitRipple);

        // Counts only the speed through the surface in the direction of the crossing, so a rider
        // who slips in sideways makes a ripple but no splash.
        var speed = Vector3.Dot(isEntering ? -Up : Up, body.Velocity);
        if (speed > SlowestSplash)
            effects.EmitSplash(point, rotation, speed, isEntering);
    }

    private void LeaveWake(PhysicalPlayer rider, Ride ride, float size)
    {
        if (size <= 0 || ride.EffectsManager is not { } effects)
            return;

        var side = rider.Object.LocalToWorld.Binormal() / 2;
        var point = boxCollider.Bounds.ClosestPoint(rider.Object.Position);
        effects.EmitWake(point + side, Up, size, 0);
        effects.EmitWake(point - side, Up, size, SecondWakeDelay);
    }
}
