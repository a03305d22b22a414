/*
 * Compiles and links a shader's two stages from the same source text. Link puts the defines for
 * the variant in front of the file, Read expands its includes, and Attach compiles the text once
 * for each stage. VARYING becomes out in the vertex stage and in for the fragment stage, so one
 * declaration serves both. A stage or program that does not build throws InvalidDataException with
 * the driver's log.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Carvona.Engine.Rendering;

/// <summary>Builds a program from one GLSL file that holds both stages, told apart by the symbols VERTEX and FRAGMENT.</summary>
internal static partial class GlCompiler
{
    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    public static uint Link(GL gl, Shader shader, bool textured)
    {
        var source = $"#define {shader.Define ?? "STANDARD"}\n#define {(textured ? "TEXTURED" : "UNTEXTURED")}\n{Read(shader.File)}";
        var program = gl.CreateProgram();
        Attach(gl, program, shader, ShaderType.VertexShader, $"#define VERTEX\n#define VARYING out\n{source}");
        Attach(gl, program, shader, ShaderType.FragmentShader, $"#define FRAGMENT\n#define VARYING in\n{source}");
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0 ? program : throw Failure(shader, gl.GetProgramInfoLog(program));
    }

    /// <summary>
    /// Includes expand recursively, so they must not form a cycle. Line numbers restart at 1 in
    /// each included file and again after it, so a number in the log counts from the nearest
    /// restart.
    /// </summary>
    private static string Read(string file) =>
        "#line 1\n" + Include.Replace(ContentFiles.ReadText($"shaders/{file}"), match => Read(match.Groups[1].Value) + "\n#line 1");

    private static void Attach(GL gl, uint program, Shader shader, ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        // GLSL wants the version before everything but comments and blank space, so it goes ahead
        // of the defines.
        gl.ShaderSource(stage, $"#version 330 core\n{source}");
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw Failure(shader, gl.GetShaderInfoLog(stage));

        gl.AttachShader(program, stage);
        // An attached stage is only marked here, and lives until the program lets go of it.
        gl.DeleteShader(stage);
    }

    private static InvalidDataException Failure(Shader shader, string log) => new($"The shader {shader.File} does not build: {log}");
}
