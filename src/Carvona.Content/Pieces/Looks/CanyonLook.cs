/*
 * Supplies the shapes and colours from which SegmentSetBuilder makes this world's track, and the
 * supports below it. Run, Joint and Cap are painted with weights from TrackPaint, not with real
 * colours: the builder copies red and green of each vertex into the uv for the track shader.
 * Support and Pole use ordinary coats instead. Profiles are (z, y) pairs that Strip draws out
 * along x, with the deck at y = 0 and the camera on the side of negative z.
 */
using static Carvona.Content.Pieces.TrackPaint;
using static Carvona.Content.Worlds.Forms;

namespace Carvona.Content.Pieces;

/// <summary>World 2: a mine railway of planks and rails on timber trestles, which carries its water as a log flume.</summary>
internal sealed class CanyonLook : WorldLook
{
    /// <summary>
    /// A quarter of a segment, so that whole and half segments both hold a whole number of planks,
    /// 4 and 2.
    /// </summary>
    private const double PlankPitch = Deck.SegmentLength / 4;
    private const double PlankGap = 0.07;
    private const double Gauge = 0.85;
    private const double LegSpread = 1.25;
    private const double BayHeight = 4;
    private const int BracedBays = 8;

    private static readonly Coat Timber = Coat.Matte(0x7A4226);
    private static readonly Coat PaleTimber = Coat.Matte(0xB57840);

    /// <summary>
    /// Each profile keeps its visible side on the left of the path when z grows to the right:
    /// upward faces run towards +z, downward ones towards -z. Keep that order when adding points.
    /// </summary>
    private static readonly (double Z, double Y)[] NearKerb = [(-1.66, -0.14), (-1.66, 0.13), (-1.44, 0.13)];
    private static readonly (double Z, double Y)[] Girder = [(-1.45, -0.8), (-1.6, -0.14)];
    /// <summary>
    /// Ends at (-1.45, -0.8), where Girder begins, so the two close the lower near edge.
    /// </summary>
    private static readonly (double Z, double Y)[] Underside = [(1.7, 0.3), (1.5, -0.8), (-1.45, -0.8)];
    private static readonly (double Z, double Y)[] FarBoard = [(1.48, -0.05), (1.52, 0.3), (1.7, 0.3)];
    private static readonly (double Z, double Y)[] Handrail = [(1.56, 0.78), (1.56, 0.98), (1.76, 0.98)];

    public override string Name => "Copper Canyon";
    public override Coat Trim => Coat.Glowing(0xFFF8E8, 0.45);
    public override Coat Accent => Coat.Glossy(0x14B8B0);
    public override Color Water => Color.Hex(0x3FE0E8);

    /// <summary>
    /// Two close shades for each surface. The last case takes in every surface not named above it.
    /// </summary>
    public override Color[] ColorsOf(TrackSurface surface) => surface switch
    {
        TrackSurface.Flume => Satin(0x12A5A0, 0x109A9A),
        TrackSurface.Rapids => Satin(0x2F62F5, 0x2752E6),
        TrackSurface.Backflow => Satin(0xFFC21F, 0xFFAE1A),
        TrackSurface.Grip => Satin(0x9A55F0, 0x8A45E6),
        _ => Satin(0xA85A28, 0x9C5024),
    };

    public override Model Run(double from, double to, bool isWet)
    {
        // TrackPaint.Trim is written in full because plain Trim is this look's own coat, which
        // reaches the shader through the material. The dark strip at -0.04 lies just under the
        // planks and is what shows through their gaps.
        var frame = Strip(from, to, NearKerb).Paint(TrackPaint.Trim)
            + Strip(from, to, Girder).Paint(Mix(trim: 0, brightness: 0.8))
            + Strip(from, to, Underside).Paint(Mix(trim: 0, brightness: 0.6))
            + Strip(from, to, FarBoard).Paint(Mix(trim: 0, brightness: 0.8))
            + Strip(from, to, Handrail).Paint(TrackPaint.Trim)
            + Strip(from, to, (-1.5, -0.04), (1.5, -0.04)).Paint(Mix(trim: 0, brightness: 0.35));
        // Planks and rails are left out if either half is wet, because the builder passes one flag
        // for the whole segment.
        return isWet ? frame : frame + Planks(from, to) + Rail(from, to, -Gauge) + Rail(from, to, Gauge);
    }

