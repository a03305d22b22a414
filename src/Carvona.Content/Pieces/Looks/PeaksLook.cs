/*
 * Supplies the ice chutes for SegmentSetBuilder and the crystal columns below them. Run, Joint and
 * Cap carry trim and brightness weights that the builder moves into the uv, while Support and Pole
 * both rest on Column and use real coats. Floor, FarWall and Keel are (z, y) profiles that Cap
 * joins into one outline, so their shared end points have to stay equal.
 */
using static Carvona.Content.Pieces.TrackPaint;
using static Carvona.Content.Worlds.Forms;

namespace Carvona.Content.Pieces;

/// <summary>World 3: chutes of ice with glowing edges and a fringe of icicles, on crystal columns.</summary>
internal sealed class PeaksLook : WorldLook
{
    private const double RimRadius = 0.13;
    private const double IciclePitch = Deck.SegmentLength / 4;
    private const double BayHeight = 6;
    private const int LitBays = 7;

    private static readonly Coat Ice = Coat.Glossy(0x5FA8F5);

    private static readonly (double Z, double Y) NearRim = (-1.54, 0.02);
    private static readonly (double Z, double Y) FarRim = (1.9, 0.85);
    /// <summary>
    /// Flat, yet with four points, because Run gives the inner two another brightness than the
    /// outer two.
    /// </summary>
    private static readonly (double Z, double Y)[] Floor = [(-1.5, 0), (-0.7, 0), (0.5, 0), (1.2, 0)];
    private static readonly (double Z, double Y)[] FarWall = [(1.2, 0), (1.62, 0.22), (1.85, 0.8)];
    private static readonly (double Z, double Y)[] Keel = [(1.98, 0.8), (1.6, -0.5), (0, -1), (-1.5, -0.55), (-1.62, 0)];

    public override string Name => "Starlight Peaks";
    public override Coat Trim => Coat.Glowing(0x9CFBFF);
    public override Coat Accent => Coat.Glowing(0xFF62D0, 0.6);
    public override Color Water => Color.Hex(0x5CF0E0);

    public override Color[] ColorsOf(TrackSurface surface) => surface switch
    {
        TrackSurface.Flume => Frozen(0xFF6FC0, 0xFA5CB8),
        TrackSurface.Rapids => Frozen(0x2F62F5, 0x2752E6),
        TrackSurface.Backflow => Frozen(0xFFC21F, 0xFFAE1A),
        TrackSurface.Grip => Frozen(0xB266FF, 0x9F50F5),
        _ => Frozen(0x84C0FF, 0x6CB0FF),
    };

    /// <summary>
    /// isWet changes nothing here, as the water is a mesh of its own a little above the floor. The
    /// floor is 1.14 bright at z = -0.7 and 0.5 and 0.92 at its edges, and the wall and keel darken
    /// away from y = 0, the keel to 0.6 at its lowest point.
    /// </summary>
    public override Model Run(double from, double to, bool isWet) =>
        Strip(from, to, Floor).Paint(p => Mix(trim: 0, brightness: p.Z is > -1 and < 1 ? 1.14 : 0.92))
        + Strip(from, to, FarWall).Paint(p => Mix(trim: 0, brightness: 1 - p.Y * 0.4))
        + Strip(from, to, Keel).Paint(p => Mix(trim: 0, brightness: 0.95 + Math.Min(p.Y, 0) * 0.35))
        + Rim(from, to, NearRim) + Rim(from, to, FarRim)
        + Many((int)Math.Round((to - from) / IciclePitch), i =>
            Icicle(0.45 + i * 3 % 4 * 0.2).At(from + (i + 0.5) * IciclePitch, -0.42, -1.44));

    /// <summary>
    /// A thin glowing band that follows the floor and far wall just inside them, at 0.012 above the
    /// floor, so that it is not hidden by either.
    /// </summary>
    public override Model Joint() =>
        Strip(0, 0.09, (-1.4, 0.012), (1.2, 0.012), (1.6, 0.235), (1.83, 0.8)).Paint(Mix(trim: 0.7))
        + Gem(0.2).At(0.2, FarRim.Y + 0.22, FarRim.Z).Paint(TrackPaint.Trim);

    public override Model Cap()
    {
        // The wall's first point repeats the floor's last and is dropped, as it would make an edge
        // of no length.
        Spot[] outline = [.. Floor.Concat(FarWall[1..]).Concat(Keel).Select(p => (Spot)(p.Z * 1.03, p.Y * 1.04))];
        return (Extrude(0.25, 0, outline).TurnY(-90) + Gem(0.32).AtEach((0, NearRim.Y, NearRim.Z), (0, FarRim.Y + 0.2, FarRim.Z)))
            .Paint(TrackPaint.Trim);
    }

    /// <summary>
    /// The head narrows to 0.6 at -3.4, where the column begins. Scaling makes its foot 0.48 by
    /// 0.66, and the column's first ring, 0.72 wide at the same height, hides the mismatch.
    /// </summary>
    public override Model Support() =>
        Shaded(6, (0.6, -3.4, Ice), (0.75, -2.2, Ice), (1.25, -0.85, Ice.Lighter(0.5))).Scale(0.8, 1, 1.1).Flat() + Column(0.6, top: -3.4);

    public override Model Pole() => Column(0.32, top: 0);

    /// <summary>
    /// The rings start at -3.4 whatever the top is and repeat every 6, so the last of seven is at
    /// -39.4. The footing grows with the radius: 2.3 under a support, 2.02 under a pole.
    /// </summary>
    private Model Column(double radius, double top) =>
        Lathe(6, (radius, -Deck.SupportLength), (radius, top)).Paint(Ice).Flat()
        + Lathe(6, (radius, -0.16), (radius + 0.12, 0), (radius, 0.16)).Paint(Accent).At(0, -3.4).Row(LitBays, (0, -BayHeight))
        + Footing(Shaded(8, (radius + 1.7, 0, Coat.Matte(0x6478CC)), (radius + 0.5, 0.7, Coat.Matte(0xB4C8FA)),
            (0, 1, Coat.Matte(0xDCE8FF))));

    /// <summary>
    /// Left unpainted, so the caller has to paint it. The upper half is longer than the lower, 1.5
    /// to 1.3 times the radius.
    /// </summary>
    private static Model Gem(double radius) => Lathe(4, (0, -radius * 1.3), (radius * 0.8, 0), (0, radius * 1.5));

    /// <summary>
    /// Hangs down from its origin: the tip is at -length and the root at 0.
    /// </summary>
    private static Model Icicle(double length) => Lathe(3, (0, -length), (0.17, 0)).Paint(Mix(trim: 0.55, brightness: 1.1));

    private static Model Rim(double from, double to, (double Z, double Y) centre) =>
        Strip(from, to, [.. Outlines.Arc(RimRadius, 250, 0, points: 4).Select(p => (centre.Z + p.X, centre.Y + p.Y))])
            .Paint(TrackPaint.Trim);

    private static Color[] Frozen(params uint[] colors) => Array.ConvertAll(colors, rgb => Color.Hex(rgb).Glossy(0.8f));
}
