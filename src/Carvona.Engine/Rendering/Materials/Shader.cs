namespace Carvona.Engine.Rendering;

/// <summary>A GLSL file under content/shaders and the way it is drawn. docs/rendering.md lists the inputs of each.</summary>
public sealed class Shader(string name, string file)
{
    /// <summary>Lit per pixel, with reflections: for whatever is looked at closely.</summary>
    public static Shader Lit { get; } = new("Carvona/Opaque HQ", "lit.glsl");

    /// <summary>The same light worked out per vertex: for whatever covers much of the screen.</summary>
    public static Shader Scenery { get; } = new("Carvona/Opaque", "scenery.glsl");

    public static Shader Glass { get; } = new("Carvona/Glass", "glass.glsl") { Blend = BlendMode.Alpha };
    public static Shader Ghost { get; } = new("Carvona/Ghost", "ghost.glsl") { Blend = BlendMode.Shell };
    public static Shader Water { get; } = new("Carvona/Water", "water.glsl");
    public static Shader Sea { get; } = new("Carvona/Sea", "sea.glsl");
    public static Shader Sky { get; } = new("Carvona/Sky", "sky.glsl") { TwoSided = true };
    public static Shader NightSky { get; } = new("Carvona/Night Sky", "sky.glsl") { TwoSided = true, Define = "STARS" };
    public static Shader Unlit { get; } = new("Carvona/Unlit", "unlit.glsl") { Define = "OPAQUE" };
    public static Shader Transparent { get; } = Blended("Carvona/Transparent", "unlit.glsl");
    public static Shader Additive { get; } = Blended("Carvona/Additive", "unlit.glsl", "ADDITIVE");
    public static Shader Aurora { get; } = Blended("Carvona/Aurora", "aurora.glsl");
    public static Shader Shadow { get; } = Blended("Carvona/Shadow", "shadow.glsl");
    public static Shader Particle { get; } = Blended("Carvona/Particle", "particle.glsl");
    public static Shader Overlay { get; } = Blended("Carvona/Overlay", "overlay.glsl");
    public static Shader OverlayShape { get; } = Blended("Carvona/Overlay Shape", "overlay.glsl", "SHAPE");
    public static Shader OverlayText { get; } = Blended("Carvona/Overlay Text", "overlay.glsl", "GLYPHS");

    /// <summary>Inputs that every shader sees.</summary>
    public static ShaderValues Globals { get; } = new();

    public string Name { get; } = name;
    public string File { get; } = file;
    public BlendMode Blend { get; init; }
    public bool TwoSided { get; init; }

    /// <summary>A preprocessor symbol that picks one variant of the file.</summary>
    public string? Define { get; init; }

    private static Shader Blended(string name, string file, string? define = null) =>
        new(name, file) { Blend = BlendMode.Alpha, TwoSided = true, Define = define };
}
