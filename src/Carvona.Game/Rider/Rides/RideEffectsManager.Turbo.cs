/*
 * Shows and sounds a ride's turbo. SetTrail and SetTurboEffect switch the visuals independently of
 * each other, while UpdateTrail ties the trail's opacity to speed. Successive turbo sounds climb
 * in pitch through a PitchLadder.
 */
namespace Carvona.Game.Rider;

public sealed partial class RideEffectsManager
{
    private const float TurboFrameRate = 8;

    private static readonly ShaderProperty TurboFlicker = "_EMParam";
    private static readonly ShaderProperty TrailTint = "_TintColor";
    /// <summary>
    /// Static, so the climb carries on across rides and does not restart when a ride is replaced.
    /// </summary>
    private static readonly PitchLadder TurboPitch = new();

    public Trail? TurboTrailSystem;
    public ParticleEmitter? TurboSparkleSystem;
    public ParticleEmitter? TurboEffectParticles;
    public Renderer? TurboEffectAnimatedShaderRenderer;

    /// <summary>The turbo's sound.</summary>
    public string pickupAudioIdentifier = "";

    /// <summary>In cents, as the steps of <see cref="scale"/> are.</summary>
    public int pitchOffset;

    public List<int> scale = [];

    /// <summary>Seconds of silence after which the pitch starts from the first step again.</summary>
    public float timeout;

    public void SetTrail(bool isEnabled)
    {
        if (TurboTrailSystem is null)
            return;

        // Clearing first keeps points from an earlier turbo from being joined to the new trail.
        TurboTrailSystem.Clear();
        TurboTrailSystem.Enabled = isEnabled;
        if (isEnabled)
            TurboSparkleSystem?.Play(withChildren: false);
        else
            TurboSparkleSystem?.Stop();
    }

    public void SetTurboEffect(bool enable)
    {
        if (TurboEffectParticles is not null)
        {
            TurboEffectParticles.Object.SetActive(enable);
            // Takes the last material that uses the Lit shader; when there is none, the flicker is
            // skipped.
            var animated = TurboEffectAnimatedShaderRenderer?.OwnMaterials().LastOrDefault(material => material.Shader == Shader.Lit);
            animated?.Set(TurboFlicker, new Vector4(enable ? TurboFrameRate : 0, 0, 0, 0));
        }

        // The scale must have a step, because Climb indexes into it and would throw on an empty
        // list.
        if (Sound.Play(pickupAudioIdentifier) is { } voice && scale.Count > 0)
            voice.Pitch = TurboPitch.Climb(scale, pitchOffset, timeout);
    }

    /// <summary>Fades the trail in between 10 and 20 m/s.</summary>
    public void UpdateTrail(Vector3 velocity)
    {
        var material = TurboTrailSystem?.Material;
        // Only the alpha changes. At 15 m/s it is 0.25 and at 20 m/s it is 0.5, so the trail is
        // half transparent at full speed.
        material?.Set(TrailTint, material.GetColor(TrailTint).WithAlpha(Scalar.InverseLerp(10, 20, velocity.Length()) / 2));
    }
}
