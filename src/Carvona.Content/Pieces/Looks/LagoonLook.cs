/*
 * Supplies the flume shapes and colours for SegmentSetBuilder, and the stilts that carry them. The
 * floor, far wall and belly are (z, y) profiles that Run draws out along x, and Joint and Cap
 * reuse the same points slightly enlarged, so a change to a profile carries through to them. These
 * track parts hold shader weights for trim and brightness, while Support and Pole are painted with
 * real coats.
 */
using static Carvona.Content.Pieces.TrackPaint;

namespace Carvona.Content.Pieces;

/// <summary>World 1: a water park's flumes on white stilts. The near wall is cut down to a rim, so that it never hides the rider.</summary>
internal sealed class LagoonLook : WorldLook
{
    private const double RimRadius = 0.17;
    private const double LegSpread = 1.05;
    private const double BayHeight = 5;
    private const int BracedBays = 9;

    private static readonly (double Z, double Y) NearRim = (-1.52, 0.02);
    private static readonly (double Z, double Y) FarRim = (1.86, 0.78);
    private static readonly (double Z, double Y)[] Floor = [(-1.5, 0), (1.15, 0)];
    /// <summary>
    /// Starts at the point where Floor ends. Cap relies on this when it joins the two into one
    /// outline.
    /// </summary>
    private static readonly (double Z, double Y)[] FarWall = [(1.15, 0), (1.48, 0.1), (1.7, 0.36), (1.8, 0.75)];
    private static readonly (double Z, double Y)[] Belly =
        [(1.95, 0.75), (1.8, -0.2), (0.9, -0.86), (-0.8, -0.88), (-1.3, -0.72), (-1.56, -0.4), (-1.62, 0)];

    public override string Name => "Sunny Lagoon";
    public override Coat Trim => Coat.Glossy(0xFFFFFF);
    public override Coat Accent => Coat.Glossy(0xFFC531);
    public override Color Water => Color.Hex(0x4FDCFF);

    public override Color[] ColorsOf(TrackSurface surface) => surface switch
    {
        TrackSurface.Flume => Glossy(0xFF6B78, 0xFF5C70),
        TrackSurface.Rapids => Glossy(0x2F62F5, 0x2752E6),
        TrackSurface.Backflow => Glossy(0xFFC21F, 0xFFAE1A),
        TrackSurface.Grip => Glossy(0xA55CFF, 0x8F45F0),
        _ => Glossy(0xFF8758, 0xFF7650),
    };

    public override Model Run(double from, double to, bool isWet)
    {
        // The wall's trim weight starts at the floor's 0.32, so no seam shows at their shared
        // edge, and fades to about 0 at y = 0.75.
        var run = Strip(from, to, Floor).Paint(Mix(trim: 0.32))
            + Strip(from, to, FarWall).Paint(p => Mix(trim: 0.32 - p.Y * 0.42, brightness: 1))
            + Strip(from, to, Belly).Paint(p => Mix(trim: 0, brightness: 1.22 + Math.Min(p.Y, 0) * 0.05))
            + Rim(from, to, NearRim) + Rim(from, to, FarRim);
        var third = (to - from) / 3;
        // The dash marks only a whole dry segment. A half one, which the builder asks for beside
        // an open end, gets none.
        var hasDash = !isWet && to - from >= Deck.SegmentLength;
        // The middle third, raised by 0.015 so that it does not coincide with the floor.
        return !hasDash ? run : run + Strip(from + third, to - third, (-0.1, 0.015), (0.1, 0.015)).Paint(TrackPaint.Trim);
    }

    /// <summary>
    /// A band over the knot, 0.07 to each side. It skips the first two belly points, high on the
    /// far side, and the scaling lifts it clear of the belly so that the two surfaces do not fight.
    /// </summary>
    public override Model Joint() =>
        Strip(-0.07, 0.07, [.. Belly[2..].Select(p => (p.Z * 1.025, p.Y * 1.05))]).Paint(Mix(trim: 0.85, brightness: 1.2));

    public override Model Cap()
    {
        // FarWall's first point is skipped because Floor already ends there, and a doubled point
        // would give the outline an edge of no length. The enlargement lets the cap cover the end
        // of the run.
        Spot[] outline = [.. Floor.Concat(FarWall[1..]).Concat(Belly).Select(p => (Spot)(p.Z * 1.03, p.Y * 1.04))];
        var knobs = Ball(RimRadius * 1.6, sides: 8).AtEach((0, NearRim.Y, NearRim.Z), (0, FarRim.Y, FarRim.Z));
        // The outline has z in its x, and the turn brings it back across the track. The knobs are
        // added afterwards because they are already in track coordinates.
        return (Extrude(0.3, 0.05, outline).TurnY(-90) + knobs).Paint(TrackPaint.Trim);
    }

    public override Model Support()
    {
        var saddle = Capsule((0, -1.05, -1.35), (0, -1.05, 1.35), 0.32, sides: 8).Paint(Accent);
        var legs = Rod((0, -1), (0, -Deck.SupportLength), 0.24, sides: 7).At(0, 0, LegSpread).MirrorZ().Paint(Trim);
        // Nine bays of 5 from -3.4 down to -48.4.
        var bays = Many(BracedBays, bay => Bay(bay).At(0, -3.4 - bay * BayHeight));
        return saddle + legs + bays + Footing(Pontoon().Scale(1, 1, 1.9));
    }

    /// <summary>
    /// The collars repeat every 5 down the pole, with the first at -2.4.
    /// </summary>
    public override Model Pole() =>
        Rod((0, 0), (0, -Deck.SupportLength), 0.26, sides: 7).Paint(Trim) + Collar(0.36).At(0, -2.4).Row(BracedBays, (0, -BayHeight))
        + Footing(Pontoon());

    private Model Pontoon() =>
        Worlds.Forms.Tiers(10, (1.35, 0, Coat.Glowing(0xDFFFFF, 0.5)), (0.95, 0.02, Accent), (0.9, 0.35, Accent), (0, 0.5, Accent));

    private Model Bay(int bay)
    {
        // Even bays run from the far leg to the near one and odd bays back, so each brace starts
        // where the last one ended and they form one zigzag.
        var side = bay % 2 == 0 ? LegSpread : -LegSpread;
        return Collar(0.33).At(0, 0, LegSpread).MirrorZ() + Rod((0, 0, side), (0, -BayHeight, -side), 0.1, sides: 4).Paint(Trim);
    }

    /// <summary>
    /// The profile begins and ends at 0.24, the radius of the support's legs, so the ring closes
    /// against the leg and needs no inner wall.
    /// </summary>
    private static Model Collar(double radius) =>
        Lathe(7, (0.24, -0.25), (radius, -0.15), (radius, 0.15), (0.24, 0.25)).Paint(Coat.Glossy(0x19C3E0));

    /// <summary>
    /// An arc of 300 degrees, which leaves a gap of 60 instead of a closed pipe. The points are
    /// shifted to the centre of the rim in z and y.
    /// </summary>
    private static Model Rim(double from, double to, (double Z, double Y) centre) =>
        Strip(from, to, [.. Outlines.Arc(RimRadius, 270, -30, points: 7).Select(p => (centre.Z + p.X, centre.Y + p.Y))])
            .Paint(TrackPaint.Trim);

    private static Color[] Glossy(params uint[] colors) => Array.ConvertAll(colors, rgb => Color.Hex(rgb).Glossy(0.6f));
}
