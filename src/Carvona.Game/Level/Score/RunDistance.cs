namespace Carvona.Game.Level;

/// <summary>How far past the start the rider has come, as both tracking facades report it.</summary>
public readonly record struct RunDistance(float Metres)
{
    private const float SegmentLength = 100f;

    public int Distance => (int)MathF.Ceiling(Metres);
    public int Segment => (int)MathF.Ceiling(Metres / SegmentLength);

    /// <summary>A missing track or rider counts as standing at 0.</summary>
    public static RunDistance Measure()
    {
        float start = TrackManager.Exists ? TrackManager.Instance.GetStartingPosition(null).X : 0;
        PhysicalPlayer? rider = LevelManager.Exists ? LevelManager.Instance.PhysicalPlayer : null;
        float reached = rider.Exists() ? rider.Rigidbody.Position.X : 0;
        return new RunDistance(MathF.Max(0, reached - start));
    }
}
