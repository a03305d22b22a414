namespace Carvona.Game.Data;

public sealed class DataTrackPiece(RawDataSheet.RawDataTrackPiece raw)
{
    public string identifier = raw.identifier;
    public bool visibleForUser = raw.visibleForUser;

    /// <summary>The most pieces of this kind that one level may hold; -1 for no limit.</summary>
    public int amount = raw.amount;

    public DataTrackPiece() : this(new()) { }
}

/// <summary>Which pieces the level editor's palette offers.</summary>
public sealed class DataTrackPieceModel(List<DataTrackPiece> data)
{
    public List<DataTrackPiece> data = data;

    public DataTrackPieceModel() : this([]) { }

    public DataTrackPiece? GetById(string identifier) => data.Find(piece => piece.identifier == identifier);

    public bool IsVisibleToUser(string identifier) => Constants.IS_EDITOR || GetById(identifier) is { visibleForUser: true };
}
