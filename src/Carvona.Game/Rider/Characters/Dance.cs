/*
 * Gives each weight its own wave every frame, bends it with Power and writes all but the first to
 * the mesh.
 */
namespace Carvona.Game.Rider;

/// <summary>Sways a mesh from one of its blend shapes to the next.</summary>
public sealed class Dance : Component
{
    public SkinnedMeshRenderer skinnedMeshRenderer = null!;
    public float Speed = 1;
    public float Power = 1;
    public bool Random;
    public bool Normalized;

    private float phaseOffset;

    // The first weight is that of the undeformed mesh.
    private float[] weights = [];

    protected override void OnCreate()
    {
        skinnedMeshRenderer ??= Get<SkinnedMeshRenderer>()!;
        phaseOffset = Rng.Shared.Value;
        weights = new float[skinnedMeshRenderer.BlendShapeCount + 1];
    }

    protected override void OnFrame()
    {
        var time = (Time.Now + phaseOffset) * Speed;
        var sum = 0f;
        for (var i = 0; i < weights.Length; i++)
        {
            // The sines are spread evenly over one cycle: three weights at time 0 with Power 1
            // give 0.5, 0.933 and 0.067. The noise is clamped because a negative base with a
            // fractional Power would give NaN.
            var wave = Random ? Scalar.Clamp01(Noise.Perlin(time, i + 0.5f)) : (float.SinPi(time + 2f * i / weights.Length) + 1) / 2;
            weights[i] = MathF.Pow(wave, Power);
            sum += weights[i];
        }

        // The undeformed mesh counts in the sum though it is never written, so the written shapes
        // may total less than full weight.
        var scale = SkinnedMeshRenderer.FullWeight / (Normalized && sum > 0 ? sum : 1);
        for (var i = 1; i < weights.Length; i++)
            skinnedMeshRenderer.SetBlendShapeWeight(i - 1, weights[i] * scale);
    }
}
