/*
 * Turns contact with water and ground into particles and sound. The Emit methods are asked often
 * and hold themselves back with one due time per effect. EmitWake also feeds wakeVolume, which
 * OnFrame lets decay and turns into the volume and pitch of a looping wake sound, so the sound
 * swells with repeated wakes and dies away without them.
 */
namespace Carvona.Game.Rider;

/// <summary>The spray, dust and sounds with which a ride answers water and ground.</summary>
public sealed partial class RideEffectsManager : Component
{
    private const string WakeSound = "sfx_player_ridewakemovement";
    private const string SplashSound = "sfx_player_ridesplashimpact";
    private const int MostSplashes = 9;
    private const float SplashLoudness = 0.1f;
    private const float DeepSplashPitch = 0.75f;
    private const float WakeFadePerSecond = 4f;
    private const float WakeLoudness = 0.002f;
    private const float WakeBasePitch = 0.5f;
    private const float WakeAreaPerSpeed = 0.4f;

    public ParticleEmitter?[] hoverSystems = [];
    public ParticleEmitter? RippleSystem;
    public ParticleEmitter? WakeSystem;
    public ParticleEmitter?[] ContactSystems = [];
    public ParticleEmitter? DiveBubbleSystem;

    /// <summary>The wake's emitter places its particles itself.</summary>
    public bool UseCustomWakeMeshEmitter;

    public List<Trail> rideTrailRenderers = [];

    private Voice? wakeSound;
    /// <summary>
    /// An unbounded running total of wake magnitudes, not a volume from 0 to 1; OnFrame maps it to
    /// one.
    /// </summary>
    private float wakeVolume;
    private float nextRippleTime;
    private float nextHoverTime;
    private float nextWakeTime;

    public bool ContactSystemsEnabled { get; private set; }

    public void PlayContactParticleSystems() => SetContactParticleSystems(true);

    public void StopContactParticleSystems() => SetContactParticleSystems(false);

    public void SetContactParticleSystems(bool on)
    {
        ContactSystemsEnabled = on;
        foreach (var system in ContactSystems)
        {
            if (on)
                system?.Play();
            else
                system?.Stop();
        }
    }

    public void EmitRipple(Vector3 position, Quaternion rotation, float avgTimeOut)
    {
        // IsDue comes last because it moves the due time on when it succeeds; without a system the
        // timer stays untouched.
        if (RippleSystem is not null && IsDue(ref nextRippleTime, avgTimeOut))
            RippleSystem.Emit(new ParticleOverrides { Rotation = rotation * Quaternion.Euler(0, 0, Rng.Shared.Range(0f, 360f)) });
    }

    /// <param name="rotation">Euler angles.</param>
    public void EmitHover(Vector3 position, Vector3 rotation, float avgTimeOut)
    {
        if (hoverSystems.Length == 0 || !IsDue(ref nextHoverTime, avgTimeOut))
            return;

        // One due time serves the whole array, so the hover systems emit together.
        foreach (var system in hoverSystems)
            system?.Emit(new ParticleOverrides { Rotation = Quaternion.Euler(rotation) });
    }

    public void EmitWake(Vector3 position, Vector3 normal, float magnitude, float avgTimeOut)
    {
        if (WakeSystem is null || Time.Now < nextWakeTime)
            return;

        // Unlike IsDue this pause is fixed, and contacts that arrive during it add neither
        // particles nor loudness.
        nextWakeTime = Time.Now + avgTimeOut;
        wakeVolume += magnitude;
        // The square root makes the particle's area, not its width, grow with magnitude. A
        // magnitude of 10 gives a root of 2, and so a size between 0.5 and 2.5.
        WakeSystem.Emit(new ParticleOverrides
        {
            Position = UseCustomWakeMeshEmitter ? null : position,
            Size = MathF.Sqrt(magnitude * WakeAreaPerSpeed) * Rng.Shared.Range(0.25f, 1.25f),
        });
    }

    public void EmitSplash(Vector3 position, Quaternion rotation, float magnitude, bool deep)
    {
        // The sound is left out once ten splashes are enabled. Volume approaches 2 for hard
        // impacts; a magnitude of 10 gives about 1.26.
        if (SplashBehaviour.count <= MostSplashes)
            Sound.Play(SplashSound, volume: (1 - MathF.Exp(-SplashLoudness * magnitude)) * 2, pitch: deep ? DeepSplashPitch : 1);
    }

    public void EmitDiveBubbles() => DiveBubbleSystem?.Play();

    public void StopDiveBubbles() => DiveBubbleSystem?.Stop();

    protected override void OnEnable()
    {
        // Drops points left from before the ride was disabled, which would otherwise be joined to
        // its new place.
        foreach (var trail in rideTrailRenderers)
            trail.Clear();
    }

    protected override void OnDisable() => Sound.Stop(WakeSound);

    protected override void OnFrame()
    {
        if (PreviewModeHandler.IsShowingPreviewScreen)
            return;

        // Started silent and started again whenever it has ended; the volume is set below in the
        // same frame.
        if (wakeSound is not { IsPlaying: true })
            wakeSound = Sound.Play(WakeSound, Object, volume: 0);

        if (wakeSound is null)
            return;

        // The exponential makes the decay independent of frame rate: about 2% of the total is left
        // after a second.
        wakeVolume *= MathF.Exp(-WakeFadePerSecond * Time.Delta);
        // Volume stays below 1 however large the total grows. A total of 500 gives about 0.63, and
        // a pitch of about 1.13.
        wakeSound.Volume = 1 - MathF.Exp(-WakeLoudness * wakeVolume);
        wakeSound.Pitch = wakeSound.Volume + WakeBasePitch;
    }

    /// <summary>Contacts ask at every step; this lets one through now and then.</summary>
    private static bool IsDue(ref float nextTime, float averagePause)
    {
        if (Time.Now < nextTime)
            return false;

        // The random factor is doubled so that the pauses average out at averagePause: for 0.5 s
        // they spread between 0 and 1 s. The ref parameter gives each effect its own timer.
        nextTime = Time.Now + Rng.Shared.Value * averagePause * 2;
        return true;
    }
}
