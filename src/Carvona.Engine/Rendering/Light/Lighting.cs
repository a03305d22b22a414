/*
 * Holds the scene's light settings and turns them into global shader inputs. Probe and Tint live
 * directly in Shader.Globals, while fog and skybox are plain properties here. Changes to fog, or
 * to the source of the probe's colours, reach the shaders only when Publish runs.
 */
namespace Carvona.Engine.Rendering;

/// <summary>The light, fog and sky in force. Each camera reads them just before it draws.</summary>
public static class Lighting
{
    private static readonly ShaderProperty ProbeInput = "_PROBE_TEXTURE";
    private static readonly ShaderProperty TintInput = "_GLOBAL_COLOR";
    private static readonly LightProbe Daylight = new();

    /// <summary>The global shader texture "_PROBE_TEXTURE".</summary>
    public static LightProbe Probe
    {
        // A probe that is unset, null or of another texture type gives way to Daylight.
        get => Shader.Globals.GetTexture(ProbeInput) as LightProbe ?? Daylight;
        set => Shader.Globals.Set(ProbeInput, value);
    }

    /// <summary>The global shader colour "_GLOBAL_COLOR", which multiplies all light.</summary>
    public static Color Tint
    {
        get => Shader.Globals.GetColor(TintInput);
        set => Shader.Globals.Set(TintInput, value);
    }

    public static Material? Skybox { get; set; }

    public static bool FogEnabled { get; set; }
    public static Color FogColor { get; set; }
    public static FogMode FogMode { get; set; }
    public static float FogStart { get; set; }
    public static float FogEnd { get; set; }
    public static float FogDensity { get; set; }

    /// <summary>
    /// Probe and Tint keep their values, since they are stored in the globals.
    /// </summary>
    internal static void Reset()
    {
        Skybox = null;
        (FogEnabled, FogMode, FogColor) = (false, FogMode.Linear, default);
        (FogStart, FogEnd, FogDensity) = (0, 0, 0);
    }

    /// <summary>Hands the settings to the shaders; see common.glsl.</summary>
    internal static void Publish()
    {
        var (globals, probe) = (Shader.Globals, Probe);
        // Looks redundant, but stores Daylight when no probe was set; otherwise shaders would find
        // no probe texture.
        globals.Set(ProbeInput, probe);
        globals.Set("_ToKey", Vector3.Normalize(probe.ToKey));
        globals.Set("_KeyLight", probe.Key);
        globals.Set("_SkyLight", probe.Sky);
        globals.Set("_GroundLight", probe.Ground);
        globals.Set("_RimLight", probe.Rim);
        globals.Set("_FogColor", FogColor);
        globals.Set("_Fog", FogEnabled ? FogTerms() : Vector4.Zero);
    }

    /// <summary>
    /// Linear fog from 10 to 60 gives (0.02, -0.2, 0, 0), so x * distance + y runs from 0 to 1
    /// between them. The minimum of 0.001 avoids dividing by zero when start and end coincide.
    /// </summary>
    private static Vector4 FogTerms() => FogMode switch
    {
        FogMode.Exponential => new Vector4(0, 0, FogDensity, 0),
        FogMode.ExponentialSquared => new Vector4(0, 0, 0, FogDensity * FogDensity),
        _ => new Vector4(1, -FogStart, 0, 0) / Math.Max(FogEnd - FogStart, 0.001f),
    };
}
