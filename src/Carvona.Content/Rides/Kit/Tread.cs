namespace Carvona.Content.Rides;

/// <summary>
/// A caterpillar band round a closed outline in x and y, with its cleats in a texture that slides round it. One texture unit is
/// one turn of a wheel of <paramref name="wheelRadius"/>, so the band keeps pace with a wheel that turns as the ride travels.
/// </summary>
public sealed class Tread(Spot[] outline, double width, double wheelRadius)
{
    /// <summary>How far the cleats reach round onto the band's sides.</summary>
    private const float SideDepth = 0.05f;

    private static readonly Color Finish = Color.White.Glossy(0.3f);

    /// <summary>Shared by every band: <see cref="TankTracks"/> slides its texture and puts it back.</summary>
    public static Material Material { get; } =
        new(Shader.Lit) { Name = "Tread", Texture = Texture.Load("art/rides/tread.svg", repeats: true) };

    public Mesh Mesh { get; } = Build(outline, (float)width / 2, MathF.Tau * (float)wheelRadius);

    private static Mesh Build(Spot[] outline, float half, float unit)
    {
        // Clockwise as the camera sees it, so that the top runs forward when the texture slides on.
        Vector2[] ring = [.. outline.Select(p => new Vector2(p.X, p.Y))];
        if (SignedArea(ring) > 0)
            Array.Reverse(ring);

        var (positions, normals, uv) = (new List<Vector3>(), new List<Vector3>(), new List<Vector2>());
        var along = 0f;
        for (var i = 0; i <= ring.Length; i++)
        {
            var (point, next, last) = (ring[i % ring.Length], ring[(i + 1) % ring.Length], ring[(i + ring.Length - 1) % ring.Length]);
            if (i > 0)
                along += Vector2.Distance(point, last) / unit;

            var tangent = Vector2.Normalize(next - last);
            var outward = new Vector3(-tangent.Y, tangent.X, 0);
            var inner = new Vector2(point.X, point.Y) - new Vector2(outward.X, outward.Y) * SideDepth;
            foreach (var z in (float[])[-half, half])
            {
                positions.AddRange([new(point, z), new(point, z), new(inner, z)]);
                normals.AddRange([outward, Vector3.Forward * MathF.Sign(z), Vector3.Forward * MathF.Sign(z)]);
                uv.AddRange([new(z < 0 ? 0 : 1, along), new(0, along), new(SideDepth, along)]);
            }
        }

        List<int> triangles = [];
        for (var i = 0; i < ring.Length; i++)
        {
            var (a, b) = (6 * i, 6 * (i + 1));
            Quad(triangles, a, b, b + 3, a + 3);
            Quad(triangles, a + 1, a + 2, b + 2, b + 1);
            Quad(triangles, a + 4, b + 4, b + 5, a + 5);
        }

        return new Mesh("Tread")
        {
            Positions = [.. positions], Normals = [.. normals], Uv = [.. uv], Colors = [.. positions.Select(_ => Finish)],
            Triangles = [.. triangles],
        };
    }

    private static void Quad(List<int> triangles, int a, int b, int c, int d) => triangles.AddRange([a, c, b, a, d, c]);

    private static float SignedArea(Vector2[] ring) =>
        ring.Select((p, i) => p.X * ring[(i + 1) % ring.Length].Y - ring[(i + 1) % ring.Length].X * p.Y).Sum() / 2;
}
