namespace Carvona.Game.Tracks;

/// <summary>The knots that a track piece repeats along its length in one world.</summary>
public sealed class WorldSpecificSettings
{
    public string Name = "";
    public List<TrackSegmentKnot> Knots = [];
}
