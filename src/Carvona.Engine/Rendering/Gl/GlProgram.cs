/*
 * Links a shader, lists its active uniforms once, and before a draw sends them the values in
 * force. Use looks up each uniform through Find and either binds a texture, sends an array, or
 * sends a single vector if it changed. A program keeps its uniforms while others are in use, which
 * is why the last vector sent can be remembered in Sent.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Carvona.Engine.Rendering;

/// <summary>A linked shader. An input that nobody sets keeps the value that it is declared with; a texture is white.</summary>
internal sealed class GlProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Uniform[] uniforms;

    public GlProgram(GL gl, Shader shader, bool textured)
    {
        this.gl = gl;
        handle = GlCompiler.Link(gl, shader, textured);
        gl.UseProgram(handle);
        uniforms = [.. Enumerable.Range(0, gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms)).Select(Describe)];
        // Samplers get units 0, 1, 2 in array order. Use counts in the same order, so the array
        // must not be rearranged afterwards.
        foreach (var (unit, sampler) in uniforms.Where(uniform => uniform.Type == UniformType.Sampler2D).Index())
            gl.Uniform1(sampler.Location, unit);
    }

    public void Use(GlDevice device, Material material, ShaderValues? overrides)
    {
        gl.UseProgram(handle);
        var unit = 0;
        // Taken by reference, because Sent is written back; on a copy the new value would be lost.
        foreach (ref var uniform in uniforms.AsSpan())
        {
            var value = Find(uniform, material, overrides);
            if (uniform.Type == UniformType.Sampler2D)
                device.Bind(value.Reference as Texture ?? Texture.White, unit++);
            else if (value.Reference is Vector4[] vectors)
                Send(uniform, MemoryMarshal.Cast<Vector4, float>(vectors));
            else if (value.Vector != uniform.Sent)
                Send(uniform, uniform.Sent = value.Vector);
        }
    }

    /// <summary>
    /// The first set that holds the property wins, even if it holds a null texture, which Use then
    /// replaces by white.
    /// </summary>
    private static ShaderValues.Value Find(in Uniform uniform, Material material, ShaderValues? overrides) =>
        (overrides is not null && overrides.TryGet(uniform.Property, out var value))
        || material.TryGet(uniform.Property, out value)
        || Shader.Globals.TryGet(uniform.Property, out value)
            ? value
            : uniform.Declared;

    private unsafe Uniform Describe(int index)
    {
        // The driver reports an array as "name[0]", whereas properties are set under the bare
        // name.
        var name = gl.GetActiveUniform(handle, (uint)index, out _, out var type).Split('[')[0];
        var location = gl.GetUniformLocation(handle, name);
        // Room for 16 floats, because the driver writes as many as the uniform has; only the first
        // four are kept.
        var declared = default(Matrix4x4);
        gl.GetUniform(handle, location, &declared.M11);
        return new Uniform(name, location, type, declared.X) { Sent = declared.X };
    }

    private void Send(in Uniform uniform, ReadOnlySpan<float> numbers)
    {
        // Sent without transposing: the rows of a Matrix4x4 become the columns of the GLSL matrix,
        // which suits matrix * vector there.
        if (uniform.Type == UniformType.FloatMat4)
            gl.UniformMatrix4(uniform.Location, false, numbers);
        else
            gl.Uniform4(uniform.Location, numbers);
    }

    private void Send(in Uniform uniform, Vector4 value)
    {
        switch (uniform.Type)
        {
            case UniformType.Float: gl.Uniform1(uniform.Location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(uniform.Location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(uniform.Location, value.X, value.Y, value.Z); break;
            case UniformType.FloatVec4: gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W); break;
        }
    }

    private record struct Uniform(ShaderProperty Property, int Location, UniformType Type, Vector4 Declared)
    {
        public Vector4 Sent { get; set; }
    }
}
