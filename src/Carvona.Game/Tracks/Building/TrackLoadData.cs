namespace Carvona.Game.Tracks;

/// <summary>One track of a level: the document it comes from and the pieces that stand for it in the scene.</summary>
public sealed class TrackLoadData(string levelName, TrackFileLocation trackFileLocation)
{
    public string levelName = levelName;
    public TrackFileLocation trackFileLocation = trackFileLocation;
    public Track? trackData;
    public readonly List<Piece> buildingBlocks = [];
    public readonly Dictionary<string, int> buildingBlockCounter = [];
    public int totalBlockCounter;

    /// <summary>The document could not be read, and the empty level was built in its place.</summary>
    public bool IsStandIn { get; set; }

    public IEnumerable<Piece> LivePieces => buildingBlocks.Where(piece => piece.Exists());

    public void AddPiece(Piece piece)
    {
        buildingBlocks.Add(piece);
        buildingBlockCounter[piece.Data.Source] = buildingBlockCounter.GetValueOrDefault(piece.Data.Source) + 1;
        totalBlockCounter++;
    }

    public void RemovePiece(Piece piece)
    {
        if (!buildingBlocks.Remove(piece))
            return;

        if (--buildingBlockCounter[piece.Data.Source] == 0)
            buildingBlockCounter.Remove(piece.Data.Source);
        totalBlockCounter--;
    }
}
