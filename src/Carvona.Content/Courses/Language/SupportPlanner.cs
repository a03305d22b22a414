/*
 * Samples the pieces in the order laid and yields a support for each spot that passes three tests:
 * the deck is upright and runs across the view, no earlier support is near, and the column below
 * is clear. The work runs lazily, as the result is enumerated.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Stands a course on supports, none of which passes through the track below it.</summary>
internal static class SupportPlanner
{
    private const float Spacing = 15;
    private const float ClosestSpacing = 7;
    private const float SampleSpacing = 1.5f;
    private const float LeastUpright = 0.8f;
    private const float LeastAlongTheView = 0.9f;
    /// <summary>
    /// Keeps a slope from blocking its own support: at the steepest deck allowed, 1.5 m along drops
    /// only about 1.1 m.
    /// </summary>
    private const float HeadRoom = 2;

    public static IEnumerable<(string Source, Vector3 Position)> Plan(List<LaidPiece> pieces)
    {
        Vector3[] track = [.. pieces.SelectMany(piece => FramesAlong(piece, SampleSpacing)).Select(frame => frame.Point())];
        List<Vector3> taken = [];
        foreach (var frame in pieces.Where(piece => !piece.StandsAlone).SelectMany(piece => FramesAlong(piece, Spacing)))
        {
            var top = frame.Point();
            if (frame.Normal().Y < LeastUpright || MathF.Abs(frame.Binormal().Z) < LeastAlongTheView)
                continue;
            if (taken.Exists(other => Vector3.Distance(other, top) < ClosestSpacing))
                continue;

            // The rear support is tried only when the plain one is blocked. Its offset serves the
            // test alone; the position yielded is still the top.
            var source = IsClearBelow(top, reach: 3.2f) ? "Support"
                : IsClearBelow(top + new Vector3(0, 0, Deck.RearSupportDepth), reach: 2) ? "SupportRear"
                : null;
            if (source is null)
                continue;

            taken.Add(top);
            yield return (source, top);
        }

        bool IsClearBelow(Vector3 top, float reach) => !Array.Exists(track, point =>
            point.Y < top.Y - HeadRoom && MathF.Abs(point.X - top.X) < SampleSpacing && MathF.Abs(point.Z - top.Z) < reach);
    }

    private static IEnumerable<Matrix4x4> FramesAlong(LaidPiece piece, float spacing)
    {
        // Midpoints of equal shares, and at least one: 40 m at 15 gives three, at 1/6, 1/2 and
        // 5/6.
        var count = Math.Max(1, Scalar.RoundToInt(piece.Length / spacing));
        return Enumerable.Range(0, count).Select(i => piece.FrameAt((i + 0.5f) / count));
    }
}
