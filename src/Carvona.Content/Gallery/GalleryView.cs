/*
 * Builds a lagoon scene in code: Build sets the global sky and fog, then gathers the camera, sea,
 * flume, duck and the rest under one parent. Each part comes from its own method, which shapes and
 * places it. FlumeRadius and FlumeHeight tie the trough, its water and the duck together. Islands
 * and clouds are each one mesh, repeated through Copy with a shared material.
 */
namespace Carvona.Content.Gallery;

/// <summary>The gallery's 3D half: a small lagoon that shows the light, the fog, both kinds of water, particles and a trail.</summary>
public sealed class GalleryView : ICatalogue
{
    private const float FlumeRadius = 6;
    private const float FlumeHeight = 1.6f;

    private static readonly Color Haze = Color.Hex(0xD9F5FF);
    private static readonly Material Scenery = new(Shader.Scenery);

    public void Register(Catalogue catalogue) => catalogue.Scene(nameof(GalleryView), scene => scene.Add(Build()));

    public static SceneObject Build()
    {
        // Lighting is static, so Build changes state outside the object that it returns. Horizon
        // and fog share Haze so that the far sea melts into the sky without an edge.
        Lighting.Skybox = new Material(Shader.Sky) { ["_Horizon"] = Haze, ["_ToSun"] = new Vector3(-0.45f, 0.13f, 1) };
        (Lighting.FogEnabled, Lighting.FogColor, Lighting.FogStart, Lighting.FogEnd) = (true, Haze, 30, 420);
        return new SceneObject("Lagoon")
            .With([Viewer(), Sea(), Flume(), Stream(), Duck(), BouncingBall(), Fountain(), .. Islands(), .. Clouds()]);
    }

