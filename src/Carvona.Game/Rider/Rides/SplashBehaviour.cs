/*
 * Plays a single splash as a routine and destroys its object at the end. Magnitude is squeezed
 * into a power below 1 that scales the number, size, lifetime and speed of the drops. The static
 * count follows enabling and disabling, and RideEffectsManager.EmitSplash reads it to limit
 * sounds.
 */
namespace Carvona.Game.Rider;

/// <summary>Throws up one splash of water and then removes itself.</summary>
public sealed class SplashBehaviour : Component
{
    private const int MostDrops = 50;
    private const float FullMagnitude = 4;
    private const float DeepDelay = 0.5f;
    private const float SettlingSeconds = 3;

    public ParticleEmitter SurfaceSplash = null!;
    public ParticleEmitter DeepSplash = null!;
    public float Magnitude;
    public bool Deep;

    /// <summary>How many splashes are enabled.</summary>
    public static int count { get; private set; }

    protected override void OnEnable() => count++;

    protected override void OnDisable() => count--;

    protected override void OnStart() => StartRoutine(Splash(power: 1 - MathF.Exp(-Magnitude / FullMagnitude)));

    private IEnumerator<Wait> Splash(float power)
    {
        // A magnitude of 4 gives a power of 0.63 and 31 drops, as the fraction is cut off. Below
        // about 0.08 there are none.
        var drops = (int)(power * MostDrops);
        for (var i = 0; i < drops; i++)
        {
            SurfaceSplash.Emit(new ParticleOverrides
            {
                Lifetime = power * Rng.Shared.Range(1f, 1.5f),
                Size = power * Rng.Shared.Range(1f, 1.5f),
                Velocity = Vector3.Up * power * Rng.Shared.Range(3f, 7f),
            });
        }

        if (Deep)
        {
            // The deep burst follows later the harder the impact, up to half a second.
            yield return Wait.Seconds(power * DeepDelay);
            for (var i = 0; i < drops; i++)
                DeepSplash.Emit(new ParticleOverrides { Velocity = Vector3.Up * power * Rng.Shared.Range(2f, 10f) });
        }

        // Leaves time for emitted drops to finish before their emitters go with the object.
        yield return Wait.Seconds(SettlingSeconds);
        Object.Destroy();
    }
}
