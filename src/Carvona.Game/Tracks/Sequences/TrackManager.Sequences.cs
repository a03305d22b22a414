namespace Carvona.Game.Tracks;

// The daily races chain their tracks behind a start piece of their own: two at a time in the endless race, all at once in the time trial.
public sealed partial class TrackManager
{
    private const string StartSource = "Start";
    private const string FinishSource = "Finish";
    private const string DiamondSource = "Diamond";
    private const int EndlessSlots = 2;

    private static bool hasInsertedEndlessIndexOrder;

    public int endlessPoolSize = 256;
    public int endlessRepeatQueueSize = 3;
    public float endlessStartingHeight = 50;
    public float timeTrialStartingHeight = 100;

    private TrackPiece? endlessStartPiece;
    private TrackPiece? timeTrialStartPiece;
    private TrackContainer?[]? activeTrackContainers;
    private EndlessOrder? order;

    /// <summary>For each step of the endless course, the index of its track.</summary>
    public static int[]? EndlessIndexOrder { get; set; }

    /// <summary>The next endless build uses this order instead of drawing one.</summary>
    public static void InsertEndlessIndexOrder(int[]? newEndlessPoolOrder) =>
        (EndlessIndexOrder, hasInsertedEndlessIndexOrder) = (newEndlessPoolOrder, true);

    public static void ClearEndlessIndexOrder() => (EndlessIndexOrder, hasInsertedEndlessIndexOrder) = (null, false);

    public TrackPiece SpawnEndlessStartPiece() => SpawnStartPiece("Start (Endless)", endlessStartingHeight);

    public TrackPiece SpawnTimeTrialStartPiece() => SpawnStartPiece("Start", timeTrialStartingHeight);

    public IEnumerator<Wait> InitializeEndlessModeRoutine()
    {
        var fits = EndlessIndexOrder is { Length: > 0 } given && Array.TrueForAll(given, track => track >= 0 && track < tracks.Count);
        if (!hasInsertedEndlessIndexOrder || !fits)
            EndlessIndexOrder = EndlessOrder.Draw(tracks.Count, endlessPoolSize, endlessRepeatQueueSize, Rng.Shared);

        yield return StartRoutine(BeginSequence(EndlessIndexOrder!, EndlessSlots, endlessStartPiece!));
    }

    public IEnumerator<Wait> InitializeTimeModeRoutine()
    {
        var count = tracks.Count;
        yield return StartRoutine(BeginSequence([.. Enumerable.Range(0, count)], count, timeTrialStartPiece!));

        CacheCheckPoints(tracks[0], trackContainers[0]);
        for (var step = 1; step < count; step++)
        {
            var container = Bring(step);
            container.Object.Position = trackContainers[step - 1].WorldEnd - container.Nodes[0];
            CacheCheckPoints(tracks[step], container);
        }
    }

    public void EndlessUpdate(Vector3 worldPos)
    {
        foreach (var container in activeTrackContainers ?? [])
        {
            if (container is null)
                continue;

            if (!container.CheckHalfWay(worldPos, out var progress) || JoinNextTo(container))
                RaiseBackground(container, progress);
        }
    }

    /// <summary>Brings the beginning of the endless course back, which the last run has left behind and reused.</summary>
    public void RewindEndless()
    {
        if (activeTrackContainers is null)
            return;

        foreach (var container in trackContainers)
            container.Object.SetActive(false);
        Array.Clear(activeTrackContainers);
        LayFirstTrack(endlessStartPiece!);
    }

    public void TimeTrialUpdate(Vector3 worldPos)
    {
        foreach (var container in activeTrackContainers ?? [])
        {
            if (container is not null && container.CheckHalfWay(worldPos, out var progress))
                RaiseBackground(container, progress);
        }
    }

    private TrackPiece SpawnStartPiece(string name, float height)
    {
        var block = new PieceData(StartSource, Vector3.Up * height, Quaternion.Identity, Vector3.One, PieceData.Unnumbered);
        var piece = (TrackPiece)Create(PieceTemplates.Load(StartSource)!, block, container: null);
        piece.Object.Name = name;
        Object.Scene!.Add(piece.Object);
        checkPoints.AddStartUnlessKnown(StartLineOf(piece) ?? piece.Object);
        piece.Rebuild();
        return piece;
    }

    /// <summary>A chained track has no start or finish of its own: those blocks only say where it joins the others.</summary>
    private bool TakeAsNode(PieceData block, Template<Piece> template, TrackContainer container)
    {
        var endsTheRace = Mode == GameMode.DailyScoreChallenge && container == trackContainers[^1];
        if (block.Source == StartSource)
            container.Nodes[0] = block.Position + ((TrackPiece)template.Prototype).Nodes[1];
        else if (block.Source == FinishSource && !endsTheRace)
            container.Nodes[1] = block.Position + ((TrackPiece)template.Prototype).Nodes[0];
        else
            return false;
        return true;
    }

    private IEnumerator<Wait> BeginSequence(int[] steps, int slots, TrackPiece startPiece)
    {
        hasInsertedEndlessIndexOrder = false;
        GameController.ResetRandomSeed();
        order = new EndlessOrder(steps, track => trackContainers[track].heightDelta);
        activeTrackContainers = new TrackContainer?[slots];
        foreach (var container in trackContainers)
        {
            container.Object.SetActive(container == trackContainers[steps[0]]);
            yield return Wait.Frame;
        }

        LayFirstTrack(startPiece);
    }

    private void LayFirstTrack(TrackPiece startPiece)
    {
        var first = Bring(0);
        first.Object.Position = startPiece.GetWorldNode(1) - first.Nodes[0];
    }

    /// <summary>Puts the track of a step into its slot, in place of the one that was there.</summary>
    private TrackContainer Bring(int step)
    {
        var container = trackContainers[order!.TrackAt(step)];
        ref var slot = ref activeTrackContainers![step % activeTrackContainers.Length];
        if (slot != container)
            slot?.Object.SetActive(false);
        slot = container;
        container.Object.SetActive(true);
        container.Index = step;
        container.IsHalfWay = false;
        return container;
    }

    /// <summary>Joins a track to the end that the rider is now nearer to; false when the course does not go on there.</summary>
    private bool JoinNextTo(TrackContainer current)
    {
        var isForward = current.IsHalfWay;
        var step = current.Index + (isForward ? 1 : -1);
        if (step < 0)
            return false;

        var joint = isForward ? current.WorldEnd : current.WorldStart;
        var next = Bring(step);
        ResetTrack(tracks[order!.TrackAt(step)]);
        next.Object.Position = joint - next.Nodes[isForward ? 0 : 1];
        next.IsHalfWay = !isForward;
        return true;
    }

    private void RaiseBackground(TrackContainer container, float progress)
    {
        if (progress is >= 0 and < 1 && BackgroundCamera.Exists)
            BackgroundCamera.Instance.Offset = Vector3.Up * order!.HeightAt(container.Index, progress);
    }
}
