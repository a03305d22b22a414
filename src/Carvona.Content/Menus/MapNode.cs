/*
 * Makes the level nodes and the player's pin for the world map. Build puts the pad, halo, sparks,
 * collider and a tilted world-space sign under one object and hands the parts to WorldLevelNode
 * and its helper components. Nodes share their meshes but have their own renderers, so one can be
 * switched without the rest.
 */
namespace Carvona.Content.Menus;

/// <summary>A level's button on the map, with its number and stars, and the pin that marks the selected one.</summary>
public static class MapNode
{
    private const double Radius = 0.95;
    /// <summary>
    /// Scales the sign's canvas from pixels to world units: a 50-pixel star becomes 0.7 wide.
    /// </summary>
    private const float MetresPerPixel = 0.014f;

    /// <summary>
    /// Built on first use and then shared by all nodes, so changing this mesh would change every
    /// open pad.
    /// </summary>
    private static Mesh Open => field ??= Pad(0x2FA8FF).ToMesh();
    private static Mesh Shut => field ??= Pad(0x7C89AD).ToMesh();
    private static Mesh Halo => field ??= Torus(Radius + 0.35, 0.09).At(0, 0.15).Paint(Coat.Glowing(0xFFE680)).ToMesh();

    public static WorldLevelNode Build(int level, Vector3 position)
    {
        var place = new SceneObject($"Level{level}") { Position = position };
        var node = new WorldLevelNode
        {
            SelectedScale = 1.15f,
            IndexText = Label.OfSize(60).Outlined(),
            StarsObject = Stars(),
            GeometryObject = place.Add(new WorldLevelNodeGeometry { LockedMesh = Look(place, Shut), UnlockedMesh = Look(place, Open) }),
            NewLevelEffect = place.Add(new GlowRingAnimation
            {
                meshRenderer = Look(place, Halo), ParticleSystem = Sparks(place), RevealSpeed = 0.5f, HideSpeed = 0.2f,
            }),
        };
        node.NewLevelEffect.meshRenderer.Enabled = false;
        // The pad's top is at 0.3 + 0.24 / 2 = 0.42, so the sign's centre at 0.45 is just clear of
        // it.
        var sign = new SceneObject("Sign")
        {
            LocalPosition = new(0, 0.45f, 0), LocalEulerAngles = new(42, 0, 0), LocalScale = new(MetresPerPixel),
        };
        sign.With(new Canvas { Mode = CanvasMode.World }).With(node.IndexText.Object, node.StarsObject.Object).Untouchable();
        place.Add(new SphereCollider { Radius = 1.25f });
        return place.With(sign).Add(node);
    }

    public static WorldAvatar Avatar()
    {
        var pin = (Ball(0.5).At(0, 0.95) + Cone(0.42, 0.8).TurnX(180).At(0, 0.4)).Paint(Coat.Glossy(0xFF5A5F))
            + Ball(0.24).At(0, 1.12, -0.28).Paint(0xFFFFFF);
        var body = pin.ToObject("Pin");
        // Only the inner body bobs, between 1.11 and 1.39, which leaves the outer object free to
        // be moved. A full sine wave ends where it starts, so the loop has no jump.
        var bob = new Clip(1.1f, time => body.LocalPosition = new Vector3(0, 1.25f + 0.14f * MathF.Sin(time * MathF.Tau), 0.3f));
        body.Add(new ClipPlayer { Clip = bob });
        return new SceneObject("Avatar").With(body).Add(new WorldAvatar { JumpHeight = 1.6f, JumpDuration = 0.4f });
    }

    private static Model Pad(int color) =>
        Cylinder(Radius + 0.14, 0.24, bevel: 0.07, sides: 20).At(0, 0.12).Paint(0xFFFFFF)
        + Cylinder(Radius, 0.24, bevel: 0.1, sides: 20).At(0, 0.3).Paint(Coat.Glossy(color));

    private static MeshRenderer Look(SceneObject node, Mesh mesh) =>
        new SceneObject("Look") { Parent = node }.Add(new MeshRenderer { Mesh = mesh, Material = Model.Painted });

    private static ParticleEmitter Sparks(SceneObject node) => new SceneObject("Sparks") { Parent = node }.Add(new ParticleEmitter
    {
        Loop = true, Rate = 9, Area = new(2, 0, 2), Spread = 10, Speed = (0.8f, 1.6f), Size = (0.12f, 0.24f), Colors = [Color.Hex(0xFFE680)],
    });

    private static WorldLevelNodeStars Stars()
    {
        // Places are -1, 0 and 1, and the middle star hangs 8 lower. ToArray matters: the stars
        // are used twice below, and a lazy query would make a second set that is not in the row.
        var stars = Enumerable.Range(-1, 3).Select(place =>
        {
            var (on, off) = (Picture(Icon.StarFull, 50), Picture(Icon.StarEmpty, 50));
            return Stack(off, on).Size(50).Offset(0, place == 0 ? -8 : 0).Add(new WorldLevelNodeStar { ImageOn = on, ImageOff = off });
        }).ToArray();
        var row = Row([.. stars]).Gap(-2).Offset(0, -70).Faded(0);
        return row.Add(new WorldLevelNodeStars { StarObjects = stars, CanvasGroup = row.Get<CanvasGroup>()! });
    }
}
