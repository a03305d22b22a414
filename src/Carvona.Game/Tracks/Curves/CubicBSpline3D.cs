/*
 * Blends four neighbouring nodes at a time, for positions and up vectors alike, so both lists must
 * stay the same length. AddNode and RemoveNode keep them in step. After nodes change, OnValidate
 * must run to reset the outer nodes and refill the equal-distance table; Fix does neither, so call
 * it before OnValidate.
 */
namespace Carvona.Game.Tracks;

/// <summary>A uniform cubic B-spline that runs from its second node to its last but one.</summary>
public sealed class CubicBSpline3D : Curve3D
{
    public const float AngleSnap = 15;
    private const int SpanNodes = 4;
    private const float FirstNodeSpacing = 4;

    public List<Vector3> Positions = [];
    public List<Vector3> UpVectors = [];

    /// <summary>The four basis weights, times six.</summary>
    public static Vector4 Cubic6(double t)
    {
        // The weights sum to 6 for any t. At t = 0 they are 1, 4, 1 and 0, so a curve point is a
        // mix of nodes and need not touch one.
        var r = 1 - t;
        return new((float)(r * r * r), (float)(3 * t * t * t - 6 * t * t + 4), (float)(3 * r * r * r - 6 * r * r + 4), (float)(t * t * t));
    }

    public override Vector3 Evaluate(double x)
    {
        if (Positions.Count < SpanNodes)
            return Vector3.Zero;

        var (i, w) = SpanAt(x);
        return (w.X * Positions[i] + w.Y * Positions[i + 1] + w.Z * Positions[i + 2] + w.W * Positions[i + 3]) / 6;
    }

    public override Vector3 EvaluateUp(double x)
    {
        if (Positions.Count < SpanNodes)
            return Vector3.Up;

        var (i, w) = SpanAt(x);
        return (w.X * UpVector(i) + w.Y * UpVector(i + 1) + w.Z * UpVector(i + 2) + w.W * UpVector(i + 3)) / 6;
    }

    /// <summary>
    /// Runs from the node before to the node after; at either end of the list the node itself
    /// stands in for the missing one.
    /// </summary>
    public Vector3 Tangent(int i) => (Positions[Math.Min(Positions.Count - 1, i + 1)] - Positions[Math.Max(0, i - 1)]).Normalized;

    /// <summary>The node's up vector without its part along the curve.</summary>
    public Vector3 UpVector(int i)
    {
        var tangent = Tangent(i);
        // The first cross product gives the sideways direction, the second turns it back into an
        // up vector square to the tangent. An up vector along the tangent has no such part, hence
        // the fallback.
        var up = Vector3.Cross(Vector3.Cross(tangent, UpVectors[i]).Normalized, tangent).Normalized;
        return up == Vector3.Zero ? Vector3.Up : up;
    }

    public void AddNode()
    {
        var step = new Vector3(FirstNodeSpacing, 0, 0);
        // From an empty list the nodes land at x = -4, 0, 4 and 8, so the first curve starts at
        // the origin.
        Positions.Add(Positions switch
        {
            [] => -step,
            [var only] => only + step,
            [.., var before, var last] => 2 * last - before,
        });
        UpVectors.Add(UpVectors.Count > 0 ? UpVectors[^1] : Vector3.Up);
    }

    public void RemoveNode()
    {
        // Needs at least one node.
        Positions.RemoveAt(Positions.Count - 1);
        UpVectors.RemoveAt(UpVectors.Count - 1);
    }

    /// <summary>Mirrors the outer nodes, so that the curve ends exactly on their neighbours, and prepares the curve.</summary>
    public void OnValidate()
    {
        while (Positions.Count < SpanNodes)
            AddNode();

        // With the first node at 2b - c, the start (a + 4b + c) / 6 comes out as b.
        Positions[0] = 2 * Positions[1] - Positions[2];
        Positions[^1] = 2 * Positions[^2] - Positions[^3];
        PrepareED();
    }

    /// <summary>Flattens both ends into the x-y plane and snaps their directions to multiples of <see cref="AngleSnap"/>.</summary>
    public void Fix()
    {
        foreach (var node in (ReadOnlySpan<Index>)[1, 2, ^2, ^3])
            Positions[node] = Positions[node] with { Z = 0 };

        SnapDirection(1, 2);
        SnapDirection(^2, ^3);
        UpVectors[0] = UpVectors[1] = UpVectors[2] = UpVectors[1] with { Z = 0 };
        UpVectors[^1] = UpVectors[^2] = UpVectors[^3] = UpVectors[^2] with { Z = 0 };
        for (var i = 1; i < Positions.Count - 1; i++)
            UpVectors[i] = UpVector(i);
    }

    private void SnapDirection(Index end, Index inner)
    {
        var step = Positions[inner] - Positions[end];
        // The end node stays and the inner one swings round it at the same distance: a step of (4,
        // 1) points at about 14 degrees and becomes 15, or about (3.98, 1.07).
        var degrees = MathF.Round(float.RadiansToDegrees(MathF.Atan2(step.Y, step.X)) / AngleSnap) * AngleSnap;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Positions[inner] = Positions[end] + step.Length() * new Vector3(cos, sin, 0);
    }

    private (int First, Vector4 Weights) SpanAt(double x)
    {
        var along = (Positions.Count - 3) * x;
        // Six nodes make three spans: x = 0.5 gives span 1 at t = 0.5. The clamp puts x = 1 in
        // span 2 at t = 1, and an x slightly outside 0 to 1 continues the end span.
        var first = Math.Clamp((int)along, 0, Positions.Count - SpanNodes);
        return (first, Cubic6(along - first));
    }
}
