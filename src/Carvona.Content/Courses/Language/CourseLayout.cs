/*
 * Collects a course's blocks while its routes run. Track, props and supports all pass through Add,
 * while track pieces are also kept with their curves for planning the supports. Course.ToTrack
 * sets the order: lay the route, add the supports, then take the blocks.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>The blocks that a course's routes have laid so far.</summary>
public sealed class CourseLayout
{
    private readonly List<PieceData> blocks = [];
    private readonly List<LaidPiece> trackPieces = [];

    /// <summary>
    /// The ID is the block's index, so the first is "0"; it stays unique because no block is ever
    /// removed.
    /// </summary>
    public PieceData Add(string source, Vector3 position, Quaternion rotation)
    {
        var block = new PieceData
        {
            ID = blocks.Count.ToString(CultureInfo.InvariantCulture),
            Neighbors = ["", ""],
            Source = source,
            Position = position,
            Rotation = rotation,
            Scale = Vector3.One,
            CheckPointOrder = PieceData.Unnumbered,
        };
        blocks.Add(block);
        return block;
    }

    public LaidPiece AddTrack(PieceName name, Vector3 position, Quaternion rotation, LaidPiece? previous)
    {
        var family = PieceLibrary.Find(name) as TrackFamily ?? throw new ArgumentException($"There is no track piece {name}");
        var laid = new LaidPiece(Add(name.ToString(), position, rotation), family.CurveOf(name), family.StandsAlone);
        // Links both ways by ID. Without a previous piece the new one starts a chain of its own.
        if (previous is not null)
        {
            previous.Block.Neighbors[PieceData.Next] = laid.Block.ID;
            laid.Block.Neighbors[PieceData.Previous] = previous.Block.ID;
        }

        trackPieces.Add(laid);
        return laid;
    }

    public void AddProp(PieceName name, Vector3 position, Quaternion rotation)
    {
        if (PieceLibrary.Find(name) is not PropFamily)
            throw new ArgumentException($"There is no prop {name}");

        Add(name.ToString(), position, rotation);
    }

    /// <summary>
    /// Call it once, after the last track piece: a second call would add the supports again.
    /// </summary>
    public void AddSupports()
    {
        foreach (var (source, position) in SupportPlanner.Plan(trackPieces))
            Add(source, position, Quaternion.Identity);
    }

    /// <summary>The finished list, with the start, the checkpoints and the finish numbered.</summary>
    public List<PieceData> ToBlocks()
    {
        // Counts in the order of laying: a start, two checkpoints and a finish get 0 to 3, and
        // other blocks stay unnumbered.
        var order = 0;
        return [.. blocks.Select(block =>
            block.IsStart || block.IsCheckpoint || block.IsFinish ? block with { CheckPointOrder = order++ } : block)];
    }
}
