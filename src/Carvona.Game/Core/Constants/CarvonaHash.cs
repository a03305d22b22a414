/*
 * Turns the names of shader inputs and layers into engine values once, when the class is
 * initialized, so that all readers share the result. Shader names become a ShaderProperty by
 * implicit conversion from string, and layer names go through Layers.Named. The compiler checks
 * none of the spellings against the engine's assets.
 */
namespace Carvona.Game.Core;

/// <summary>The engine's ids for the shader inputs, layers, tags and animator parameters that the game uses.</summary>
public static class CarvonaHash
{
    /// <summary>
    /// A compile-time constant, copied into its readers, so using it does not run the layer lookups
    /// below.
    /// </summary>
    public const string TAG_IGNORE_FORCES = "IgnoreForces";
    public const string ANIMATION_BLINK = "Blink";
    public const string ANIMATION_ANIMATION = "Animation";

    public static readonly ShaderProperty SHADER_UNIVERSALFLAME = "_UniversalFlame";
    public static readonly ShaderProperty SHADER_REALTIME = "_RealTime";
    public static readonly ShaderProperty SHADER_PROBE_TEXTURE = "_PROBE_TEXTURE";
    public static readonly ShaderProperty SHADER_GLOBAL_COLOR = "_GLOBAL_COLOR";
    public static readonly ShaderProperty SHADER_GHOST_FADE = "_GhostFade";
    public static readonly ShaderProperty MATERIAL_TINTCOLOR = "_TintColor";

    /// <summary>
    /// Looked up once and then kept for the life of the process.
    /// </summary>
    public static readonly int LAYER_TRACK = Layers.Named("Track");
    public static readonly int LAYER_OBSTACLE = Layers.Named("Obstacle");
    public static readonly int LAYER_DESTRUCTIBLE = Layers.Named("Destructible");
    public static readonly int LAYER_CHARACTER = Layers.Named("Character");
    public static readonly int LAYER_RIDE = Layers.Named("Ride");
    public static readonly int LAYER_UI = Layers.Named("UI");
}
