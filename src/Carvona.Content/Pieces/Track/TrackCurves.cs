namespace Carvona.Content.Pieces;

/// <summary>The centre lines of the track pieces. Each starts at the origin heading +x, and all but an arc end heading +x too.</summary>
public static class TrackCurves
{
    public const float BasinDepth = 1.7f;
    private const float BasinRamp = 9;
    private const float NodeSpacing = 1.25f;
    private const float LoopLead = 11;
    private const float LoopLaneOffset = 1.95f;
    private const float LoopEasing = 0.22f;
    private const float SpiralLead = 4;

    public static Curve3D Straight(float length) => Profile(length, _ => Vector2.Zero);

    public static Curve3D Slope(float length, float rise) => Bend(length, 0, rise);

    public static Curve3D Bend(float length, float depth, float rise) => Profile(length, t => new Vector2(rise, depth) * Ease(t));

    public static Curve3D Hill(float length, float height) => Profile(length, t => new(height * Ease(1 - MathF.Abs(2 * t - 1)), 0));

    /// <summary>The floor of a pool: down a ramp, along the bottom and up again.</summary>
    public static Curve3D Basin(float length) =>
        Profile(length, t => new(-BasinDepth * Ease(MathF.Min(t, 1 - t) * length / BasinRamp), 0));

    /// <summary>Turns up for positive degrees and down for negative ones.</summary>
    public static Curve3D Arc(float radius, float degrees) =>
        Prepared(new Arc3D { Radius = float.CopySign(radius, degrees), Arc = MathF.Abs(degrees) });

    public static Curve3D Circle(float radius) => Prepared(new Circle3D { Radius = radius });

    /// <summary>A teardrop loop. The way in swings away from the camera and the way out towards it, so that they pass each other.</summary>
    public static Curve3D Loop(float radius)
    {
        var turn = MathF.Tau * radius / (1 - LoopEasing);
        var length = turn + 2 * LoopLead;
        var swerve = LoopLead + turn * LoopEasing / 2;
        var steps = StepsOver(length);
        var step = length / steps;

        List<(Vector3, Vector3)> nodes = [];
        var point = Vector3.Zero;
        for (var i = 0; i <= steps; i++)
        {
            var along = i * step;
            var lane = Ease((along - step) / swerve) - 2 * Ease((along - swerve) / (length - 2 * swerve))
                + Ease(1 - (length - step - along) / swerve);
            var heading = Heading(along);
            nodes.Add((point with { Z = lane * LoopLaneOffset }, new Vector3(-heading.Y, heading.X, 0)));
            point += Heading(along + step / 2) * step;
        }

        return Through(nodes);

        Vector3 Heading(float along)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * EasedTurn((along - LoopLead) / turn));
            return new Vector3(cos, sin, 0);
        }
    }

    /// <summary>One full turn into the depth of the picture, ending above or below where it began.</summary>
    public static Curve3D Spiral(float radius, float rise)
    {
        var turn = MathF.Tau * radius;
        var length = turn + 2 * SpiralLead;
        var steps = StepsOver(length);
        return Through([.. Enumerable.Range(0, steps + 1).Select(i => (PointAt(length * i / steps - SpiralLead), Vector3.Up))]);

        Vector3 PointAt(float along)
        {
            var turned = Math.Clamp(along, 0, turn);
            var (sin, cos) = MathF.SinCos(turned / radius);
            return new Vector3(SpiralLead + along - turned + radius * sin, rise * EasedTurn(turned / turn), radius * (1 - cos));
        }
    }

    /// <summary>
    /// A curve given as (height, depth) over 0 to 1. Its first and last step stay level, so that it joins without a kink.
    /// </summary>
    private static Curve3D Profile(float length, Func<float, Vector2> offsetAt)
    {
        var steps = StepsOver(length);
        return Through([.. Enumerable.Range(0, steps + 1).Select(i => (PointAt(i), Vector3.Up))]);

        Vector3 PointAt(int i)
        {
            var offset = offsetAt(Math.Clamp((i - 1f) / (steps - 2), 0, 1));
            return new Vector3(length * i / steps, offset.X, offset.Y);
        }
    }

    private static CubicBSpline3D Through(List<(Vector3 Point, Vector3 Up)> nodes)
    {
        List<(Vector3 Point, Vector3 Up)> padded = [nodes[0], .. nodes, nodes[^1]];
        var spline = new CubicBSpline3D
        { Positions = [.. padded.Select(node => node.Point)], UpVectors = [.. padded.Select(node => node.Up)] };
        spline.OnValidate();
        return spline;
    }

    private static Curve3D Prepared(Curve3D curve)
    {
        curve.PrepareED();
        return curve;
    }

    private static int StepsOver(float length) => Math.Max(4, (int)(length / NodeSpacing));

    private static float Ease(float t) => (1 - MathF.Cos(MathF.PI * Math.Clamp(t, 0, 1))) / 2;

    /// <summary>From 0 to 1 at a steady rate that builds up at the start and dies away at the end.</summary>
    private static float EasedTurn(float t)
    {
        t = Math.Clamp(t, 0, 1);
        if (t > 0.5f)
            return 1 - EasedTurn(1 - t);

        return (t < LoopEasing ? t * t / (2 * LoopEasing) : t - LoopEasing / 2) / (1 - LoopEasing);
    }
}
