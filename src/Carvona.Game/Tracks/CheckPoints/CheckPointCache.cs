/*
 * Maps keys to restart places and keeps a list of checkpoints for finding the next one. Add fills
 * both from the pieces and then renumbers the list, and the orders it writes into the owners' data
 * are what After searches by.
 */
namespace Carvona.Game.Tracks;

/// <summary>The start, checkpoints and finish of the built tracks: their order, and where the rider restarts at each.</summary>
internal sealed class CheckPointCache
{
    public const string StartKey = "";

    /// <summary>
    /// A finish at x = 100 restarts the rider at x = 97, short of the line.
    /// </summary>
    private static readonly Vector3 BeforeTheFinish = new(-3, 0, 0);

    private readonly Dictionary<string, (Vector3 Position, Quaternion Rotation)> places = [];
    private readonly List<CheckPoint> cachedCheckpoints = [];

    public (Vector3 Position, Quaternion Rotation)? PlaceOf(string? key) =>
        key is not null && places.TryGetValue(key, out var place) ? place : null;

    public void Clear()
    {
        places.Clear();
        cachedCheckpoints.Clear();
    }

    /// <summary>
    /// Keeps a start that is already there, whereas Add overwrites it.
    /// </summary>
    public void AddStartUnlessKnown(SceneObject start) => places.TryAdd(StartKey, (start.Position, start.Rotation));

    public void Add(IEnumerable<Piece> pieces)
    {
        foreach (var piece in pieces)
        {
            if (CheckPointOf(piece) is not { } checkPoint)
                continue;

            var position = checkPoint.Object.Position + (piece.Data.IsFinish ? BeforeTheFinish : Vector3.Zero);
            places[piece.Data.IsStart ? StartKey : piece.CheckPointKey] = (position, checkPoint.Object.Rotation);
            checkPoint.Id = checkPoint.owner?.CheckPointKey;
            // OrderOf reads the owner, so only points that have one may enter the list. The
            // Contains test keeps a repeated Add from listing a point twice.
            if (checkPoint.owner.Exists() && !cachedCheckpoints.Contains(checkPoint))
                cachedCheckpoints.Add(checkPoint);
        }

        Renumber();
    }

    public string? After(string? key)
    {
        // Order 0 is the leftmost point, normally the start, so a null key asks for order 1. With
        // orders 0 to 2, the key of the last point asks for 3, finds nothing and is returned
        // unchanged.
        var wanted = key is null ? 1 : cachedCheckpoints.FindLast(point => point.Id == key) is { } current ? OrderOf(current) + 1 : -1;
        return cachedCheckpoints.Find(point => OrderOf(point) == wanted)?.Id ?? key;
    }

    private static int OrderOf(CheckPoint checkPoint) => checkPoint.owner!.Data.CheckPointOrder;

    private static CheckPoint? CheckPointOf(Piece piece) => piece.Data switch
    {
        { IsStart: true } => Find<StartLine>(piece, includeInactive: false, "Startline object does not have a startline script!"),
        { IsCheckpoint: true } => Find<CheckPoint>(piece, includeInactive: true, "Checkpoint object does not have a checkpoint script!"),
        { IsFinish: true } => Find<FinishLine>(piece, includeInactive: true, "Finish object does not have a FinishLine script!"),
        _ => null,
    };

    private static T? Find<T>(Piece piece, bool includeInactive, string complaint) where T : CheckPoint
    {
        var found = piece.Object.GetInChildren<T>(includeInactive);
        if (found is null)
            Log.Error(complaint);
        return found;
    }

    private void Renumber()
    {
        // One numbered point is enough to renumber all by x: points at 40, 0 and 90 get 1, 0 and
        // 2. If none has a number, the orders stay as they are.
        if (cachedCheckpoints.TrueForAll(point => OrderOf(point) == PieceData.Unnumbered))
            return;

        cachedCheckpoints.Sort((a, b) => a.Object.Position.X.CompareTo(b.Object.Position.X));
        foreach (var (order, point) in cachedCheckpoints.Index())
            point.owner!.Data.CheckPointOrder = order;
    }
}
