namespace Carvona.Game.Tracks;

public sealed partial class TrackManager
{
    private const float SecondsBetweenTracks = 0.1f;

    private readonly List<TrackContainer> loadingTrackContainers = [];
    private readonly PieceTemplates cachedPieceTemplates = new();

    public Routine LoadASync(TrackLoadData track) => LoadAllASync([track]);

    public Routine LoadAllASync(List<TrackLoadData> tracks)
    {
        this.tracks = tracks;
        return StartRoutine(BuildAll());
    }

    public static Piece? FindByID(List<Piece> pieces, string id) => pieces.Find(piece => piece.Exists() && piece.Data.ID == id);

    public static void InitializeNeighbors(List<Piece> pieces)
    {
        foreach (var piece in pieces.OfType<TrackPiece>())
        {
            for (var side = 0; side < piece.Neighbors.Length; side++)
                piece.Neighbors[side] = piece.Data.Neighbors[side] is { Length: > 0 } id ? FindByID(pieces, id) as TrackPiece : null;
        }
    }

    public static void Batch(List<Piece> pieces, SceneObject root) =>
        StaticBatch.Combine(pieces.Where(piece => piece.Exists() && piece.IsStatic).Select(piece => piece.Object), root);

    public void SetTrackPieceInstanceSegmentSet(TrackPiece piece)
    {
        if (GameController.Exists && GameController.PlayerData is { SelectedWorldIndex: 0 } player)
            player.SelectedWorldIndex = 1;

        piece.WorldIndex = SelectedWorld <= segmentSets.Count ? SelectedWorld - 1 : 0;
        if (segmentSets.Count > 0)
            piece.SegmentSet = segmentSets[piece.WorldIndex];
    }

    private IEnumerator<Wait> BuildAll()
    {
        trackContainers = [.. tracks.Select(_ => Object.Scene!.Add(new TrackContainer()))];
        if (Mode == GameMode.DailyChallenge)
            endlessStartPiece = SpawnEndlessStartPiece();
        else if (Mode == GameMode.DailyScoreChallenge)
            timeTrialStartPiece = SpawnTimeTrialStartPiece();

        foreach (var (track, container) in tracks.Zip(trackContainers))
        {
            loadingTrackContainers.Add(container);
            StartRoutine(BuildTrack(track, container));
            yield return Wait.RealSeconds(SecondsBetweenTracks);
        }

        yield return Wait.Until(() => loadingTrackContainers.Count == 0);
        cachedPieceTemplates.Clear();
        Resources.ReleaseUnused();
        GC.Collect();
    }

    private IEnumerator<Wait> BuildTrack(TrackLoadData track, TrackContainer container)
    {
        yield return StartRoutine(LoadDocument(track));

        var blocks = track.trackData?.Blocks ?? [];
        cachedPieceTemplates.Prepare(blocks.Select(block => block.Source));
        var budget = new FrameBudget();
        foreach (var block in blocks)
        {
            SpawnBlock(block, track, container);
            if (budget.IsSpent())
                yield return budget.Renew();
        }

        InitializeNeighbors(track.buildingBlocks);
        foreach (var piece in track.LivePieces.ToArray())
        {
            piece.Rebuild();
            if (budget.IsSpent())
                yield return budget.Renew();
        }

        Settle(track, container);
        loadingTrackContainers.Remove(container);
    }

    private IEnumerator<Wait> LoadDocument(TrackLoadData track)
    {
        yield return StartRoutine(Track.LoadASyncRoutine(track.levelName, track.trackFileLocation, loaded => track.trackData = loaded));

        track.IsStandIn = track.trackData is null;
        if (track.IsStandIn)
            yield return StartRoutine(
                Track.LoadASyncRoutine(EmptyLevelName, TrackFileLocation.InternalFolder, loaded => track.trackData = loaded));
    }

    private void SpawnBlock(PieceData block, TrackLoadData track, TrackContainer container)
    {
        if (cachedPieceTemplates.Find(block.Source) is not { } template)
        {
            track.buildingBlocks.Add(cachedPieceTemplates.EmptyPieceFor(block.Source));
            return;
        }

        if (InDailyMode && TakeAsNode(block, template, container))
            return;
        if (InLevelEditor && block.Source == StartSource)
            LevelEditorCamera.Instance.Object.Position = block.Position;

        var piece = Create(template, block, container);
        if (InDailyMode && block.Source == DiamondSource)
            piece.Object.SetActive(false);
        piece.Object.Place(container.Object);
        track.AddPiece(piece);
    }

    /// <summary>An unplaced piece, so that its hooks see its block and its place.</summary>
    private Piece Create(Template<Piece> template, PieceData block, TrackContainer? container)
    {
        var piece = template.Build();
        piece.Data = block;
        piece.trackContainer = container;
        piece.Object.Name = block.Source;
        (piece.Object.LocalPosition, piece.Object.LocalRotation, piece.Object.LocalScale) = (block.Position, block.Rotation, block.Scale);
        if (piece is TrackPiece trackPiece)
            SetTrackPieceInstanceSegmentSet(trackPiece);
        return piece;
    }

    private void Settle(TrackLoadData track, TrackContainer container)
    {
        // In the editor every piece can still be moved.
        if (!InLevelEditor)
            Batch(track.buildingBlocks, container.Object);
        container.RecalculateBounds();
        container.Object.Name = track.levelName;

        var lift = Vector3.Up * (InLevelEditor ? LevelEditorBounds.Instance.Bounds.Center.Y : -container.Bounds.Min.Y);
        container.Object.Position += lift;
        if (InLevelEditor)
            LevelEditorCamera.Instance.Object.Position += lift;
        CacheCheckPoints(track, container);
    }
}
