/*
 * Carries a track to and from a record that keeps each block's full position, rotation and scale.
 * Saving turns piece IDs into numbers through a PieceIdMap made for that one call, while loading
 * turns them back with static methods and needs no map. Both ways pass the world through
 * ValidWorld, so a world of 7 becomes 1.
 */
namespace Carvona.Game.Tracks;

/// <summary>Converts between a <see cref="Track"/> and version 0 of its document.</summary>
public static class TrackConverter
{
    public static JsonTrack TrackToJsonTrack(Track track)
    {
        // Shared by all blocks, so that a neighbour's number matches the one that piece gets as
        // its own ID.
        var ids = new PieceIdMap();
        return new JsonTrack
        {
            World = Track.ValidWorld(track.WorldIndex),
            Offset = track.Offset,
            Orientation = track.Orientation,
            Blocks = [.. track.Blocks.Select(block => ToRecord(block, ids))],
        };
    }

    /// <summary>
    /// Needs a Blocks array without null entries, which Track.Read checks first.
    /// </summary>
    public static Track JsonTrackToTrack(JsonTrack json) => new()
    {
        WorldIndex = Track.ValidWorld(json.World),
        Offset = json.Offset,
        Orientation = json.Orientation,
        Blocks = [.. json.Blocks.Select(ToBlock)],
    };

    private static JsonTrack.B ToRecord(PieceData block, PieceIdMap ids) => new()
    {
        ID = ids.ConvertIdToInt(block.ID),
        N = [.. block.Neighbors.Select(ids.ConvertIdToInt)],
        Source = block.Source,
        P = block.Position,
        R = block.Rotation,
        S = block.Scale,
        C = block.CheckPointOrder,
    };

    private static PieceData ToBlock(JsonTrack.B record) => new()
    {
        ID = PieceIdMap.ConvertIntToId(record.ID),
        Neighbors = PieceIdMap.ConvertNeighbors(record.N),
        Source = record.Source ?? "",
        Position = record.P,
        Rotation = record.R,
        Scale = record.S,
        CheckPointOrder = record.C,
    };
}
