namespace Carvona.Engine.Physics;

/// <summary>Sweeps and segment tests. They rely on the distance to a convex shape having one minimum along any line.</summary>
internal static class ConvexQueries
{
    private const float SweepTolerance = 0.0005f;
    private const int SweepIterations = 16;
    private const int BisectionSteps = 10;

    /// <summary>Finds where a moving sphere first touches the shape, as a fraction of its motion; 0 when it starts in touch.</summary>
    public static bool Sweep<T>(in T shape, Vector3 center, float radius, Vector3 motion, out float fraction, out SurfacePoint touch)
        where T : struct, IConvex
    {
        fraction = 0;
        touch = default;
        for (var i = 0; i < SweepIterations && fraction <= 1; i++)
        {
            touch = shape.NearestTo(center + motion * fraction);
            var gap = touch.Distance - radius;
            if (gap <= SweepTolerance)
                return true;

            var closing = -Vector3.Dot(motion, touch.Normal);
            if (closing <= 0)
                return false;

            fraction += gap / closing;
        }

        return false;
    }

    /// <summary>The point of a segment that is nearest to the shape, when that is not one of its ends.</summary>
    public static bool NearestBetween<T>(in T shape, Vector3 start, Vector3 end, out Vector3 nearest) where T : struct, IConvex
    {
        var along = end - start;
        nearest = start;
        if (Vector3.Dot(shape.NearestTo(start).Normal, along) >= 0 || Vector3.Dot(shape.NearestTo(end).Normal, along) <= 0)
            return false;

        for (var i = 0; i < BisectionSteps; i++)
        {
            nearest = (start + end) / 2;
            if (Vector3.Dot(shape.NearestTo(nearest).Normal, along) < 0)
                start = nearest;
            else
                end = nearest;
        }

        return true;
    }
}
