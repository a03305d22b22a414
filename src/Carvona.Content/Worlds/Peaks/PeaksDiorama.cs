/*
 * Furnishes the third stretch of the map with a snow floor, the ice run, sown scenery and a
 * working cableway. The base class calls Furnish from Build and then swaps each renderer's Snowy
 * material for the map's version. Heights are stacked in small steps: floor at 0.02, pieces at
 * 0.03, then the two ribbons of the run at 0.06 and 0.08, so that no two surfaces share a plane.
 */
using static Carvona.Content.Menus.WorldMapScenes;
using static Carvona.Content.Worlds.PeaksModels;
using static Carvona.Content.Worlds.PeaksScenery;

namespace Carvona.Content.Worlds;

/// <summary>A glowing ice run through snowy woods, up to the great mountain.</summary>
internal sealed class PeaksDiorama() : Diorama(2)
{
    private const float SnowDepth = 0.03f;
    private const float CableDepth = 9;
    private const float CableScale = 0.15f;

    /// <summary>The snow is painted for moonlight already, so it is brightened against the night's tint.</summary>
    private static readonly Color SnowBoost = new(1.75f, 1.65f, 1.15f);

    public override Color Tint => Color.Hex(0xB4BCFA);
    public override Color Haze => Color.Hex(0x202C80);

    /// <summary>
    /// The race entry must be the very material the scenery uses, because Build finds renderers by
    /// comparing with it. The pair is made once, so all the swapped renderers share one map
    /// material.
    /// </summary>
    protected override (Material Race, Material Map) Ground { get; } =
        (Snowy, new Material(Snowy) { ["_Tiling"] = 0.06f, Color = SnowBoost, Order = 1 });

    /// <summary>
    /// To lies half a spacing beyond the last node, so this is the x of that node.
    /// </summary>
    private float RoadEnd => To - NodeSpacing / 2;

    private Scenic Floor => field ??= new(0, () => Sheet(From, To + Margin, SnowDepth - 0.01).Paint(Snowfield)) { Material = Snowy };

    /// <summary>
    /// The two banks share their crest at 0.2 and wind alike, so no gap opens between them. The
    /// inner ribbon leaves 0.14 of the outer one showing on either side.
    /// </summary>
    private Scenic Run => field ??= new(0, () =>
        Bank((From - 0.9, -0.02), (From - 0.4, 0.2)).Paint(Snow) + Bank((From - 0.4, 0.2), (From + 0.5, 0)).Gradient(0xA8C0FF, Snow)
        + Ribbon(From, RoadEnd, -0.62, 0.62, 0.06).Paint(Coat.Glowing(0x9CFBFF))
        + Ribbon(From, RoadEnd, -0.48, 0.48, 0.08).Paint(Coat.Glowing(0x3C8CF0)));

    protected override IEnumerable<SceneObject> Furnish()
    {
        // The peak is placed by hand and also passed to the sower along with the belts.
        List<Placement> summit = [new(Crag, new Vector3(To + 4, 0, 0), Size: 0.07f, Turn: 0)];
        // RoadClearance takes off a further 1.2 in front of the road, so a piece there needs more
        // than 2.2 between its edge and the road's middle, against 1 behind it.
        var sown = new Sower(From + 2, To - From + 16).Sow(
        [
            new(11, 13, 26, Village) { Size = (0.14f, 0.16f), Height = (SnowDepth, SnowDepth) },
            new(10, 17, 7, Crag) { Size = (0.045f, 0.06f), Height = (SnowDepth, SnowDepth) },
            new(-7, 8, 6, Homestead, Pond, IceHouse, Homestead, Snowman) { Size = (0.2f, 0.26f), Height = (SnowDepth, SnowDepth) },
            new(-7, 16, 1.1f, Firs, LoneFir, BlueCrystals, Firs, LoneFir, PinkCrystals)
                { Size = (0.2f, 0.28f), Height = (SnowDepth, SnowDepth) },
        ], place => RoadClearance(place) > 1, summit);
        const float Span = CableSpan * CableScale;
        var spans = Enumerable.Range(0, 10).Select(i => new Vector3(From + 6 + i * Span, 0, CableDepth)).ToArray();
        // Moves from 4 to 76 and back within the unscaled span of 80: the cosine is 1 at t = 0 and
        // 1, and -1 at t = 0.5. The car thus turns round short of both masts.
        var shuttle = new Motion(24, t => (new(CableSpan * (0.5f - 0.45f * float.CosPi(2 * t)), 0, 0), default));
        return
        [
            Floor.At((0, 0)),
            Run.At((0, 0)),
            Skies.Snowfall(at: ((From + To) / 2 + 10, 5, 0), area: (To - From + 16, 3, 18), size: 0.16f),
            .. spans.Select(start => Cableway.At(start, CableScale)),
            .. spans.Select(start => shuttle.Drive(CableCar.At(start + new Vector3(0, CableHeight, -2) * CableScale, CableScale), start.X)),
            .. summit.Concat(sown).Select(place => place.Build()),
        ];
    }
}
