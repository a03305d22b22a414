namespace Carvona.Content.Pieces;

/// <summary>What the rider finds on a track piece. Each world gives every surface its own colours.</summary>
public enum TrackSurface
{
    Dry,

    /// <summary>Flowing water that helps the rider along.</summary>
    Flume,

    /// <summary>Fast water.</summary>
    Rapids,

    /// <summary>Water that flows against the rider.</summary>
    Backflow,

    /// <summary>Holds the rider, also upside down.</summary>
    Grip,
}
