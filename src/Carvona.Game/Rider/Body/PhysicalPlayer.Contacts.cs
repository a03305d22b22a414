/*
 * Turns physics contacts of the rider's body into crashes, impact sounds and water effects. Enter
 * and exit keep ContactPoints, which IsFlying reads, so the two must stay balanced. Enter and stay
 * both pass the collision to Spray, which emits only for track colliders while the rider is on
 * water.
 */
namespace Carvona.Game.Rider;

// What touching things does: deaths, thuds and spray.
public sealed partial class PhysicalPlayer : ICollisionListener, ITriggerListener
{
    private const float AudibleImpulse = 3;
    private const float VolumePerImpulse = 0.5f;
    private const float SplashImpulse = 1;
    private const float WakeSpeed = 2;
    private const float WakeHalfWidth = 0.5f;
    private const float RippleLift = 0.05f;
    private const float RippleInterval = 0.1f;
    private const float WakeInterval = 0.01f;

    /// <summary>Crashes the level's rider, unless its character is shielded.</summary>
    public static void HitHeadOfLevelRider()
    {
        if (LevelManager.Exists)
            LevelManager.Instance.PhysicalPlayer.OrNull()?.Character.OrNull()?.OnHitHead();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.Object.GetInParent<DeathTrigger>() is not null)
            HitHeadOfLevelRider();

        Spray(collision);
        // An impulse of 3 or less is silent; 4 gives 1 - e^-2, about 0.86, and harder hits
        // approach full volume.
        if (collision.Impulse.Length() is > AudibleImpulse and var impulse)
            Sound.Play("sfx_player_ridehitimpact", volume: 1 - MathF.Exp(-VolumePerImpulse * impulse));

        ContactPoints++;
    }

    public void OnCollisionStay(Collision collision)
    {
        Spray(collision);
        // Checking on every stay also restarts the systems if they were turned off while the
        // contact lasted.
        if (Effects is { ContactSystemsEnabled: false } effects)
            effects.PlayContactParticleSystems();
    }

    public void OnCollisionExit(Collision collision)
    {
        // With two contacts, the first exit leaves 1 and the effects go on; only the last one
        // stops them.
        if (--ContactPoints == 0)
            Effects?.StopContactParticleSystems();
    }

    public void OnTriggerEnter(Collider other)
    {
        // The level's rider crashes, whichever PhysicalPlayer the collider belongs to.
        if (other.Object.GetInParent<PhysicalPlayer>() is not null)
            HitHeadOfLevelRider();
    }

    private void Spray(Collision collision)
    {
        if (!IsOnWaterTrack || !IsTrack(collision.Collider) || Effects is not { } effects)
            return;

        // The wake is the speed above 2: a rider at 5 passes on 3, and one at 2 or slower leaves
        // none.
        var (wake, impulse, side) = (Rigidbody.Velocity.Length() - WakeSpeed, collision.Impulse.Length(), Object.Forward * WakeHalfWidth);
        foreach (var (point, normal) in collision.Contacts)
        {
            effects.EmitRipple(point + Vector3.Up * RippleLift, Quaternion.LookRotation(normal), RippleInterval);
            effects.EmitHover(point, normal, RippleInterval);
            if (wake > 0)
            {
                effects.EmitWake(point + side, normal, wake, 0);
                effects.EmitWake(point - side, normal, wake, WakeInterval);
            }

            if (impulse > SplashImpulse)
                effects.EmitSplash(point, Quaternion.LookRotation(trackFrame.Normal()), impulse, deep: false);
        }
    }
}
