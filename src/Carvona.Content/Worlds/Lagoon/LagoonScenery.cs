/*
 * Builds the lagoon's scenery pieces as static Scenic values, most of them from a radius and a
 * delegate that puts the model together. Isle adds a beach and an apron of shallow water, and Boat
 * gives both sailboats the same size and motion. The initializers run from top to bottom and read
 * each other's values, so Sea must stay above Shallows, and Shallows above the pieces that take it
 * as their apron, or those would store an unset value.
 */
using static Carvona.Content.Worlds.Forms;
using static Carvona.Content.Worlds.LagoonModels;

namespace Carvona.Content.Worlds;

/// <summary>The islands, boats and creatures of Sunny Lagoon.</summary>
internal static class LagoonScenery
{
    public static readonly Coat Deep = 0x0AA8DC;

    /// <summary>
    /// Shallows and Reef hold this one instance, so a parameter changed here shows in both.
    /// </summary>
    public static readonly Material Sea = new(Shader.Sea) { ["_Tiling"] = 0.045f, ["_Calm"] = 420f };

    public static readonly Scenic Shallows = new(0, () => Patch(0x7CF2DC, Deep, core: 0.7, reach: 1.25)) { Material = Sea };

    public static readonly Scenic Reef = new(9, () => Patch(0x3CD8D8, Deep, core: 0.45, reach: 1).Wobble(0.2).Scale(9)) { Material = Sea };

    public static readonly Scenic PalmIslet = Isle(6, 1, () =>
        Palm.Grove((0.8, 0.6, 0.5, 1), (-1.4, 0.6, 0, 0.72)) + Shrub.At(-0.2, 0.7, -1.2) + Rock(1.2).At(4, 0, -2.4));

    /// <summary>
    /// The parasol is tilted before it is moved, so it leans about its own origin instead of
    /// swinging round the middle of the islet.
    /// </summary>
    public static readonly Scenic PicnicIslet = Isle(5.5, 2, () =>
        Palm.At(1, 0.6, 1.5) + Parasol(0xFF6B9A).TurnZ(10).At(-1.6, 0.6, -1) + Block(1, 0.1, 2).At(0.4, 0.75, -1.6).Paint(0x2FA8FF));

    /// <summary>
    /// The last block is a pier: 6 long and centred on z = -8, it runs from -5 to -11 and so
    /// reaches 2.5 past the beach radius of 8.5.
    /// </summary>
    public static readonly Scenic HutIslet = Isle(8.5, 3, () =>
        Hut(0xFFF4DC).At(-1, 0.7) + Palm.Grove((3, 0.6, 2, 1.1), (-4, 0.6, 2, 0.9))
        + Shrub.Grove((2.5, 0.6, -1, 1.1), (-3.8, 0.6, -1.2, 0.8))
        + Block(1.5, 0.25, 6).At(0, 0.6, -8).Paint(0xB9804A));

    public static readonly Scenic Skerry = new(4.5, () =>
        Tiers(8, (3, 0.08, Foam), (0, 0.09, Foam)).Wobble(0.2) + Rock(2, 1) + Rock(1.1, 2).At(2, 0, -1))
    { Apron = Shallows };

    /// <summary>
    /// The walkway is 16 wide about x = 0, so it runs from -8 to 8 and passes in front of the huts
    /// at -7, 0 and 7.
    /// </summary>
    public static readonly Scenic Resort = new(13, () =>
        StiltHut(0xFFB3B3).At(-7, 0) + StiltHut(0xFFF4DC).At(0, 0, 2) + StiltHut(0xA8E8F0).At(7, 0)
        + Block(16, 0.25, 1.5).At(0, 1.1, -3).Paint(0xD9A064))
    { Apron = Shallows, Turn = 30 };

    public static readonly Scenic Beacon = Isle(15, 4, () =>
        Bluff(9, 6, 2) + Lighthouse().At(1, 6) + Villa(0xFFFFFF, 0xFF6B6B).Scale(0.8).At(-4, 5.8, -1) + Rock(3).At(10, 0, -6)
        + Palm.At(-10, 0.5, -4));

