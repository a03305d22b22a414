/*
 * Furnishes the canyon's stretch of the map, from the coast at From to its far end at To. Floor
 * and Works are single models spanning that stretch, while Furnish adds a straight side line with
 * a train, a tunnel at either end of it, and scattered scenery that keeps off both tracks. The
 * scenery is the ride's own, shrunk to about a fifth.
 */
using static Carvona.Content.Worlds.CanyonModels;
using static Carvona.Content.Worlds.CanyonScenery;

namespace Carvona.Content.Worlds;

/// <summary>A railway that winds from the coast through the desert, while a train runs from tunnel to tunnel behind it.</summary>
internal sealed class CanyonDiorama() : Diorama(1)
{
    private const float LineDepth = 8.4f;
    private const float LineScale = 0.24f;
    /// <summary>
    /// Two rail pieces at map scale: 2 * 80 * 0.24 = 38.4.
    /// </summary>
    private const float LineLength = 2 * RailLength * LineScale;
    private const float TunnelScale = 0.14f;

    public override Color Tint => Color.Hex(0xFFF0E4);
    public override Color Haze => Color.Hex(0xFFB0A0);

    /// <summary>
    /// The map's material is made from Desert with its own tiling, so the shared Desert keeps its
    /// settings for the scenery.
    /// </summary>
    protected override (Material Race, Material Map) Ground { get; } = (Desert, new Material(Desert) { ["_Tiling"] = 0.06f, Order = 1 });

    /// <summary>
    /// Begins at From + 1, slightly before the beach in Works reaches height 0 at From + 1.05, so
    /// the two overlap and leave no gap.
    /// </summary>
    private Scenic Floor => field ??= new(0, () => Sheet(From + 1, To + 4, -0.01).Paint(Sand)) { Material = Desert };

    private Scenic Works => field ??= new(0, () =>
        Bank((From - 0.7, -0.57), (From + 0.5, -0.56)).Paint(LagoonModels.Foam)
        + Bank((From - 0.4, -0.6), (From + 1.05, 0)).Paint(LagoonModels.Sand)
        + Ribbon(From + 1, To, -0.8, 0.8, 0.02).Paint(Cream)
        + Paved(From + 1, To, 0.42, _ => Forms.Block(0.2, 0.08, 1.2)).Paint(Wood)
        + (Ribbon(From + 1, To, -0.42, -0.3, 0.11) + Ribbon(From + 1, To, 0.3, 0.42, 0.11)).Paint(0x54466E));

    protected override IEnumerable<SceneObject> Furnish()
    {
        var start = From + 15;
        // The tunnels are mesas centred 2 beyond either end of the line. They are placed first
        // because the sower is given them too.
        List<Placement> tunnels = [Tunnel(start - 2), Tunnel(start + LineLength + 2)];
        // A place is kept if it is more than 1.2 from the road, whose bed reaches 0.8 to either
        // side, and does not cross the side line's strip.
        var sown = new Sower(From + 4, To - From - 6).Sow(
        [
            new(11.5f, 12.5f, 30, Town) { Size = (0.18f, 0.19f) },
            new(12, 16, 8, StoneArch, Butte, Spires) { Size = (0.13f, 0.18f) },
            new(18, 22, 7, Butte, Tableland) { Size = (0.13f, 0.16f) },
            new(1, 7, 5, WindPump, Hoodoos, Camp, Cacti) { Size = (0.24f, 0.3f) },
            new(-7, 7, 2.2f, Cacti, Rocks, Scrub) { Size = (0.24f, 0.32f) },
            new(-8, 14, 1.6f, Scrub, Rocks, Cacti) { Size = (0.16f, 0.24f) },
            new(8, 12, 20, Skies.Balloons) { Size = (0.17f, 0.2f), Height = (1.6f, 2.4f) },
        ], place => RoadClearance(place) > 1.2 && !place.Crosses((LineDepth - 0.2f, LineDepth + 0.2f)), tunnels);
        // The train starts and ends its run inside a tunnel, which hides the jump back. It covers
        // 38.4 + 3.5 = 41.9 on the map; dividing by LineScale turns that into the train's own
        // unscaled units.
        return
        [
            Floor.At((0, 0)),
            Works.At((0, 0)),
            Rails.At((start, 0, LineDepth), LineScale),
            Rails.At((start + LineLength / 2, 0, LineDepth), LineScale),
            Motion.Travel((LineLength + 3.5f) / LineScale, speed: 10).Drive(Train.At((start + 0.5, 0.05, LineDepth), LineScale), phase: 0),
            .. tunnels.Concat(sown).Select(place => place.Build()),
        ];
    }

    private static Placement Tunnel(float x) => new(Tableland, new Vector3(x, 0, LineDepth + 1), TunnelScale, Turn: 0);
}
