/*
 * Models a piece of track by sweeping cross-sections along one curve. Path runs through the points
 * of Feet with a loop put in after the sixth, and Of adds the deck, the rims and a Trestle under
 * each foot, so moving a foot moves track and support alike.
 */
using static Carvona.Content.Worlds.Forms;

namespace Carvona.Content.Worlds;

/// <summary>A stretch of track with a drop, a loop and a hill, which stands behind the menu's rider.</summary>
internal static class ShowTrack
{
    private const double HalfWidth = 1.1;

    private static readonly Spot[] Feet =
        [(-34, 8.6), (-27, 8.2), (-20, 6.2), (-13, 3.4), (-6, 1.9), (1, 1.5), (16, 1.9, 3), (23, 4, 3), (30, 4.6, 3)];

    /// <summary>
    /// The loop climbs from (7.5, 1.5, 0) over its top at (8.3, 8.9, 1.5) down to (9.1, 1.5, 3).
    /// The sideways shift of 3 exceeds the deck's width of 2.2, so the way out clears the way in.
    /// </summary>
    private static readonly Spot[] Path = Outlines.Curved(
    [
        (-46, 8.6), .. Feet[..6],
        .. Enumerable.Range(0, 9).Select(i => Outlines.Polar(3.7, 45 * i - 90) + (7.5 + 0.2 * i, 5.2, 3 * i / 8.0)),
        .. Feet[6..], (38, 2.6, 3), (48, 2.2, 3),
    ]);

    /// <summary>
    /// The underside lists its section in the opposite direction, which makes its faces look the
    /// other way. The extra trestle stands midway between the loop's entry and exit.
    /// </summary>
    public static Scenic Of(Coat deck, Coat rim, Coat legs) => new(0, () =>
        Swept((-HalfWidth, 0), (-0.6, -0.1), (0.6, -0.1), (HalfWidth, 0)).Paint(deck.Lighter(0.15))
        + Swept((HalfWidth, 0), (0.8, -0.7), (-0.8, -0.7), (-HalfWidth, 0)).Paint(deck)
        + Tube(_ => 0.13, Path, sides: 5).AtEach((0, 0, -HalfWidth), (0, 0, HalfWidth)).Paint(rim)
        + Model.Join(Feet.Append((8.3, 1.5, 1.5)).Select(Trestle)).Paint(legs));

    private static Model Trestle(Spot top) =>
        (Stick((0, -0.5, 0.7), (0, -top.Y, 1.1), 0.2) + Stick((0, -0.8, 0.7), (0, -top.Y * 0.8, -1), 0.09)).MirrorZ().TurnY(25).At(top);

    private static Model Swept(params (double Z, double Up)[] section) => Surface(Path.Length - 1, section.Length - 1, (u, v) =>
    {
        // u returns as a fraction, so it is rounded to the nearest index; truncating could land
        // one point short.
        var i = (int)Math.Round(u * (Path.Length - 1));
        // Clamping the neighbours leaves a one-sided direction at either end of the path.
        var ahead = (Path[Math.Min(i + 1, Path.Length - 1)] - Path[Math.Max(i - 1, 0)]).Vector.Normalized;
        var (z, up) = section[(int)Math.Round(v * (section.Length - 1))];
        // Up is the direction of travel turned a quarter in x and y, so the section hangs upside
        // down at the top of the loop.
        return Path[i] + (-ahead.Y * up, ahead.X * up, z);
    });
}
