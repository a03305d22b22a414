/*
 * Keeps the OpenGL state and the card's copies of textures, geometry and programs. A caller aims
 * at a target, clears, sets the placements and a pass, and then draws batches, which rely on all
 * of that state still being in force. Copies are made on first use: Bind for textures, Upload for
 * geometry, Program for shaders and Aim for surfaces. The first, second and last of these are
 * tracked in Resources, while programs stay in their own dictionary. The Prepare methods run the
 * same steps early without drawing.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Carvona.Engine.Rendering;

/// <summary>The graphics card, through one OpenGL 3.3 context that must be current. It uploads things as it first draws them.</summary>
internal sealed class GlDevice
{
    public const int SmoothSamples = 4;

    /// <summary>
    /// Scratch space, shared by all geometry that is packed from a source just before upload.
    /// </summary>
    private readonly Geometry staging = new();
    private readonly GL gl;
    private readonly Dictionary<(Shader, bool), GlProgram> programs = [];
    private readonly GlGeometry overlay;
    private readonly uint placementBuffer;

    public GlDevice(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);
        Name = gl.GetStringS(StringName.Renderer);
        overlay = GlGeometry.ForOverlay(gl);
        placementBuffer = gl.GenBuffer();
        // Rows of pixels are packed without padding. The default of 4 would read a row of 5
        // one-byte pixels as 8 bytes.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        // Expects colours already multiplied by alpha: the source is added whole and what lies
        // behind is scaled by one minus alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Equal depth must pass, or a shell's blended pass would be rejected by the depth that the
        // same triangles have just written.
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public string Name { get; }

    /// <summary>The processor does the drawing, and multisampling would cost most of the frame.</summary>
    public bool IsSoftware => Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("SwiftShader");

    public GlResources Resources { get; } = new();
    public int DrawCalls { get; set; }
    public int Triangles { get; set; }

    /// <summary>Draws into a texture from now on or, given none, into the window.</summary>
    public void Aim(TargetTexture? target)
    {
        if (target is { Surface: null })
        {
            var samples = target.Smooth ? SmoothSamples : 0;
            // Bind comes first, as the surface is built around the target's texture on the card.
            // This happens once, on the first aim.
            target.Surface = Resources.Track(target, new GlSurface(gl, Bind(target, 0), target.Width, target.Height, samples));
        }

        // Framebuffer 0 is the window's own.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target?.Surface!.Handle ?? 0);
        gl.Viewport(0, 0, (uint)(target?.Width ?? Display.Width), (uint)(target?.Height ?? Display.Height));
    }

    /// <summary>Clears the depth, and the colour too when one is given.</summary>
    public void Clear(Color? color)
    {
        // Multiplied by alpha to match the blending: full red at alpha 0.5 is stored as 0.5.
        if (color is { } fill)
            gl.ClearColor(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A);

        // Clearing obeys the colour and depth masks. After a blended pass depth writes are off,
        // and without this the old depth would remain.
        SetPass(DrawPass.Solid);
        gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public void SetPass(DrawPass pass)
    {
        var writesColor = pass != DrawPass.DepthOnly;
        gl.ColorMask(writesColor, writesColor, writesColor, writesColor);
        // Blended things are tested against depth but do not write it, so they don't hide what is
        // drawn after them.
        gl.DepthMask(pass is DrawPass.Solid or DrawPass.DepthOnly);
        Switch(EnableCap.Blend, pass is DrawPass.Blended or DrawPass.Overlay);
        Switch(EnableCap.DepthTest, pass != DrawPass.Overlay);
    }

    /// <summary>Sets the matrices that the following batches index.</summary>
    public void SetPlacements(ReadOnlySpan<Matrix4x4> placements)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, placementBuffer);
        // Replaces the whole buffer, so batches formed with an earlier set of placements can no
        // longer be drawn.
        gl.BufferData(BufferTargetARB.ArrayBuffer, placements, BufferUsageARB.StreamDraw);
    }

    public void Draw(in DrawBatch batch)
    {
        var key = batch.Key;
        Use(key.Material, key.Overrides);
        Switch(EnableCap.CullFace, !key.Material.Shader.TwoSided);
        // Front faces run clockwise. A mirrored placement reverses them on screen, so the test
        // turns round too, or culling would remove the visible side.
        gl.FrontFace(key.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var geometry = Upload(key.Geometry);
        // The draw call is given only a count of instances, so the batch's start in the buffer has
        // to be passed here.
        geometry.PlaceBy(placementBuffer, batch.FirstPlacement);
        Draw(geometry, key.FirstIndex, key.IndexCount, batch.Instances);
    }

    public void DrawOverlay(ReadOnlySpan<OverlayVertex> vertices, ReadOnlySpan<int> indices, Material material, ShaderValues overrides)
    {
        // Sets its own pass and culling, so it can come between cameras. It leaves the overlay
        // state behind, and the next Clear or SetPass replaces the pass.
        SetPass(DrawPass.Overlay);
        Switch(EnableCap.CullFace, false);
        Use(material, overrides);
        overlay.Store(vertices, indices, changesOften: true);
        Draw(overlay, 0, indices.Length, 1);
    }

    public void Finish() => gl.Finish();

    public GlTexture Bind(Texture texture, int unit)
    {
        // The copy is made on the first bind, but Refresh is called on every bind, once the
        // texture is current on the unit.
        var copy = texture.Uploaded ??= Resources.Track(texture, new GlTexture(gl, texture.Repeats));
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        texture.Refresh(copy);
        return copy;
    }

    /// <summary>Links both forms of the shader, with a texture and without.</summary>
    public void Prepare(Shader shader)
    {
        Program(shader, textured: false);
        Program(shader, textured: true);
    }

    public void Prepare(Geometry geometry) => Upload(geometry);

    /// <summary>Binds every texture that drawing with the material would.</summary>
    public void Prepare(Material material) => Use(material, null);

    private void Use(Material material, ShaderValues? overrides)
    {
        // An override's texture wins over the material's. Only when both are null is the
        // untextured program used.
        var textured = (overrides?.GetTexture(ShaderProperty.MainTexture) ?? material.Texture) is not null;
        Program(material.Shader, textured).Use(this, material, overrides);
    }

    private GlProgram Program(Shader shader, bool textured)
    {
        // The two forms are separate programs. One that was not prepared is built here, in the
        // middle of drawing.
        if (!programs.TryGetValue((shader, textured), out var program))
            programs[(shader, textured)] = program = new GlProgram(gl, shader, textured);
        return program;
    }

    private GlGeometry Upload(Geometry geometry)
    {
        var isNew = geometry.Uploaded is null;
        var copy = geometry.Uploaded ??= Resources.Track(geometry, GlGeometry.ForMeshes(gl));
        // Unchanged geometry returns early, so whoever edits its lists must set NeedsUpload for
        // the change to reach the card.
        if (!geometry.NeedsUpload)
            return copy;

        geometry.Source?.PackInto(staging);
        // Geometry with a source is packed into the scratch lists, which the next such upload
        // reuses; the rest is sent from its own lists.
        var data = geometry.Source is null ? geometry : staging;
        // A first upload is stored as unlikely to change, and any later one as changing often.
        copy.Store<Vertex>(CollectionsMarshal.AsSpan(data.Vertices), CollectionsMarshal.AsSpan(data.Indices), !isNew);
        geometry.NeedsUpload = false;
        return copy;
    }

    private void Draw(GlGeometry geometry, int firstIndex, int indexCount, int instances)
    {
        geometry.Draw(firstIndex, indexCount, instances);
        DrawCalls++;
        // Three indices make a triangle, so 6 indices in 10 instances count as 20.
        Triangles += indexCount / 3 * instances;
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