    private static SceneObject Viewer()
    {
        var viewer = new SceneObject("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 6, -17) };
        viewer.LookAt(new Vector3(0, 3.4f, 0));
        return viewer.With(new Camera { FieldOfView = 42 });
    }

    /// <summary>
    /// With u and v from 0 to 1, z runs from -30, behind the camera at -17, to 570, beyond the
    /// fog's end at 420, which hides the far edge.
    /// </summary>
    private static SceneObject Sea() =>
        Show("Sea", Surface(4, 4, (u, v) => (u * 1400 - 700, 0, v * 600 - 30)).Paint(0x0FA6DC).ToMesh(), new(Shader.Sea));

    private static SceneObject Flume()
    {
        const double R = FlumeRadius;
        var trough = Lathe(40, (R - 1, 0.3), (R - 1.1, 0), (R - 0.7, -0.5), (R + 0.7, -0.5), (R + 1.1, 0), (R + 1, 0.3))
            .Paint(Coat.Glossy(0xFF7A66));
        var rims = (Torus(R + 0.95, 0.16, 40, 8) + Torus(R - 0.95, 0.16, 40, 8)).At(0, 0.22).Paint(Coat.Glossy(0xFFFFFF));
        var stilts = Cylinder(0.18, 1.4, sides: 8).At(R, -1).AroundY(12).Paint(0xFFFFFF);
        return (trough + rims + stilts).At(0, FlumeHeight).ToObject("Flume");
    }

    private static SceneObject Stream()
    {
        const int Steps = 40;
        const int Ripples = 8;
        const float Length = MathF.Tau * FlumeRadius;
        // Two points per step, one for each edge: i / 2 drops the remainder and gives the step,
        // and i % 2 gives -1 or 1. Step 40 lies where step 0 does but has its own points, so that
        // U can reach Length instead of jumping back to 0.
        var uv = Enumerable.Range(0, (Steps + 1) * 2).Select(i => new Vector2(i / 2 * Length / Steps, i % 2 * 2 - 1)).ToArray();
        int[] quad = [0, 1, 3, 0, 3, 2];
        var mesh = new Mesh("Stream")
        {
            Positions = Array.ConvertAll(uv, OnTheWater),
            Uv = uv,
            Triangles = [.. Enumerable.Range(0, Steps).SelectMany(step => quad.Select(corner => step * 2 + corner))],
        };
        mesh.RecalculateNormals();
        // U is a distance, so this tiling takes it from 0 to 8 over a lap, and a whole number lets
        // the ripples meet at the seam.
        return Show("Stream", mesh, new Material(Shader.Water) { Color = Color.Hex(0x2DC2F2), ["_Tiling"] = Ripples / Length });
    }

    /// <summary>
    /// Bends the flat strip round the flume: distance over radius gives the angle, and Y of -1 or 1
    /// gives radii of 7 and 5. A quarter lap leads from -Z to +X, the way the duck swims.
    /// </summary>
    private static Vector3 OnTheWater(Vector2 uv) =>
        Quaternion.CreateFromAxisAngle(Vector3.Down, uv.X / FlumeRadius) * new Vector3(0, FlumeHeight + 0.15f, uv.Y - FlumeRadius);

    private static SceneObject Duck()
    {
        var body = Ellipsoid(0.8, 0.55, 0.6) + Ball(0.42).At(0.45, 0.75) + Cone(0.3, 0.6).TurnZ(55).At(-0.5, 0.15);
        var beak = Ellipsoid(0.28, 0.09, 0.22).At(0.9, 0.68).Paint(Coat.Glossy(0xFF7A2E));
        var eyes = Ball(0.075).At(0.68, 0.87, 0.29).MirrorZ().Paint(Coat.Glossy(0x14234B));
        var duck = (body.Paint(Coat.Glossy(0xFFD22E)) + beak + eyes).ToObject("Duck");
        duck.Position = new Vector3(0, FlumeHeight + 0.45f, -FlumeRadius);
        duck.With(
            new Trail { Lifetime = 1.2f, StartWidth = 0.7f, StartColor = Color.Hex(0xFFC531), EndColor = Color.Hex(0xFF4FC0, 0.5f) },
            new ParticleEmitter { PlayOnEnable = true, Loop = true, Rate = 14, Speed = 1, Size = 0.5f, Shape = ParticleShape.Sparkle });

        // Turning this parent at the centre carries the duck round. The trail and particles sit on
        // the duck because the parent itself stays in place.
        var orbit = new SceneObject("Orbit").With(duck);
        return orbit.With(new ClipPlayer { Clip = new Clip(9, t => orbit.LocalRotation = Quaternion.Euler(0, -360 * t, 0)) });
    }

    private static SceneObject BouncingBall()
    {
        var ball = Ball(0.7).Paint(Coat.Glossy(0xFF5A5F)).Paint(Coat.Glossy(0xFFFFFF), Zone.BandY(-0.22, 0.22)).ToObject("Ball");
        var shadow = Show("Shadow", Mesh.Quad, new Material(Shader.Shadow));
        (shadow.LocalRotation, shadow.LocalScale) = (Quaternion.Euler(90, 0, 0), new Vector3(1.8f));
        var bounce = new Clip(1.4f, t =>
        {
            // A parabola: at t = 0 and 1 the centre is at 0.7, the ball's radius, and at t = 0.5
            // it peaks at 3.45. The half turn below loops without a visible jump because the band
            // is symmetric.
            ball.LocalPosition = Vector3.Up * (0.7f + 11 * t * (1 - t));
            ball.LocalRotation = Quaternion.Euler(20, 0, 180 * t);
        });
        return new SceneObject("Bounce") { Position = new Vector3(1.7f, 1.5f, -0.8f) }
            .With(ball, shadow)
            .With(new ClipPlayer { Clip = bounce });
    }

    private static SceneObject Fountain() => new SceneObject("Fountain") { Position = new Vector3(9.5f, 0, 4) }.With(new ParticleEmitter
    {
        PlayOnEnable = true,
        Loop = true,
        Rate = 70,
        Lifetime = 1.9f,
        Speed = (8, 10),
        Spread = 9,
        Gravity = 9.8f,
        Size = (0.15f, 0.45f),
        Colors = [Color.White, Color.Hex(0xBFF3FF)],
    });

    private static IEnumerable<SceneObject> Islands()
    {
        var sand = Lathe(20, (5, -0.1), (4.2, 0.7), (3, 1.35), (0, 1.5)).Gradient(Coat.Matte(0xF2C57C), Coat.Matte(0xFFE9B0));
        var trunk = Sausage(8, (0, 0, 0, 0.35), (-0.3, 2.2, 0, 0.24), (-1, 4.4, 0, 0.18)).Gradient(0x8A5530, 0xC99A5E);
        // Moved out along X before it is bent, so the tip droops: the height gains 0.2 at x = 1
        // but loses 0.2 at x = 2. Only then is it repeated round the trunk.
        var leaf = Ellipsoid(1.4, 0.1, 0.45, sides: 8).At(1.2, 0).Deform(p => (p.X, p.Y + p.X * 0.5 - p.X * p.X * 0.3, p.Z));
        var mesh = (sand + (trunk + leaf.AroundY(7).Gradient(0x23A84F, 0x7BE35A).At(-1, 4.4)).At(-1, 1.3, 0.5)).ToMesh("Island");
        Vector3[] places = [new(0, 0, 0), new(-24, 0, 34), new(33, 0, 62), new(-38, 0, 130), new(40, 0, 210), new(-120, 0, 230)];
        // Farther islands are larger: z = 0 gives scale 1, z = 210 about 2.9.
        return places.Select(place => Copy(mesh, place, 1 + place.Z / 110));
    }

    private static IEnumerable<SceneObject> Clouds()
    {
        var puffs = Ball(6, 12) + Ball(4.4, 12).AtEach((-6.5, -1.4), (6.5, -1.2)) + Ball(3, 12).AtEach((-11, -2.4), (11, -2.4));
        var mesh = puffs.Paint(Coat.Glowing(0xFFFFFF, 0.55)).ToMesh("Cloud");
        Vector3[] places = [new(-42, 30, 190), new(72, 26, 150), new(26, 44, 260), new(-150, 22, 240)];
        return places.Select(place => Copy(mesh, place, 1));
    }

    private static SceneObject Copy(Mesh mesh, Vector3 place, float scale)
    {
        var copy = Show(mesh.Name, mesh, Scenery);
        (copy.Position, copy.LocalScale) = (place, new Vector3(scale));
        return copy;
    }

    private static SceneObject Show(string name, Mesh mesh, Material material) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, Material = material });
}
