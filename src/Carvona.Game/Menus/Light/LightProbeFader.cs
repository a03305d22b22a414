namespace Carvona.Game.Menus;

/// <summary>Blends bands of lighting that lie along x into one set; the band nearest to the main camera dominates.</summary>
public sealed class LightProbeFader : Component
{
    private const double DistanceScale = 0.001;

    // Keeps the weight finite when the camera is level with a band.
    private const double LeastDistance = 0.001;

    [MayBeAbsent] public LightProbes? lightProbe;
    public LightProbeBand[] Bands = [];

    protected override void OnCreate() => lightProbe ??= Object.Get<LightProbes>();

    protected override void OnFrame()
    {
        if (lightProbe is null || Bands.Length == 0 || Camera.Main is not { } camera)
            return;

        var x = camera.Object.Position.X;
        var total = 0.0;
        foreach (var band in Bands)
            total += WeightOf(band, x);

        var (tint, fogColor, fog) = (Color.Clear, Color.Clear, Vector3.Zero);
        foreach (var band in Bands)
        {
            var share = (float)(WeightOf(band, x) / total);
            tint += band.GlobalColor * share;
            fogColor += band.FogColor * share;
            fog += new Vector3(band.FogStartDistance, band.FogEndDistance, band.FogDensity) * share;
        }

        (lightProbe.GlobalColor, lightProbe.FogColor) = (tint, fogColor);
        (lightProbe.FogStartDistance, lightProbe.FogEndDistance, lightProbe.FogDensity) = (fog.X, fog.Y, fog.Z);
        lightProbe.UpdateProbes();
    }

    private static double WeightOf(LightProbeBand band, float x) =>
        Math.Pow(Math.Max(Math.Abs(x - band.Weight.Position.X), LeastDistance) * DistanceScale, -4);

    /// <param name="Weight">Its x position places the band.</param>
    public sealed record LightProbeBand(
        SceneObject Weight, Color GlobalColor, Color FogColor, float FogStartDistance, float FogEndDistance, float FogDensity = 0);
}
