namespace Carvona.Game.Rider;

/// <summary>Destroys its object when the last particle of its system has died.</summary>
public sealed class ParticleDestruction : Component
{
    protected override void OnStart()
    {
        if (Object.Get<ParticleEmitter>() is { } particles)
            Object.Destroy(particles.Duration + particles.Lifetime.Max);
    }
}
