/*
 * Lays out by hand the lagoon seen behind the menu's rider. No Sower tests these places for
 * overlap, so anything moved must be checked against its neighbours by eye.
 */
using static Carvona.Content.Worlds.LagoonModels;
using static Carvona.Content.Worlds.LagoonScenery;

namespace Carvona.Content.Worlds;

internal sealed partial class Lagoon
{
    private static readonly Scenic Flume = ShowTrack.Of(deck: 0xFF6B78, rim: 0xFFFFFF, legs: 0xFFFFFF);
    /// <summary>
    /// Finer than Palm, because it stands near the front of the view.
    /// </summary>
    private static readonly Scenic TallPalm = new(0, () => PalmTree(fronds: 10, detail: 7));

    /// <summary>
    /// The beach peaks at 0.9 in its middle, the height of the rise under the podium, so it must
    /// stay centred on the origin. The radius of 16 sizes the apron, which is modelled for 1.
    /// </summary>
    private static readonly Scenic Cove = new(16, () =>
        Beach(10, sides: 48, seed: 2).Scale(1.3, 1, 1) + Parasol(0xFF6B9A).Scale(0.75).TurnZ(12).At(4.6, 0.6, 6.4)
        + Shrub.Grove((-6.8, 0.6, 5, 0.7), (-5.7, 0.6, 5.6, 0.5), (7.2, 0.6, 4.4, 0.6)) + Rock(0.7).At(-3.6, 0.5, 7.2)
        + Extrude(0.08, 0.03, Outlines.Star(0.3, 0.14)).TurnX(80).AtEach((3.1, 0.9, 3), (-3.2, 0.9, 2.4)).Paint(0xFF7A5C))
    { Apron = Shallows };

    public override SceneObject[] MenuSet() =>
    [
        Cove.At((0, 0)),
        TallPalm.At((-8.6, 0.5, 5), 0.95, -10),
        TallPalm.At((8.3, 0.6, 5.6), 0.9, 190),
        Flume.At((0, 0, 62)),
        Dolphins.At((8, 0, 27), 0.55),
        Marker.At((-6, 0, 24), 0.6),
        RedBoat.At((-14, 0, 44), 0.6, 15),
        PalmIslet.At((19, 0, 44), 0.7),
        YellowBoat.At((12, 0, 110)),
        Beacon.At((-22, 0, 150)),
        Resort.At((52, 0, 120)),
        Funfair.At((-95, 0, 240)),
        Falls.At((80, 0, 230)),
        Village.At((-8, 0, 330), 1.3),
        Hills.At((-290, 0, 620)),
        Smoker.At((70, 0, 860), 0.7),
        Hills.At((350, 0, 700), 1, 160),
        Gulls.At((-4, 9, 50), 0.6),
        Skies.Balloons[0].At((8, 18, 260)),
        Clouds[0].At((-130, 52, 800), 1.5, -22),
        Clouds[1].At((230, 66, 820), 1.7, -22),
        Clouds[1].At((-360, 70, 780), 1.4, -22),
        Clouds[0].At((440, 40, 900), 1.6, -22),
    ];
}
