namespace Carvona.Engine.UI;

/// <summary>
/// Draws the <see cref="ParticleEmitter"/> of its object in a canvas. Sizes are in canvas units; so are places and speeds, unless the
/// emitter works in world space, where they are window pixels.
/// </summary>
public sealed class ParticleGraphic : Graphic
{
    private ParticleEmitter? emitter;

    public ParticleGraphic() => TakesPointer = false;

    public override Texture? Texture => emitter?.Look.Texture;

    protected override void OnCreate()
    {
        emitter = Object.GetOrAdd<ParticleEmitter>();
        emitter.DrawnByCameras = false;
    }

    internal override UIMesh MeshFor(Rect area)
    {
        InvalidateMesh();
        return base.MeshFor(area);
    }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        if (emitter is null)
            return;

        var toLocal = emitter.WorldSpace ? Object.WorldToLocal : Matrix4x4.Identity;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var first = mesh.Vertices.Count;
            var centre = toLocal.TransformPoint(particle.Position);
            var (right, up) = emitter.HalfAxes(particle, Vector3.Right, Vector3.Up);
            mesh.AddQuad(new Rect(-1, -1, 2, 2), emitter.ColorNow(particle) * Color, emitter.Look.Uv);
            for (var i = first; i < mesh.Vertices.Count; i++)
            {
                var corner = mesh.Vertices[i];
                mesh.Vertices[i] = corner with { Position = (centre + right * corner.Position.X + up * corner.Position.Y).XY.WithZ() };
            }
        }
    }
}
