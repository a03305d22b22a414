/*
 * Supplies what flies, as things of radius 0 that a Sower accepts without any test for room.
 * Snowfall differs, as it returns a scene object at once. Balloons is one shared set, while Flock
 * and Clouds make new things at each call, so a landscape must keep the result if its copies are
 * to share a mesh.
 */
using static Carvona.Content.Worlds.Forms;

namespace Carvona.Content.Worlds;

/// <summary>What flies over more than one world.</summary>
internal static class Skies
{
    public static readonly Scenic[] Balloons = [Balloon(0xFF5F6D, 0xFFF3D6), Balloon(0x22B8C8, 0xFFE066), Balloon(0x9A63F0, 0xFFB0D0)];

    /// <summary>
    /// The thing itself has an empty mesh. The birds are its moving part, modelled about 8 to 11
    /// units from the centre, so that spinning it flies them in a circle.
    /// </summary>
    public static Scenic Flock(Coat coat) => new(0, () => Model.Empty)
    {
        Moving = (new Scenic(0, () => Bird().Paint(coat).AtEach((9, 0, 0), (10.5, 0.5, -2), (7.5, -0.4, -2.4), (-8, 2, 1))), (0, 0),
            Motion.Spin(11, (0, -1))),
    };

    /// <summary>Heaped and drawn-out clouds. They are flat, which gives a round outline for few triangles.</summary>
    public static Scenic[] Clouds(Coat belly, Coat top, double squash = 1) =>
    [
        Cloud(belly, top, squash, (-4, 13, 15), (13, 8, 12), (-20, 5, 10), (27, 3, 7), (-32, 2, 6), (2, 2, 10)),
        Cloud(belly, top, squash, (6, 8, 12), (-10, 5, 10), (21, 3, 8), (-24, 2, 6), (32, 1, 4)),
    ];

    /// <summary>Flakes in front of a camera.</summary>
    public static SceneObject Snowfall(Spot at, Spot area, float size) => new SceneObject("Snowfall") { LocalPosition = at }.With(
        new ParticleEmitter
        {
            PlayOnEnable = true,
            Loop = true,
            Duration = 1,
            Rate = 60,
            MaxParticles = 250,
            Area = area,
            Direction = new Vector3(-0.3f, -1, 0),
            Spread = 20,
            Speed = (8 * size, 16 * size),
            Lifetime = 4,
            Size = (0.6f * size, size),
            FadeIn = 0.15f,
        });

    /// <summary>
    /// Each later puff stands 1 unit further towards -z, so that overlapping discs do not share a
    /// plane. The cut at y = 0 levels the belly: a puff at 13 of radius 15 would reach down to -2.
    /// Turn is 0 because a flat cloud turned at random could be seen edge-on.
    /// </summary>
    private static Scenic Cloud(Coat belly, Coat top, double squash, params (double X, double Y, double Radius)[] puffs) =>
        new(0, () => Many(puffs.Length, i => Puff(puffs[i].Radius).At(puffs[i].X, puffs[i].Y, -i).Keep(Zone.Above(0)).Gradient(belly, top))
            .Scale(1, squash, 1).TiltNormals((-6, 20, -4)).Gloss(0).TurnY(22))
        { Motion = Motion.Drift, Turn = 0 };

    private static Model Puff(double radius) => Lathe(16, (radius, 0), (0, 0)).TurnX(-90);

    private static Model Bird() =>
        Surface(2, 1, (u, v) => (1.1 * u, 0.45 * Math.Sin(u * 2.4), (v - 0.5) * 0.6 * (1 - u * u))).MirrorX().TurnX(-25).TwoSided();

    private static Scenic Balloon(Coat first, Coat second) => new(0, () =>
    {
        // Must be even, because gore 11 meets gore 0 and needs the other coat.
        const int Gores = 12;
        Spot[] profile = [(0.8, 2.2), (3.1, 5), (4, 7.4), (3.6, 9.4), (2.1, 10.9), (0, 11.4)];
        var gore = Surface(1, profile.Length - 1, (u, v) =>
        {
            // Rounding recovers the ring's index from v: with six rings, v = 0.4 gives ring 2,
            // which is (4, 7.4).
            var (ring, side) = (profile[(int)Math.Round(v * (profile.Length - 1))], Outlines.Polar(1, u * 360 / Gores));
            return (ring.X * side.X, ring.Y, ring.X * side.Y);
        });
        var envelope = Many(Gores, i => gore.TurnY(360.0 * i / Gores).Paint(i % 2 == 0 ? first : second)).Smooth().Glow(0.25);
        return envelope + (Block(1.2, 0.9, 1.2) + Stick((0.5, 0.9), (0.75, 2.3), 0.06).MirrorX()).Paint(0x8A5530);
    })
    { Motion = Motion.Float };
}
