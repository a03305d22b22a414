/*
 * Builds the garments from which the designs are put together. Trunk, Belt, Collar, Skirt and Cape
 * stand at their height above the ground, while the parts of a limb hang from a joint at the
 * origin. Sleeves and trouser legs start from Arm or Leg, and some add cloth to one part through a
 * changed copy; Shaft does the same to a finished leg.
 */
using static Carvona.Content.Characters.Anatomy;

namespace Carvona.Content.Characters;

/// <summary>Bodies, sleeves, trousers and shoes.</summary>
public static class Clothes
{
    /// <summary>
    /// Flattens trunk and belt alike from front to back, so the two keep fitting.
    /// </summary>
    private const double ChestDepth = 0.84;
    private const double BeltHeight = 0.73;

    /// <summary>A trunk with its neck. A belly above 0 is stout and one below it slim.</summary>
    public static Model Trunk(Coat skin, Coat top, Coat trousers, double belly = 0)
    {
        var seat = Lathe(16, (0, 0.56), (0.11, 0.57), (0.165, 0.62), (0.172 + belly, BeltHeight + 0.01)).Paint(trousers);
        // Overlaps the seat by 0.025 and stands 0.014 outside it, which hides the join. The belly
        // counts 1.5 times at 0.81 and not at all from 0.98 up, so the shoulders fit the same arms
        // on stout and slim figures.
        var shirt = Lathe(16, (0.16, BeltHeight - 0.015), (0.186 + belly, BeltHeight - 0.01), (0.184 + belly * 1.5, 0.81),
            (0.186 + belly * 0.7, 0.9),
            (0.188, 0.98), (0.165, 1.04), (0.1, 1.08), (0.05, 1.09)).Paint(top);
        return (seat + shirt).Scale(ChestDepth, 1, 1) + Rod((0, 1.06), (0, 1.16), 0.065, sides: 8).Paint(skin.Darker(0.1));
    }

    /// <summary>The strip down the front that an open jacket leaves free.</summary>
    public static Zone Front(double halfWidth) => Zone.Ahead(0.07) & Zone.BandZ(-halfWidth, halfWidth) & Zone.BandY(BeltHeight, 1.1);

    /// <summary>Stands flat art on the chest.</summary>
    public static Model OnChest(Model art, double height = 0.91) => art.TurnY(90).At(0.152, height);

    /// <summary>
    /// The ring widens with the thickness, which keeps its inner edge at 0.075, clear of the neck's
    /// 0.065.
    /// </summary>
    public static Model Collar(Coat coat, double thickness = 0.03) => Torus(0.075 + thickness, thickness, 12, 6).At(0, 1.075).Paint(coat);

    /// <summary>
    /// Give it the trunk's belly: at 0.194 against 0.186 it then lies 0.008 outside the shirt. The
    /// buckle is placed after the scaling, so its x has to be multiplied by ChestDepth as well.
    /// </summary>
    public static Model Belt(Coat coat, Coat buckle, double belly = 0) =>
        Cylinder(0.194 + belly, 0.055, sides: 16).Scale(ChestDepth, 1, 1).At(0, BeltHeight).Paint(coat)
        + Box(0.03, 0.075, 0.09, 0.012, steps: 1).At((0.19 + belly) * ChestDepth, BeltHeight).Paint(buckle);

    public static Model Skirt(Coat coat, Coat hem) =>
        Lathe(16, (0.12, 0.62), (0.27, 0.6), (0.24, 0.68), (0.18, 0.76)).Scale(0.92, 1, 1).Paint(coat).Paint(hem, Zone.Below(0.63));

    public static Model Cape(Coat outside, Coat lining)
    {
        var cloth = Surface(8, 5, (u, v) =>
        {
            var across = u * 2 - 1;
            // v runs from the shoulders to the hem and across from -1 to 1. The sides curve
            // forwards by 0.07, and the folds grow with v from nothing at the shoulders.
            return (-0.13 - 0.1 * v + 0.07 * across * across + 0.03 * v * Math.Cos(across * 9), 1.07 - 0.66 * v,
                across * (0.12 + 0.22 * Math.Sqrt(v)));
        });
        // The sheet is laid twice, once turned inside out, so that each side has its own coat.
        return cloth.Paint(outside) + cloth.Inverted().Paint(lining);
    }

