/*
 * Builds the lagoon of the world map, in which land, sea and small copies of the race scenery
 * surround the road. Furnish makes the water and the land, then sows what floats and after it what
 * stands ashore. Shore shapes the shallows, foam, sand and turf alike, and takes its bend from
 * RoadZ, so that the land follows the road.
 */
using static Carvona.Content.Menus.WorldMapScenes;
using static Carvona.Content.Worlds.Forms;
using static Carvona.Content.Worlds.LagoonModels;
using static Carvona.Content.Worlds.LagoonScenery;

namespace Carvona.Content.Worlds;

/// <summary>A chain of islands, joined by a boardwalk.</summary>
internal sealed class LagoonDiorama() : Diorama(0)
{
    private const float SeaLevel = -0.6f;
    private const float IslandHalfWidth = 3.5f;
    /// <summary>
    /// How far the sand reaches beyond the turf at the waterline.
    /// </summary>
    private const double Shelf = 1.2;

    /// <summary>The first and the last node on each island; those in between stand on jetties.</summary>
    private static readonly (int First, int Last)[] Islands = [(0, 2), (4, 7), (9, 11), (13, 16)];

    /// <summary>
    /// Together with Islands this accounts for each node from 0 to 19 once; a node in neither would
    /// have only the boardwalk under it.
    /// </summary>
    private static readonly int[] Jetties = [3, 8, 12, 17, 18, 19];

    private static readonly Scenic Tree = new(1.6, () => PalmTree(fronds: 8, detail: 4));
    private static readonly Scenic Cottage = new(1.9, () => Hut(0xFFF4DC)) { Turn = 20 };
    private static readonly Scenic Flowers = new(1.5, () =>
        Shrub.Grove((0, 0, 0, 1), (1.2, 0, -0.4, 0.7))
        + Ball(0.24, sides: 4).AtEach((0.2, 1.2, -0.4), (-0.6, 0.8, -0.6), (1.3, 0.8, -0.8)).Paint(0xFF6B9A));

    public override Color Tint => Color.White;
    public override Color Haze => Color.Hex(0xA8ECFF);

    protected override (Material Race, Material Map) Ground { get; } = (Sea, new Material(Sea) { ["_Tiling"] = 0.13f, Order = 1 });

    /// <summary>
    /// Each layer lies 0.005 above the last, so that none share a plane and Shore can tell its
    /// rings apart. The outermost ring is Deep like the sheet, so the shallows fade out without an
    /// edge.
    /// </summary>
    private Scenic Water => field ??= new(0, () => Sheet(From - Margin, To + 4, SeaLevel - 0.01).Paint(Deep)
        + Model.Join(Islands.Select(island =>
            Shore(island, (4, SeaLevel - 0.005, Deep), (1.7, SeaLevel, 0x7CF2DC), (1, SeaLevel + 0.005, 0x7CF2DC)))))
    { Material = Sea };

    private Scenic Land => field ??= new(0, () => Model.Join(Islands.Select(Island)) + Boardwalk());

    protected override IEnumerable<SceneObject> Furnish()
    {
        var sower = new Sower(From - 16, To - From + 12);
        var afloat = sower.Sow(
        [
            new(10.5f, 13.5f, 13, Falls, Funfair, Beacon, Village, Funfair, Falls) { Size = (0.1f, 0.115f), Height = (SeaLevel, SeaLevel) },
            new(-7, 9, 7, RedBoat, Dolphins, PicnicIslet, YellowBoat, Resort) { Size = (0.2f, 0.24f), Height = (SeaLevel, SeaLevel) },
            new(15, 19, 9, HutIslet, Ship, PalmIslet) { Size = (0.17f, 0.2f), Height = (SeaLevel, SeaLevel) },
            new(-8, 10, 3, Skerry, Marker, Dolphins) { Size = (0.22f, 0.3f), Height = (SeaLevel, SeaLevel) },
            new(4, 10, 22, Gulls) { Size = (0.3f, 0.3f), Height = (2.5f, 3.5f) },
        ], place => place.Position.X < From - 8 || RoadClearance(place) > ClearanceAfloat(place));
        // Drawn from the same sower, so a change to the belts afloat can shift these too. A belt's
        // depths are fixed while the road bends, so the last test keeps things within 2.9 of the
        // road, on turf about 3.5 wide.
        var ashore = sower.Sow(
        [
            new(-2, 7, 4, Cottage) { Size = (0.3f, 0.36f) },
            new(-2, 7, 1.2f, Tree) { Size = (0.32f, 0.42f) },
            new(-7, 7, 0.6f, Flowers) { Size = (0.28f, 0.4f) },
        ], place => IsBesideIsland(place.Position.X, 0) && RoadClearance(place) > (place.Thing == Flowers ? 0.9 : 1.3)
            && Math.Abs(place.Position.Z - RoadZ(place.Position.X)) < IslandHalfWidth - 0.6);
        return [Water.At((0, 0)), Land.At((0, 0)), .. afloat.Concat(ashore).Select(place => place.Build())];
    }

