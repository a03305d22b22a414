namespace Carvona.Game.Tracks;

/// <summary>The piece templates of one build. Each is looked for once, and a missing one is reported once.</summary>
internal sealed class PieceTemplates
{
    private const string OldFolder = "Old/";

    private readonly Dictionary<string, Template<Piece>?> known = [];
    private readonly Dictionary<string, Piece> emptyPieces = [];

    public static Template<Piece>? Load(string source, string subFolder = "") =>
        Track.IsPlainName(source)
            ? CVResources.Load<Template<Piece>>(ResourceType.IP_SPECIFIC, TrackManager.PieceFolder + subFolder + source) : null;

    /// <summary>The prototypes of the listed templates.</summary>
    public static IEnumerable<Piece> LoadAll() => CVResources
        .LoadAll<Template<Piece>>(ResourceType.IP_SPECIFIC, TrackManager.PieceFolder).Select(template => template.Prototype);

    public static Piece CreateEmptyPiece() => new SceneObject("UnknownPiece").Add<Piece>();

    public Template<Piece>? Find(string source)
    {
        if (!known.TryGetValue(source, out var template))
            known[source] = template = source.Length == 0 ? null : Load(source) ?? LoadOld(source);
        return template;
    }

    /// <summary>
    /// Builds the prototypes of the sources' templates, so that what they draw is modelled on all cores at once, and not piece
    /// after piece as the track is laid.
    /// </summary>
    public void Prepare(IEnumerable<string> sources) => MeshBatch.Run(() =>
    {
        foreach (var source in sources.Distinct())
            _ = Find(source)?.Prototype;
    });

    /// <summary>What stands in a track's list for every block of a missing template.</summary>
    public Piece EmptyPieceFor(string source) => emptyPieces[source] = emptyPieces.GetValueOrDefault(source) ?? CreateEmptyPiece();

    public void Clear()
    {
        known.Clear();
        emptyPieces.Clear();
    }

    private static Template<Piece>? LoadOld(string source)
    {
        if (GameController.debugMessagesActive)
            Log.Error($"TrackPiece \"{source}\" not found. Looking in old folder");

        var template = Load(source, OldFolder);
        if (template is null)
            Log.Error($"TrackPiece \"{source}\" not found in old folder.");
        return template;
    }
}
