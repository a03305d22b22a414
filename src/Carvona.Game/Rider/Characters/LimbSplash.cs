namespace Carvona.Game.Rider;

/// <summary>Kicks up spray where a limb drags along the track, the more often the faster the body goes.</summary>
public sealed class LimbSplash : Component, ICollisionListener
{
    private const float HighestChance = 0.2f;
    private const float SpraySpeed = 2f;

    public ParticleEmitter limbSplashEffect = null!;
    public RigidBody hips = null!;

    public void OnCollisionStay(Collision collision)
    {
        if (collision.Collider.Object.Layer != CarvonaHash.LAYER_TRACK)
            return;

        var chance = (1 - MathF.Exp(-hips.Velocity.Length())) * HighestChance;
        foreach (var contact in collision.Contacts)
        {
            if (Rng.Shared.Value > chance)
                return;

            limbSplashEffect.Emit(new ParticleOverrides { Position = contact.Point, Velocity = contact.Normal * SpraySpeed });
        }
    }

    protected override void OnCreate() => hips ??= Get<RigidBody>()!;
}
