namespace Carvona.Content.Pieces;

/// <summary>The measures that the track has in every world, in metres. The deck is at y = 0 and the camera is on the side of -z.</summary>
public static class Deck
{
    public const float SegmentLength = 2.5f;
    public const float HalfWidth = 1.5f;

    /// <summary>How far behind the centre line a rear support stands.</summary>
    public const float RearSupportDepth = 2.7f;

    /// <summary>Long enough to reach the ground from any course.</summary>
    public const float SupportLength = 160;

    /// <summary>How far the lowest deck of a level is above y = 0, where a fall ends.</summary>
    public const float Clearance = 5;
}
