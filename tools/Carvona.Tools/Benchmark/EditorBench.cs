/*
 * Measures what moving a piece costs in the level editor, in time and in allocated memory per
 * mouse move. The command opens the editor scene, fills a grid of cells with hills, adds one long
 * track and sweeps it along the rows twice. Both sweeps do the same work, but the samples of the
 * first are thrown away. Cell gives the grid positions to both Fill and Sweep, so the dragged
 * piece passes where the hills stand.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Carvona.Tools;

/// <summary>
/// Fills a level to its limit and drags one piece along the others, joining and parting as it goes. Nothing is drawn. A first
/// pass is not counted: during it the runtime is still compiling the game's code afresh.
/// </summary>
internal static class EditorBench
{
    private const int Sweeps = 6;
    /// <summary>
    /// With six sweeps this makes 1440 measured moves, one row of the grid for each 240 of them.
    /// </summary>
    private const int FramesASweep = 240;
    private const int Columns = 5;

    /// <summary>Metres. Each row has gaps into which the dragged piece snaps with both ends.</summary>
    private static readonly Vector2 Spacing = new(40, 3);

    public static Command Create()
    {
        var command = new Command("editor", "Drags a piece through a full level and prints what the game logic cost");
        var run = new RunOptions(command);
        command.SetAction(given =>
        {
            // The scene and the save are set over whatever the options gave, since the steps below
            // rely on them.
            using var game = new GameRun(run.Read(given) with { Scene = Constants.C_SCENE_EDITOR, Save = "veteran" });
            game.Play("click editor_hint_btn; scroll Workspace -2");
            Fill();
            game.Play("drag OfferTrackLong 640,200");
            // Warm-up pass, whose samples are dropped.
            Sweep(game, new Samples(), new Samples());
            var (logicMs, garbageKb) = (new Samples(), new Samples());
            Sweep(game, logicMs, garbageKb);
            Console.WriteLine(FormattableString.Invariant($"""
                pieces           {TrackManager.Instance.GetTotalBlocksUsed(),8}
                frames           {logicMs.Count,8}
                logic_ms_median  {logicMs.Median,8:0.##}
                logic_ms_p99     {logicMs.Percentile(99),8:0.##}
                logic_ms_worst   {logicMs.Worst,8:0.##}
                garbage_kb_mean  {garbageKb.Mean,8:0.#}
                garbage_kb_worst {garbageKb.Worst,8:0.#}
                """));
        });
        return command;
    }

    /// <summary>
    /// Cells run along a row first, and rows start two steps above the container. Index 7 is column
    /// 2, row 1, so its offset is (2 * 40, (1 + 2) * 3) = (80, 9).
    /// </summary>
    private static Vector3 Cell(int index) =>
        TrackManager.Instance.trackContainers[0].Object.Position + (Spacing * new Vector2(index % Columns, index / Columns + 2)).WithZ();

    private static void Fill()
    {
        Piece hill = CVResources.Load<Template<Piece>>(ResourceType.IP_SPECIFIC, TrackManager.PieceFolder + "TrackHill")!.Prototype;
        // Stops one short of the limit to leave room for the dragged piece. The count is read anew
        // each time, so pieces already in the level count too, while i only chooses the cell.
        for (var i = 0; TrackManager.Instance.GetTotalBlocksUsed() < Constants.C_LEVELEDITOR_MAXPIECES - 1; i++)
            TrackManager.Instance.SpawnPieceAt(hill, Cell(i), select: false);
    }

    private static void Sweep(GameRun game, Samples logicMs, Samples garbageKb)
    {
        game.Hands.Press("MoveHandle");
        for (var frame = 0; frame < Sweeps * FramesASweep; frame++)
        {
            // The integer division comes first, so frame 250 gives 1 * 5 = 5, and the piece is
            // 10/240 of the way from cell 5 to cell 9.
            int row = frame / FramesASweep * Columns;
            var place = Vector3.Lerp(Cell(row), Cell(row + Columns - 1), (float)(frame % FramesASweep) / FramesASweep);
            // Counts this thread's allocations only; work on other threads does not show.
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Hands.MoveTo(Camera.Main!.WorldToScreen(place).XY);
            logicMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            garbageKb.Add((GC.GetAllocatedBytesForCurrentThread() - allocated) / 1024.0);
        }

        game.Hands.Release();
    }
}
