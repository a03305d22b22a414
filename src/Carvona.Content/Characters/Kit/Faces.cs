using static Carvona.Content.Characters.Anatomy;

namespace Carvona.Content.Characters;

/// <summary>Heads and their features. A feature is drawn flat, in x and y with z towards the viewer, and wrapped onto the head.</summary>
public static class Faces
{
    public const int Fair = 0xFFD0A6, Peach = 0xFFBE8C, Tan = 0xF0A76C, Brown = 0xC8814E, Deep = 0xA0623C;

    private const int Ink = 0x2A1B33;
    private const double EyeX = 0.112, EyeY = -0.012;

    // Lit as the ball that it is, a face would be in shade from the nose down.
    private static readonly Spot Skyward = (0, 0.65);

    /// <summary>A smiling head with ears, a nose and eyebrows, but no eyes yet.</summary>
    public static Model Face(Coat skin, Coat brows, double nose = 0.034)
    {
        var ear = Ellipsoid(0.045, 0.06, 0.035, sides: 8).Paint(skin).At(0, -0.04, HeadRadius);
        var brow = Sausage(5, (0.068, 0.112, 0, 0.011), (0.118, 0.118, 0, 0.013), (0.168, 0.09, 0, 0.008)).Paint(brows);
        var closedEye = Tube(_ => 0.006, Outlines.Arc(0.05, 215, 325, 5), sides: 4).At(EyeX, EyeY + 0.025).Paint(Ink);
        var snout = Patch(nose * 1.15, nose * 0.9, nose * 1.25).At(0, -0.082, -0.004).Paint(Flushed(skin, 0.3f));
        return (Skull(skin) + ear.MirrorZ() + Wrap((brow + closedEye).MirrorX() + snout + Smile())).TiltNormals(Skyward);
    }

    public static Model Smile() => Patch(0.092, 0.078, 0.008, sides: 16).Keep(Zone.Below(0)).Paint(Coat.Matte(0x9C1F38))
        .Paint(Coat.Matte(0xFF7B8A), Zone.Dot(0, -0.092, 0.052)).Paint(Coat.Glowing(0xFFFFFF, 0.35), Zone.Above(-0.02))
        .Deform(p => p with { Y = p.Y + p.X * p.X * 3 }).At(0, -0.14, 0.002);

    public static EyePair Eyes(Coat iris, bool lashes = false)
    {
        var lid = Patch(0.069, 0.084, 0.008, sides: 14).At(0.001, lashes ? 0.01 : 0.005).Paint(Ink);
        var flicks = Many(lashes ? 2 : 0, i => Cone(0.013, 0.05, sides: 4).At(0, 0.062).TurnZ(-42 - 24 * i)).At(0, 0.008, 0.004).Paint(Ink);
        var white = Patch(0.064, 0.08, 0.014, sides: 14).At(0, 0, 0.004).Paint(Coat.Glowing(0xFFFFFF, 0.35));
        var ring = Patch(0.052, 0.066, 0.012, sides: 14).Gradient(iris.Lighter(0.15), iris.Darker(0.45)).At(0, 0, 0.0135);
        var pupil = Patch(0.032, 0.043, 0.008).At(0, 0.003, 0.02).Paint(Ink);
        var sparkle = Patch(0.016, 0.018, 0.005, sides: 8).Paint(Coat.Glowing(0xFFFFFF));
        var irises = (ring + pupil).At(EyeX - 0.006, EyeY + 0.004).MirrorX()
            + sparkle.AtEach((EyeX + 0.012, EyeY + 0.026, 0.027), (0.024 - EyeX, EyeY + 0.026, 0.027));
        return new EyePair(Wrap((lid + flicks + white).At(EyeX, EyeY).MirrorX()), Wrap(irises));
    }

    public static Model Freckles(Coat coat) =>
        Wrap(Patch(0.007, 0.007, 0.003, sides: 5).AtEach((0.13, -0.115), (0.16, -0.105), (0.155, -0.135)).MirrorX().Paint(coat));

    public static Model Moustache(Coat coat, double curl) =>
        Wrap(Sausage(6, (0.015, -0.122, 0.014, 0.022), (0.07, -0.132, 0.014, 0.027), (0.14, -0.13 + curl, 0.014, 0.008)).MirrorX()
            .Paint(coat));

    /// <summary>A hero's mask around both eyes.</summary>
    public static Model Mask(Coat coat) =>
        Wrap(Patch(0.125, 0.098, 0.004, sides: 16).TurnZ(14).At(EyeX + 0.005, EyeY + 0.004, 0.003).MirrorX().Paint(coat));

    /// <summary>A pair of round lenses with their strap, pushed up onto the forehead.</summary>
    public static Model Goggles(Coat frame, Coat lens, double lift) =>
        Wrap((Torus(0.062, 0.018, 12, 6).TurnX(90).Paint(frame) + Patch(0.06, 0.06, 0.02).Paint(lens)).At(0.078, 0, lift + 0.015)
            .MirrorX()).TurnZ(42)
        + Torus(HeadRadius + lift - 0.012, 0.018, 18, 4).Scale(1, 1.6, 1).At(0, 0.07).TurnZ(28).Paint(frame.Darker(0.4));

    /// <summary>A shallow bump that faces +z, by its half sizes.</summary>
    public static Model Patch(double x, double y, double height, int sides = 10) =>
        Lathe(sides, Outlines.Arc(1, 0, 90, sides > 12 ? 4 : 3)).TurnX(90).Scale(x, y, height);

    /// <summary>Bends flat art onto the front of the head; z becomes the height above the skin.</summary>
    public static Model Wrap(Model art) =>
        art.Deform(p => OnHead(float.RadiansToDegrees(-p.X / HeadRadius), float.RadiansToDegrees(p.Y / HeadRadius), p.Z));

    /// <summary>A point over the head, in degrees round from the nose towards the left ear and up from the eye line.</summary>
    public static Spot OnHead(double around, double up, double lift = 0)
    {
        var (side, rise) = (Outlines.Polar(1, around), Outlines.Polar(HeadRadius + lift, up));
        return (side.X * rise.X, rise.Y, side.Y * rise.X);
    }

    private static Model Skull(Coat skin) => Ball(HeadRadius, sides: 24).Paint(p =>
        Flushed(skin, Scalar.InverseLerp(0.11f, 0.01f, Vector3.Distance(p with { Z = MathF.Abs(p.Z) }, OnHead(42, -22))) * 0.6f));

    private static Coat Flushed(Coat skin, float amount) => Coat.Blend(skin, 0xFF6F6F, amount);
}
