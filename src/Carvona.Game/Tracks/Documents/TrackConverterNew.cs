/*
 * Carries a track to and from a flat record, in which a block has only an x-y position and one
 * angle about z. IDs and the world are handled as for version 0, with one PieceIdMap for each
 * save. Loading fills in the missing values with constants, so a save followed by a load is not
 * lossless.
 */
namespace Carvona.Game.Tracks;

/// <summary>Converts between a <see cref="Track"/> and version 1 of its document.</summary>
public static class TrackConverterNew
{
    /// <summary>Keeps an angle from drifting a little with every load and save.</summary>
    private const int AngleDecimals = 3;

    public static JsonTrackNew TrackToJsonTrack(Track track)
    {
        var ids = new PieceIdMap();
        return new JsonTrackNew
        {
            World = Track.ValidWorld(track.WorldIndex),
            Offset = track.Offset,
            Orientation = track.Orientation,
            Blocks = [.. track.Blocks.Select(block => ToRecord(block, ids))],
        };
    }

    public static Track JsonTrackToTrack(JsonTrackNew json) => new()
    {
        WorldIndex = Track.ValidWorld(json.World),
        Offset = json.Offset,
        Orientation = json.Orientation,
        Blocks = [.. json.Blocks.Select(ToBlock)],
    };

    /// <summary>
    /// Drops z, scale and the x and y angles. The z angle is rounded to three decimals, so 29.99996
    /// is stored as 30.
    /// </summary>
    private static JsonTrackNew.B ToRecord(PieceData block, PieceIdMap ids) => new()
    {
        ID = ids.ConvertIdToInt(block.ID),
        N = [.. block.Neighbors.Select(ids.ConvertIdToInt)],
        Source = block.Source,
        P = new Vector2(block.Position.X, block.Position.Y),
        R = MathF.Round(block.Rotation.EulerAngles.Z, AngleDecimals),
        C = block.CheckPointOrder,
    };

    /// <summary>
    /// A block saved at z 2 with scale 1.5 comes back at z 0 with scale 1.
    /// </summary>
    private static PieceData ToBlock(JsonTrackNew.B record) => new()
    {
        ID = PieceIdMap.ConvertIntToId(record.ID),
        Neighbors = PieceIdMap.ConvertNeighbors(record.N),
        Source = record.Source ?? "",
        Position = new Vector3(record.P, 0),
        Rotation = Quaternion.Euler(0, 0, record.R),
        Scale = Vector3.One,
        CheckPointOrder = record.C,
    };
}
