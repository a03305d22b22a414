/*
 * Keeps one vertex array with its vertex and index buffers, laid out either for overlay vertices
 * or for instanced meshes. The two factory methods choose the layout, and Store fills the buffers.
 * Mesh geometry also needs PlaceBy before Draw, because its instance attributes have no buffer
 * until then. Draw binds nothing itself, so no other vertex array may be bound in between.
 */
using Silk.NET.OpenGL;

namespace Carvona.Engine.Rendering;

/// <summary>Vertices and indices on the graphics card. The attribute numbers are those of the GLSL files.</summary>
internal sealed unsafe class GlGeometry : IDisposable
{
    private const uint FirstPlacementAttribute = 5;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <param name="attributeSizes">How many floats each attribute of a vertex has, in order.</param>
    private GlGeometry(GL gl, ReadOnlySpan<int> attributeSizes, int stride)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so Store and Draw get the index buffer back by
        // binding the layout alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // The step reads the size of the attribute just described and then moves on, so overlay
        // sizes 3, 2, 4, 4 give offsets 0, 12, 20, 36. The vertex struct must hold its fields in
        // that order without gaps.
        for (int attribute = 0, offset = 0; attribute < attributeSizes.Length; offset += attributeSizes[attribute++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)attribute);
            Point((uint)attribute, attributeSizes[attribute], stride, offset);
        }
    }

    public static GlGeometry ForOverlay(GL gl) => new(gl, [3, 2, 4, 4], sizeof(OverlayVertex));

    public static GlGeometry ForMeshes(GL gl)
    {
        var geometry = new GlGeometry(gl, [3, 4, 2, 3, 2], sizeof(Vertex));
        for (var row = 0u; row < 4; row++)
        {
            gl.EnableVertexAttribArray(FirstPlacementAttribute + row);
            // A divisor of 1 advances the attribute once per instance instead of once per vertex.
            gl.VertexAttribDivisor(FirstPlacementAttribute + row, 1);
        }

        return geometry;
    }

    public void Store<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, bool changesOften) where T : unmanaged
    {
        var usage = changesOften ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    /// <summary>Takes each instance's matrix from a buffer, starting at the given one.</summary>
    public void PlaceBy(uint placementBuffer, int first)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, placementBuffer);
        // A matrix takes four attributes, since one holds at most four floats. With first = 2, row
        // 1 starts at 2 * 64 + 16 = 144 bytes.
        for (var row = 0; row < 4; row++)
            Point(FirstPlacementAttribute + (uint)row, 4, sizeof(Matrix4x4), first * sizeof(Matrix4x4) + row * sizeof(Vector4));
    }

    /// <summary>Follows <see cref="Store"/> or <see cref="PlaceBy"/>, which bind it.</summary>
    public void Draw(int firstIndex, int indexCount, int instances) => gl.DrawElementsInstanced(
        PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)), (uint)instances);

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Point(uint attribute, int size, int stride, int offset) =>
        gl.VertexAttribPointer(attribute, size, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
}
