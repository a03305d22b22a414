namespace Carvona.Engine.Rendering;

/// <summary>A fading ribbon behind a moving object. Its material's "_TintColor" multiplies its colours.</summary>
public sealed class Trail : Renderer
{
    private static readonly Texture SoftEdges = PixelTexture.Paint(1, 32, uv => Color.White with { A = EdgeFade(uv.Y) });

    private readonly List<(Vector3 Position, float Time)> points = [];
    private readonly Geometry ribbon = new();

    public Trail() => Material = new Material(Shader.Particle) { Texture = SoftEdges };

    /// <summary>Seconds for which each point of it lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>The distance between its points.</summary>
    public float Spacing { get; set; } = 0.25f;

    /// <summary>At the object; the tail narrows to nothing.</summary>
    public float StartWidth { get; set; } = 0.4f;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White with { A = 0 };

    /// <summary>From 0, which covers what is behind, to 1, which only adds light to it.</summary>
    public float Glow { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Empty.Including(Object.Position);
            foreach (var point in points)
                box = box.Including(point.Position);

            return box.Expanded(StartWidth);
        }
    }

    public void Clear() => points.Clear();

    internal override void Submit(DrawList list)
    {
        if (points.Count == 0 || !list.Sees(Bounds, out var distance))
            return;

        ribbon.Clear();
        for (var i = 0; i <= points.Count; i++)
            AddRung(i, list.CameraPosition);

        list.Add(new DrawKey(ribbon, 0, ribbon.Indices.Count, Material, OverridesIfAny), Matrix4x4.Identity, distance);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        // One expired point stays, so that the tail thins out to nothing instead of losing whole segments.
        while (points.Count > 1 && Time.Now - points[1].Time > Lifetime)
            points.RemoveAt(0);

        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Object.Position) >= Spacing)
            points.Add((Object.Position, Time.Now));
    }

    private static float EdgeFade(float across) => Math.Clamp((0.48f - MathF.Abs(across - 0.5f)) * 4, 0, 1);

    /// <summary>The object itself follows the newest point.</summary>
    private Vector3 PositionAt(int index) => index < points.Count ? points[Math.Max(index, 0)].Position : Object.Position;

    private void AddRung(int index, Vector3 viewer)
    {
        var position = PositionAt(index);
        var age = Math.Min((Time.Now - points[Math.Min(index, points.Count - 1)].Time) / Lifetime, 1);
        var along = PositionAt(index + 1) - PositionAt(Math.Min(index, points.Count - 1) - 1);
        var side = Vector3.Cross(along, position - viewer).Normalized * (StartWidth * (1 - age) / 2);
        var color = Color.Lerp(StartColor, EndColor, age);
        ribbon.Vertices.Add(new Vertex(position - side, color, new Vector2(age, 0)) { Uv2 = new Vector2(Glow, 0) });
        ribbon.Vertices.Add(new Vertex(position + side, color, new Vector2(age, 1)) { Uv2 = new Vector2(Glow, 0) });
        if (index > 0)
            ribbon.AddQuad(index * 2 - 2, index * 2 - 1, index * 2 + 1, index * 2);
    }
}
