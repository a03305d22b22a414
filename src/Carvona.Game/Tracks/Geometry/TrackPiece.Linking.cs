namespace Carvona.Game.Tracks;

// Throughout, "start" chooses this piece's start and the previous piece, against its end and the next piece.
public sealed partial class TrackPiece
{
    public const float SnapDistance = 2.5f;

    /// <summary>Metres between the points that stand for a piece's course when it is tested against others.</summary>
    private const float SampleSpacing = 0.25f;

    /// <summary>
    /// Two courses closer than this, in metres, run into each other: one lies on the other, or stands where the head of a rider on
    /// it passes, which is higher on some rides than on others.
    /// </summary>
    private const float Headroom = 2.5f;

    /// <summary>Two courses closer than this, in metres, lie on each other rather than one over the other.</summary>
    private const float LyingOn = 0.75f;

    /// <summary>Metres at each end where a course may meet another's, as ends that abut do.</summary>
    private const float EndMargin = 0.5f;

    /// <summary>The squared distance within which the two ends' snaps count as the same move.</summary>
    private const float BothEndsFit = 0.01f;

    /// <summary>The move in the x-y plane that brings one of this piece's ends onto the other piece.</summary>
    public Vector3 GetSnapVector(TrackPiece? other, bool start) =>
        other.Exists() ? (other.GetWorldNode(Side(!start)) - GetWorldNode(Side(start))) with { Z = 0 } : Vector3.Zero;

    public void SnapToPiece(TrackPiece other, bool start) =>
        Object.Position += other.GetWorldNode(Side(!start)) - GetWorldNode(Side(start));

    public void SetNeighbor(TrackPiece? other, bool start)
    {
        var old = Neighbors[Side(start)];
        if (old == other)
            return;

        if (old.Exists())
            old.Link(null, !start);
        Link(other, start);
        other?.Link(this, !start);
    }

    public override void Snap()
    {
        var (previous, next) = (NearestFree(start: true), NearestFree(start: false));
        var (toPrevious, toNext) = (GetSnapVector(previous, start: true), GetSnapVector(next, start: false));
        var joinsPrevious = previous is not null && toPrevious.Length() < SnapDistance;
        var joinsNext = next is not null && toNext.Length() < SnapDistance;
        if (joinsPrevious && joinsNext && (toPrevious - toNext).LengthSquared() >= BothEndsFit)
        {
            joinsPrevious = toPrevious.LengthSquared() < toNext.LengthSquared();
            joinsNext = !joinsPrevious;
        }

        if (joinsPrevious || joinsNext)
            SnapToPiece(joinsPrevious ? previous! : next!, start: joinsPrevious);
        SetNeighbors(joinsPrevious ? previous : null, joinsNext ? next : null);
    }

    public override void Disconnect() => SetNeighbors(null, null);

    /// <summary>
    /// How this piece runs into a piece of the course, one joined up with the start or the finish, anywhere but at a joint
    /// of theirs. There one ride passes where another meets the other's edge or end post, or its rider's head meets the other's
    /// deck, so no such track may be built. Once this piece is part of the course, so is every piece that it joined up, and none
    /// of them may run into any piece at all. Loose pieces may lie on each other.
    /// </summary>
    public CourseClash RunsIntoTheCourse()
    {
        if (Curve is null)
            return CourseClash.None;

        var course = Course();
        var isRidden = course.Contains(this);
        IEnumerable<TrackPiece> ridden = isRidden ? course : [this];
        IEnumerable<TrackPiece> others = isRidden ? Pieces : course;
        var lines = new Dictionary<TrackPiece, Line>();
        var nearest = float.PositiveInfinity;
        foreach (var piece in ridden)
        {
            foreach (var other in others)
            {
                if (other == piece || piece.Curve is null || other.Curve is null || !other.Object.ActiveInHierarchy
                    || piece.Neighbors.Contains(other) || other.Neighbors.Contains(piece))
                    continue;

                var (own, theirs) = (LineOf(piece), LineOf(other));
                if (own.IsNear(theirs))
                    nearest = MathF.Min(nearest, MathF.Min(Approach(own.Points, theirs.Points), Approach(theirs.Points, own.Points)));
            }
        }

        return nearest < LyingOn * LyingOn ? CourseClash.Overlaps
            : nearest < Headroom * Headroom ? CourseClash.UnderAHead
            : CourseClash.None;

        Line LineOf(TrackPiece piece) => lines.TryGetValue(piece, out var known) ? known : lines[piece] = new Line(Samples(piece));
    }

