namespace Carvona.Game.Tracks;

// Throughout, "start" chooses this piece's start and the previous piece, against its end and the next piece.
public sealed partial class TrackPiece
{
    public const float SnapDistance = 2.5f;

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
