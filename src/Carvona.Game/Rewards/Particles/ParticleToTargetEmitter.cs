/*
 * Flies one burst by steering the particles of a particle system by hand. Initialize draws a
 * random wait for each particle, SetTarget gives the destination and the callback, and Play starts
 * Fly, which emits, steers frame by frame, reports and destroys the object. Particle i belongs to
 * timing i throughout, so the timings must cover the whole burst. SetEmission and SetTarget
 * therefore come before Play.
 */
namespace Carvona.Game.Rewards;

/// <summary>One burst of particles that scatter and then fly to a target, in real time. It removes itself when they are gone.</summary>
public sealed class ParticleToTargetEmitter : Component
{
    private const float ChaseShare = 0.3f;

    /// <summary>Its particles are in its own space, and must all outlive the last arrival.</summary>
    public ParticleEmitter pSystem = null!;
    public int totalEmitCount = 1;
    public int emitPerFrame = 1;
    public float travelDuration = 1;
    public bool updateTargetPositionEveryFrame;
    public KeyedCurve curve = KeyedCurve.Linear((0, 0), (1, 1));
    public float timeUntilParticleMoveMin, timeUntilParticleMoveMax;
    public string? arrivalSound;

    private SceneObject? target;
    private Vector3 targetPosition;
    private Action? onSingleParticleReachedTarget;
    private ParticleTiming[] particleTimings = [];
    private int emitCountLeft;

    public void Initialize()
    {
        emitCountLeft = Math.Max(0, totalEmitCount);
        particleTimings = new ParticleTiming[emitCountLeft];
        foreach (ref ParticleTiming timing in particleTimings.AsSpan())
            timing.waitLeft = Rng.Shared.Range(timeUntilParticleMoveMin, timeUntilParticleMoveMax);
    }

    /// <summary>
    /// Initialize runs again because the timings must be as many as the new amount; a call in
    /// mid-flight would forget which particles had started or arrived.
    /// </summary>
    public void SetEmission(int amountToEmit, int emitPerFrame)
    {
        (totalEmitCount, this.emitPerFrame) = (amountToEmit, emitPerFrame);
        Initialize();
    }

    public void SetTarget(SceneObject target, Action? onSingleParticleReachedTarget) =>
        (this.target, this.onSingleParticleReachedTarget) = (target, onSingleParticleReachedTarget);

    public Routine Play() => StartRoutine(Fly());

    protected override void OnCreate() => Initialize();

    private IEnumerator<Wait> Fly()
    {
        LocateTarget();
        while (emitCountLeft > 0 || pSystem.IsPlaying)
        {
            // At least one is emitted while any are left, or the loop would never end on an
            // emitPerFrame of 0. A total of 10 at 4 per frame goes out as 4, 4 and 2.
            int count = Math.Min(Math.Max(1, emitPerFrame), emitCountLeft);
            pSystem.Emit(count);
            emitCountLeft -= count;
            if (updateTargetPositionEveryFrame)
                LocateTarget();
            for (int i = 0; i < pSystem.Particles.Length; i++)
                Steer(ref pSystem.Particles[i], ref particleTimings[i]);
            yield return Wait.Frame;
        }

        // A payout may hang on the call, so it is made even if a long frame let no particle arrive.
        ReportArrival();
        Object.Destroy();
    }

    private void LocateTarget()
    {
        // If the target is gone, the last position found stays in use and the flight still ends
        // there.
        if (target.Exists())
            targetPosition = Object.InverseTransformPoint(target.Position);
    }

    private void Steer(ref Particle particle, ref ParticleTiming timing)
    {
        if (timing.IsFinished)
            return;
        // A wait of 0 also passes through here once, because the flight needs a start. The
        // position is noted on every waiting frame, so the flight sets off from where the scatter
        // has brought the particle.
        if (timing.waitLeft > 0 || !timing.HasStarted)
        {
            timing.waitLeft -= Time.RealDelta;
            timing.HasStarted = timing.waitLeft <= 0;
            timing.initialPosition = particle.Position;
            return;
        }

        timing.progress += Time.RealDelta / travelDuration;
        float share = curve.Evaluate(timing.progress);
        // A moving target is chased from where the particle is now: at a share of 0.5 it covers
        // 15% of the gap left in that frame. A fixed target is reached along a straight line from
        // the noted start.
        particle.Position = updateTargetPositionEveryFrame
            ? Vector3.Lerp(particle.Position, targetPosition, ChaseShare * share)
            : Vector3.Lerp(timing.initialPosition, targetPosition, share);
        // Arrival is judged by the curve and not by distance, so the curve has to reach 1.
        if (share < 1)
            return;
        timing.IsFinished = true;
        // Size 0 hides the particle but leaves it in the system, which keeps the indexes paired.
        particle.Size = 0;
        if (arrivalSound is not null)
            Sound.Play(arrivalSound);
        ReportArrival();
    }

    private void ReportArrival()
    {
        // The callback is cleared before it is called, so a flight reports once, at its first
        // arrival or else at its end.
        Action? callback = onSingleParticleReachedTarget;
        onSingleParticleReachedTarget = null;
        callback?.Invoke();
    }

    private struct ParticleTiming
    {
        public bool HasStarted, IsFinished;
        public Vector3 initialPosition;
        public float waitLeft, progress;
    }
}
