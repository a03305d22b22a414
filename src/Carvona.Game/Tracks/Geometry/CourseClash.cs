namespace Carvona.Game.Tracks;

/// <summary>Why a track piece may not stay where it was dropped, if it may not.</summary>
public enum CourseClash
{
    None,

    /// <summary>It lies on a piece of the course.</summary>
    Overlaps,

    /// <summary>It passes where the head of a rider on the other, or of one on it, would pass.</summary>
    UnderAHead,
}