    /// <summary>What has shallows of its own must also keep out of an island's.</summary>
    private static float ClearanceAfloat(Placement place) =>
        !IsBesideIsland(place.Position.X, 4) ? 1.5f : place.Thing.Apron is null ? 4.2f : 5.6f;

    private static bool IsBesideIsland(float x, float slack) =>
        Islands.Any(island => x > island.First * NodeSpacing - slack && x < island.Last * NodeSpacing + slack);

    /// <summary>
    /// The turf's foot starts at -0.36, hidden under the sand, which is at about -0.32 there, so no
    /// gap shows. The last ring has a width of 3.5 - 3.5 = 0, which closes the turf along the road.
    /// </summary>
    private static Model Island((int First, int Last) island) =>
        Shore(island, (Shelf + 0.25, SeaLevel + 0.03, Foam), (Shelf - 0.1, SeaLevel + 0.04, Foam))
        + Shore(island, (Shelf, SeaLevel, Coat.Matte(0xF2CF8E)), (0.7, -0.38, Sand), (-0.2, -0.3, Sand))
        + Shore(island, (0, -0.36, Jungle), (0.05, -0.14, Jungle), (-0.15, -0.02, Coat.Matte(0x58CC52)), (-1.2, -0.01, Grass),
            (-2.4, -0.005, Grass),
            (-IslandHalfWidth, 0, Grass));

    /// <summary>Rings round an island's nodes, each by how far outside the turf it lies, bent to follow the road.</summary>
    private static Model Shore((int First, int Last) island, params (double Out, double Y, Coat Coat)[] rings)
    {
        var (middle, halfLength) = ((island.First + island.Last) * NodeSpacing / 2, (island.Last - island.First) * NodeSpacing / 2 + 1.5);
        // The coat is that of the ring nearest in height, so no two rings may be level.
        return Surface(48, rings.Length - 1, (u, v) =>
        {
            var (beyond, y, _) = rings[(int)Math.Round(v * (rings.Length - 1))];
            var (sin, cos) = double.SinCosPi(2 * u);
            var x = middle + Squarish(cos) * (halfLength + beyond * 0.45);
            // Fourteen half-waves make seven whole ones, so the wavy edge meets itself where u = 1
            // joins u = 0.
            return (x, y, RoadZ(x) + Squarish(sin) * (IslandHalfWidth + beyond) * (1 + 0.06 * double.SinPi(14 * u + middle)));
        }).Paint(p => rings.MinBy(ring => Math.Abs(ring.Y - p.Y)).Coat);

        // A power below 1 fills out the corners: at 45 degrees, 0.71 becomes 0.77. The sign is
        // kept apart because a fractional power of a negative number is NaN.
        static double Squarish(double round) => Math.Sign(round) * Math.Pow(Math.Abs(round), 0.75);
    }

    private Model Boardwalk() =>
        Paved(0, To + 0.8, 0.3, i => Block(0.27, 0.08, 1.15).Paint(Coat.Matte(i % 3 == 0 ? 0xC98A4E : 0xE0A562)))
        + Model.Join(Jetties.Select(node => Jetty().At(RoadAt(node))));

    /// <summary>
    /// One post at x = 1.4 becomes four, and the turn of 45 degrees moves them to the diagonals,
    /// clear of the boardwalk.
    /// </summary>
    private static Model Jetty() =>
        Tiers(10, (1.4, -0.18, 0xA06A3C), (1.4, 0.01, Coat.Matte(0xE0A562)), (0, 0.01, Sand))
        + Tiers(6, (0.3, SeaLevel + 0.02, Foam), (0.13, SeaLevel + 0.03, 0x8A5530), (0.13, 0.25, Sand), (0, 0.25, Sand)).At(1.4, 0)
            .AroundY(4).TurnY(45);
}