    /// <summary>
    /// Plants on the bluffs take their y from the second argument of the bluff beneath them: 20, 10
    /// and 6. The fall shares x = 2 with the tallest bluff and starts just above it at 20.2, and
    /// its foam lies to either side at x = 0 and 4. Change these numbers together.
    /// </summary>
    public static readonly Scenic Falls = Isle(30, 5, () =>
        Bluff(17, 20, 1).At(2, 0, 6) + Bluff(11, 10, 4).At(-13, 0, -2) + Bluff(8, 6, 6).At(17, 0, -4)
        + Tube(_ => 1, [(0, 20.2, -4), (0, 18.6, -10.5), (0, 13, -13), (0, 0, -14)], 4).Scale(2.6, 1, 1).At(2, 0)
            .Gradient(Foam, Coat.Glowing(0x7FE0FF, 0.5))
        + Bush(1, Foam, Foam).Grove((0, 0.5, -15, 2.4), (4, 0.5, -15, 2))
        + Palm.Grove((8, 20, 4, 1.4), (-14, 10, -3, 1.4), (-9, 0.5, -18, 1.3)) + Shrub.Grove((-4, 20, 4, 3.4), (17, 6, -4, 2.6)));

    public static readonly Scenic Village = Isle(32, 6, () =>
        Hill(22, 19, 2).At(0, 0, 7) + Hill(13, 10, 5).At(16, 0, 2)
        + Villa(0xFFFFFF, 0xFF7A5C).AtEach((-10, 0.6, -15), (3, 0.6, -18), (-3, 5, -8))
        + Villa(0xFFE08A, 0x2F8FE0).AtEach((-4, 0.6, -19), (5, 4, -9))
        + Palm.Grove((-18, 0.5, -11, 1.4), (12, 0.5, -15, 1.5)));

    /// <summary>
    /// The stick and its mirror image meet at x = 0, y = 17, which is also where the wheel is hung,
    /// so the two must move together.
    /// </summary>
    public static readonly Scenic Funfair = new(34, () =>
        Beach(24, 12, 7) + Stick((7, 0, 1), (0, 17, 1), 0.6).MirrorX().Paint(0xFF6B6B) + Hill(12, 8, 1).At(4, 0, 12)
        + Parasol(0xFF6B6B).Grove((-13, -3, -7, 3.4), (13, -2, -8, 2.8)) + Palm.Grove((-18, 0.5, 2, 1.5), (18, 0.5, 2, 1.4)))
    { Apron = Shallows, Moving = (new Scenic(0, BigWheel), (0, 17), Motion.Spin(40, (0, 0, 1))), Turn = 10 };

    public static readonly Scenic Hills = new(85, () => Beach(90, 10, 2) + Hill(60, 52, 1).At(-18, 0) + Hill(44, 30, 4).At(38, 0, -10));
    public static readonly Scenic Stacks =
        new(55, () => Bluff(22, 52, 1) + Bluff(16, 32, 3).At(34, 0, -8) + Bluff(12, 20, 5).At(-30, 0, -6));
    public static readonly Scenic Smoker = new(120, Volcano) { Turn = 20 };

    public static readonly Scenic RedBoat = Boat(0xFF6B6B);
    public static readonly Scenic YellowBoat = Boat(0xFFC531);
    /// <summary>
    /// The with expression works on a copy of Motion.Sail, so the sailboats keep their own time.
    /// </summary>
    public static readonly Scenic Ship = new(28, Liner) { Motion = Motion.Sail with { Seconds = 160 }, Turn = 15 };
    public static readonly Scenic Marker = new(1.5, Buoy) { Motion = Motion.Bob };

    /// <summary>They go round a hub under the surface, and so leap out of it.</summary>
    public static readonly Scenic Dolphins = new(5, () => Model.Empty)
    {
        Moving = (new Scenic(0, () => Dolphin().At(0, 3.4) + Dolphin().Scale(0.75).At(0, 3, 1.8).TurnZ(35)), (0, -1.4),
            Motion.Spin(3.6f, (0, 0, -1))),
        Turn = 20,
    };

    public static readonly Scenic Gulls = Skies.Flock(Coat.Glowing(0xFFFFFF, 0.6));
    public static readonly Scenic[] Clouds = Skies.Clouds(0xC4E2FF, 0xFFFFFF);

    private static Scenic Boat(Coat sail) => new(8, () => Sailboat(sail)) { Motion = Motion.Sail, Turn = 35 };

    /// <summary>
    /// The radius covers more than the sand: a beach of 6 gives 9.6.
    /// </summary>
    private static Scenic Isle(double radius, int seed, Func<Model> onIt) =>
        new(radius * 1.6, () => Beach(radius, 14, seed) + onIt()) { Apron = Shallows, Turn = 45 };
}