    public static LimbLook BareArm(Coat skin) => Arm(skin, skin, skin, thickness: 0.052);

    public static LimbLook ShortSleeve(Coat skin, Coat sleeve)
    {
        var bare = BareArm(skin);
        return bare with { Upper = bare.Upper + Cuffed(0.074, 0.13).Paint(sleeve) };
    }

    public static LimbLook LongSleeve(Coat hand, Coat sleeve, Coat cuff)
    {
        var arm = Arm(sleeve, sleeve, hand, thickness: 0.062);
        // The cuff's middle is 0.25 - 0.075 = 0.175 below the elbow, so it covers 0.15 to 0.2.
        return arm with { Lower = arm.Lower + Band(0.066, 0.05, Forearm - 0.075).Paint(cuff) };
    }

    public static LimbLook Shorts(Coat skin, Coat shorts, Model shoe)
    {
        var bare = Leg(skin, shoe, thickness: 0.064);
        return bare with { Upper = bare.Upper + Cuffed(0.094, 0.19).Paint(shorts) };
    }

    public static LimbLook Trousers(Coat cloth, Model shoe) => Leg(cloth, shoe, thickness: 0.075);

    /// <summary>Adds the shaft of a boot, or a sock, to the shin.</summary>
    public static LimbLook Shaft(this LimbLook leg, Coat coat, Coat rim, double height, double radius = 0.078) => leg with
    {
        Lower = leg.Lower + Band(radius, height, Shin - height / 2 + 0.02).Paint(coat)
            + Band(radius + 0.007, 0.035, Shin - height + 0.02).Paint(rim),
    };

    public static Model Shoe(Coat upper, Coat sole)
    {
        const double SoleHeight = 0.032;
        var last = Cylinder(1, SoleHeight, sides: 12).At(0, SoleHeight / 2).Scale(1.04, 1, 1.06).Paint(sole)
            + Dome(1, sides: 12).Scale(1, 0.1, 1).At(0, SoleHeight).Paint(upper);
        // The shoe is modelled on a unit circle with true heights, so this scaling leaves y alone.
        // The move puts the sole on the ground when the ankle joint is at AnkleHeight.
        return last.Scale(0.135, 1, 0.078).At(0.05, -AnkleHeight) + Cone(0.064, 0.09, 0.056, sides: 8).At(0, -0.06).Paint(upper);
    }

    public static Model Sneaker(Coat coat) => Shoe(coat, 0xFFFFFF).Paint(0xFFFFFF, Zone.Ahead(0.135));

    public static Model Boot(Coat coat) => Shoe(coat, coat.Darker(0.5));

    /// <summary>
    /// The upper part ends with the radius at which the lower begins, so the elbow has no step. The
    /// forearm stops 0.06 short of the wrist, where the hand overlaps its rounded end.
    /// </summary>
    private static LimbLook Arm(Coat upper, Coat lower, Coat hand, double thickness) => new(
        Capsule((0, 0), (0, -UpperArm), thickness + 0.006, thickness, sides: 10).Paint(upper),
        Capsule((0, 0), (0, 0.06 - Forearm), thickness, thickness - 0.007, sides: 10).Paint(lower),
        (Ellipsoid(0.064, 0.068, 0.056, sides: 10) + Ellipsoid(0.028, 0.04, 0.028, sides: 6).At(0.048, 0.005, -0.03)).Paint(hand));

    private static LimbLook Leg(Coat coat, Model shoe, double thickness) => new(
        Capsule((0, 0), (0, -Thigh), thickness + 0.013, thickness, sides: 10).Paint(coat),
        Capsule((0, 0), (0, 0.02 - Shin), thickness, thickness - 0.012, sides: 10).Paint(coat),
        shoe);

    /// <summary>A loose sleeve or trouser leg: round at the joint, and ending in a hem.</summary>
    private static Model Cuffed(double radius, double length) =>
        Lathe(10, [(0, -length), (radius, -length), .. Outlines.Arc(radius, 0, 90, 4)]);

    /// <summary>
    /// The drop is measured from the joint to the band's middle. A shaft 0.2 high gets 0.28 - 0.1 +
    /// 0.02 = 0.2 and so covers 0.1 to 0.3, a little past the ankle.
    /// </summary>
    private static Model Band(double radius, double height, double drop) => Cylinder(radius, height, sides: 10).At(0, -drop);
}