    /// <summary>The points of a piece's course and the box around them.</summary>
    private sealed record Line((Vector2 Point, float FromEnd)[] Points)
    {
        private readonly Vector2 min = Points.Aggregate(new Vector2(float.MaxValue), (box, point) => Vector2.Min(box, point.Point));
        private readonly Vector2 max = Points.Aggregate(new Vector2(float.MinValue), (box, point) => Vector2.Max(box, point.Point));

        public bool IsNear(Line other) => min.X < other.max.X + Headroom && other.min.X < max.X + Headroom
            && min.Y < other.max.Y + Headroom && other.min.Y < max.Y + Headroom;
    }

    private static HashSet<TrackPiece> Course()
    {
        var course = new HashSet<TrackPiece>();
        var open = new Stack<TrackPiece>(Pieces.Where(piece => piece.Persistent && piece.Object.ActiveInHierarchy));
        while (open.TryPop(out var piece))
        {
            if (!course.Add(piece))
                continue;
            foreach (var neighbor in piece.Neighbors)
            {
                if (neighbor.Exists())
                    open.Push(neighbor);
            }
        }

        return course;
    }

    /// <summary>Points along the middle of the piece, in the x-y plane, with the distance of each from the nearer end.</summary>
    private static (Vector2 Point, float FromEnd)[] Samples(TrackPiece piece)
    {
        var length = (float)piece.Curve!.Length;
        var count = Math.Max(2, (int)MathF.Ceiling(length / SampleSpacing) + 1);
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var along = (float)i / (count - 1);
            return (piece.Object.TransformPoint(piece.Curve.EvaluateED(along)).AsVector2(), MathF.Min(along, 1 - along) * length);
        })];
    }

    /// <summary>The squared distance from the points of the first line, away from its ends, to the nearest point of the second.</summary>
    private static float Approach((Vector2 Point, float FromEnd)[] line, (Vector2 Point, float FromEnd)[] other)
    {
        var nearest = float.PositiveInfinity;
        foreach (var (point, fromEnd) in line)
        {
            if (fromEnd < EndMargin)
                continue;
            foreach (var (near, _) in other)
                nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, near));
        }

        return nearest;
    }

    /// <summary>Caps the ends whose neighbours were removed without being disconnected.</summary>
    public void DropRemovedNeighbors()
    {
        foreach (var start in (ReadOnlySpan<bool>)[true, false])
        {
            if (Neighbors[Side(start)] is { IsLive: false })
                Link(null, start);
        }
    }

    private static int Side(bool start) => start ? Start : End;

    /// <summary>Rebuilds this piece once, also when both its ends change.</summary>
    private void SetNeighbors(TrackPiece? previous, TrackPiece? next)
    {
        if (previous == Neighbors[Start] && next == Neighbors[End])
            return;

        bool rebuilds = shouldRebuild;
        shouldRebuild = false;
        SetNeighbor(previous, start: true);
        SetNeighbor(next, start: false);
        shouldRebuild = rebuilds;
        Rebuild();
    }

    private void Link(TrackPiece? other, bool start)
    {
        Neighbors[Side(start)] = other;
        Data.Neighbors[Side(start)] = other?.Data.ID ?? "";
        Rebuild();
    }

    private TrackPiece? NearestFree(bool start)
    {
        TrackPiece? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var candidate in Pieces)
        {
            var link = candidate.Neighbors[Side(!start)];
            if (candidate == this || (link.Exists() && link != this))
                continue;

            var distance = GetSnapVector(candidate, start).LengthSquared();
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (candidate, distance);
        }

        return nearest;
    }
}
