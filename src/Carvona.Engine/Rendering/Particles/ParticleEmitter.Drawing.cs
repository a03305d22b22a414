/*
 * Turns the live particles into quads, rebuilt at each Submit that has something in view. AddQuad
 * writes four corners per particle, with axes from HalfAxes and colour from ColorNow. Both work
 * from the particle's age when asked, so its stored size and colour are left untouched. Corners
 * are written in world space, hence the identity matrix in the draw call.
 */
namespace Carvona.Engine.Rendering;

public sealed partial class ParticleEmitter
{
    /// <summary>
    /// Relies on Confetti being the last shape. With 8 cells each is 0.125 wide, so Ring, which is
    /// number 3, starts at 0.375 of the sheet.
    /// </summary>
    private const int ShapeCount = (int)ParticleShape.Confetti + 1;
    private const float StretchSeconds = 0.05f;
    private const float FlipsPerSecond = 1.3f;

    private static readonly Material Shared = new(Shader.Particle);
    private static Sprite[]? shapes;

    private Geometry? quads;

    /// <summary>The picture on each particle.</summary>
    internal Material DrawnMaterial => Materials.Length > 0 ? Material : Shared;

    public Sprite Look => Sprite ?? (shapes ??= CutShapes())[(int)Shape];

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Empty;
            foreach (ref readonly var particle in Particles)
                box = box.Including(Bounds.Around(particle.Position, new Vector3(SizeNow(particle) * 2)));

            return WorldSpace ? box : box.Transformed(Object.LocalToWorld);
        }
    }

    public Color ColorNow(in Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        // The weaker of the two fades wins, and a share of 0 switches its fade off without
        // dividing by it. With FadeIn 0.2 and FadeOut 0.4, a life of 0.9 gives min(4.5, 0.25), a
        // quarter of the alpha.
        var shown = Math.Min(FadeIn > 0 ? life / FadeIn : 1, FadeOut > 0 ? (1 - life) / FadeOut : 1);
        return particle.Color with { A = particle.Color.A * Math.Clamp(shown, 0, 1) };
    }

    /// <summary>From a particle's centre to the middles of its right and top edges, for a viewer with the given axes.</summary>
    public (Vector3 Right, Vector3 Up) HalfAxes(in Particle particle, Vector3 right, Vector3 up)
    {
        var half = SizeNow(particle) / 2;
        if (Facing == ParticleFacing.Fixed)
            (right, up) = (Vector3.Transform(Vector3.UnitX, particle.Rotation), Vector3.Transform(Vector3.UnitY, particle.Rotation));

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
        // Tumbling multiplies the height by a cosine that passes through zero and turns negative,
        // which flips the quad over. Spin shifts its phase, so particles of different spin are out
        // of step.
        var (width, height) = (half, half);
        var motion = new Vector2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up));
        // The quad's right axis is turned to the motion as the viewer sees it. At size 0.2 and
        // speed 4 the half width is 0.1 + 4 * 0.05 / 2 = 0.2, twice the half height. Without
        // visible motion there is no direction to divide out, and Angle stays in use.
        if (Facing == ParticleFacing.Stretched && motion.Length() is > 0 and var speed)
            (sin, cos, width) = (motion.Y / speed, motion.X / speed, half + speed * StretchSeconds / 2);
        else if (Facing == ParticleFacing.Tumbling)
            height *= MathF.Cos(particle.Age * FlipsPerSecond * MathF.Tau + particle.Spin);

        return ((right * cos + up * sin) * width, (up * cos - right * sin) * height);
    }

    internal override void Submit(DrawList list)
    {
        if (!DrawnByCameras || particles.Count == 0 || !list.Sees(Bounds, out var distance))
            return;

        quads ??= NewQuads();
        quads.Clear();
        foreach (ref readonly var particle in Particles)
            AddQuad(quads, particle, list.CameraRight, list.CameraUp);

        // Set on this emitter's overrides rather than on the material, since Shared serves all
        // emitters that have no material of their own.
        Overrides.Set(ShaderProperty.MainTexture, Look.Texture);
        list.Add(new DrawKey(quads, 0, quads.Indices.Count, DrawnMaterial, Overrides), Matrix4x4.Identity, distance);
    }

    /// <summary>With room for the particles that there is room for, so that the quads grow no more often than they do.</summary>
    private Geometry NewQuads()
    {
        var made = new Geometry();
        made.Vertices.Capacity = particles.Capacity * 4;
        made.Indices.Capacity = particles.Capacity * 6;
        return made;
    }

    private static Sprite[] CutShapes()
    {
        const float Cell = 1f / ShapeCount;
        var sheet = Texture.Load("art/particles.svg");
        return [.. Enumerable.Range(0, ShapeCount).Select(i => new Sprite(sheet) { Uv = new Rect(i * Cell, 0, Cell, 1) })];
    }

    private float SizeNow(in Particle particle)
    {
        // The share of life still left, from 1 to 0. The floor under Lifetime keeps a lifetime of
        // zero from giving 0 / 0.
        var left = 1 - Math.Min(particle.Age / Math.Max(particle.Lifetime, float.Epsilon), 1);

        // Things swell quickly and then slow down, but shrink away only towards their end.
        var progress = EndScale > 1 ? 1 - left * left : (1 - left) * (1 - left);
        // Halfway through life, an EndScale of 2 has progress 0.75 and factor 1.75, while an
        // EndScale of 0 has progress 0.25 and factor 0.75.
        return particle.Size * SizeScale * float.Lerp(1, EndScale, progress);
    }

    private void AddQuad(Geometry geometry, in Particle particle, Vector3 viewRight, Vector3 viewUp)
    {
        var centre = WorldSpace ? particle.Position : Vector3.Transform(particle.Position, Object.LocalToWorld);
        var (right, up) = HalfAxes(particle, viewRight, viewUp);
        var (uv, color, first) = (Look.Uv, ColorNow(particle), geometry.Vertices.Count);
        foreach (var corner in Mesh.Quad.Uv)
        {
            // Corners run from 0 to 1 and are mapped to -1 to 1, because the axes reach only from
            // the centre to the edges.
            var position = centre + right * (corner.X * 2 - 1) + up * (corner.Y * 2 - 1);
            var coordinate = new Vector2(uv.X + uv.Width * corner.X, uv.Y + uv.Height * corner.Y);
            geometry.Vertices.Add(new Vertex(position, color, coordinate) { Uv2 = new Vector2(Glow, 0) });
        }

        geometry.AddQuad(first, first + 1, first + 2, first + 3);
    }
}
