/*
 * Copies its fields into the global Lighting state when enabled and whenever UpdateProbes is
 * called. Changing a field shows nothing until then, and disabling a set restores no earlier one.
 */
namespace Carvona.Game.Menus;

/// <summary>One set of light, sky and fog. Whichever set was applied last is in force.</summary>
public sealed class LightProbes : Component
{
    public LightProbe? ProbeTexture;
    public Color GlobalColor = Color.White;
    [MayBeAbsent] public Material? Skybox;
    public bool IsFogEnabled;
    public Color FogColor;
    public FogMode FogMode = FogMode.Linear;
    public float FogStartDistance;
    public float FogEndDistance;
    public float FogDensity;

    public void UpdateProbes()
    {
        // Without a texture the previous probe stays in force, whereas a null skybox does replace
        // the previous sky.
        if (ProbeTexture is not null)
            Lighting.Probe = ProbeTexture;

        Lighting.Tint = GlobalColor;
        Lighting.Skybox = Skybox;
        Lighting.FogEnabled = IsFogEnabled;
        Lighting.FogColor = FogColor;
        Lighting.FogMode = FogMode;
        Lighting.FogStart = FogStartDistance;
        Lighting.FogEnd = FogEndDistance;
        Lighting.FogDensity = FogDensity;
    }

    protected override void OnEnable() => UpdateProbes();
}