    /// <summary>
    /// The builder adds this only at the start knot, so two segments that meet do not both draw it.
    /// </summary>
    public override Model Joint() =>
        Block(0.22, 0.9, 0.2).At(0.12, 0.25, 1.6).Paint(Mix(trim: 0, brightness: 0.7))
        + Block(0.34, 0.72, 0.3).At(0.18, -0.88, -1.55).Paint(Mix(trim: 0.3, brightness: 1.15));

    public override Model Cap() =>
        Box(0.3, 0.95, 3.5, round: 0.06, steps: 1).At(0, -0.46).Paint(TrackPaint.Trim)
        + Block(0.3, 1.3, 0.3).At(0, 0, 1.62).Paint(TrackPaint.Trim);

    /// <summary>
    /// The eight bays start at -3.4, where the knees end, and reach 32 further down to -35.4. Below
    /// that the legs go on without braces.
    /// </summary>
    public override Model Support()
    {
        var cap = Box(0.7, 0.45, 3.9).At(0, -1.05).Paint(PaleTimber);
        var knees = Stick((0, -3.4, -LegSpread), (1.1, -1.1, -LegSpread), 0.16).MirrorX().Paint(PaleTimber);
        var legs = Stick((0, -1, LegSpread), (0, -Deck.SupportLength, LegSpread), 0.32).MirrorZ().Paint(Timber);
        return cap + knees + legs + Many(BracedBays, bay => Bay().At(0, -3.4 - bay * BayHeight)) + Footing(Plinth(depth: 3.8));
    }

    public override Model Pole() =>
        Stick((0, 0), (0, -Deck.SupportLength), 0.34).Paint(Timber)
        + Stick((0, -2.6), (0, -2.2), 0.4).Paint(Accent).Row(BracedBays, (0, -BayHeight))
        + Footing(Plinth(depth: 1.2));

    /// <summary>
    /// The stretch follows the turn, so it runs straight across the track. A depth of 1.2 leaves
    /// the plinth as it is, and 3.8 makes it about 3.2 times as deep.
    /// </summary>
    private static Model Plinth(double depth) =>
        Tiers(4, (1.05, 0, Coat.Matte(0xB8664A)), (0.8, 0.8, Coat.Matte(0xE8A878)), (0, 0.8, Coat.Matte(0xE8A878))).TurnY(45)
            .Scale(1, 1, depth / 1.2);

    /// <summary>
    /// One beam and two crossed braces. The braces end one BayHeight lower, at the level of the
    /// next bay's beam.
    /// </summary>
    private static Model Bay() =>
        (Stick((0, 0, -1.8), (0, 0, 1.8), 0.2) + Stick((0, 0, -LegSpread), (0, -BayHeight, LegSpread), 0.14).MirrorZ()).Paint(PaleTimber);

    /// <summary>
    /// Rounding keeps a quotient such as 3.999 from losing a plank. The gap comes after each plank,
    /// the last one included, so the spacing carries on into the next segment. Four planks get
    /// brightness 1.08, 1.02, 0.96 and 1.08.
    /// </summary>
    private static Model Planks(double from, double to) => Many((int)Math.Round((to - from) / PlankPitch), i =>
        Strip(from + i * PlankPitch, from + (i + 1) * PlankPitch - PlankGap, (-1.5, 0), (1.5, 0))
            .Paint(Mix(trim: i % 2 * 0.08, brightness: 1.08 - i % 3 * 0.06)));

    /// <summary>
    /// Only the side towards the camera and the top are drawn.
    /// </summary>
    private static Model Rail(double from, double to, double z) =>
        Strip(from, to, (z - 0.07, 0), (z - 0.06, 0.07), (z + 0.07, 0.07)).Paint(TrackPaint.Trim);

    private static Color[] Satin(params uint[] colors) => Array.ConvertAll(colors, rgb => Color.Hex(rgb).Glossy(0.15f));
}
