/*
 * Measures what a player waits for outside the riding itself, as two subcommands that print their
 * figures as text. One opens the game in a window and times it up to the first frame; the other
 * drives a scripted run through many races and their menus. Both go through one factory, which
 * binds the run options and prints whatever the measuring method returns. The long run takes its
 * memory reference after the warm-up races, and its growth figures are relative to that.
 */
using System.CommandLine;
using System.Diagnostics;
using Carvona.Desktop;

namespace Carvona.Tools;

/// <summary>What happens between races: the launch, building a level, a retry, and the memory that a long sitting leaves.</summary>
internal static class SessionBench
{
    private const int Races = 50;

    /// <summary>By then every screen and sound has been loaded once.</summary>
    private const int WarmUpRaces = 10;

    private const double BytesPerMegabyte = 1 << 20;

    public static Command CreateLaunch() => Create("launch", "Opens the window and prints how long the first frame took", Launch);

    public static Command CreateSitting() => Create("sitting", $"Plays {Races} races with the menus between them", Sit);

    private static Command Create(string name, string description, Func<RunSettings, (string Key, double Value)[]> measure)
    {
        var command = new Command(name, description);
        var run = new RunOptions(command);
        // AsText begins each figure with a line break, so the first one has to be trimmed off.
        command.SetAction(given => Console.WriteLine(BenchCommand.AsText(measure(run.Read(given))).TrimStart()));
        return command;
    }

    private static (string, double)[] Launch(RunSettings settings)
    {
        // These are disposed in reverse order: the backend before its host, and the host before
        // the folder it was given.
        using var folder = new RunFolder(settings);
        using var host = new DesktopHost(folder.Path, GameCommand.DefaultWindow with { Width = settings.Size.Width, Height = settings.Size.Height });
        using var backend = new EmbeddedBackend(host);
        GameRun.Launch(host, scene: null);
        App.RunFrame();
        // Counted from the start of the process, so loading the runtime is included, and read
        // before the stop, so shutting down is not.
        var sinceStart = Clock.LocalNow - Process.GetCurrentProcess().StartTime;
        App.Stop();
        return [("first_frame_ms", sinceStart.TotalMilliseconds)];
    }

    private static (string, double)[] Sit(RunSettings settings)
    {
        using var game = new GameRun(settings with { Save = settings.Save ?? "rookie" });
        var (menus, buildMs, retryMs) = (new MenuWalker(game), new Samples(), new Samples());
        (double Heap, double Resident) warm = default;
        for (var race = 1; race <= Races; race++)
        {
            menus.GoToMap();
            // The map has to be drawn here, and the race below, as both are part of what a sitting
            // goes through.
            Offscreen.Capture();
            game.Play("click map_race_btn; wait 1.5");
            var profile = new BuildProfile();
            // Hooked only around the build, so that the profile gets no frames of the menus or the
            // ride.
            game.FrameDone = profile.OnFrame;
            buildMs.Add(Timed(() => StartRace(game)));
            game.FrameDone = null;
            // Goes to the error stream, which keeps standard output to the final figures.
            Console.Error.WriteLine(profile.Describe(race, string.Join('+', LevelManager.Instance.TrackNames ?? [])));
            game.Play("click powerup_start_btn; ride 6");
            Offscreen.Capture();
            game.Play("key Escape; wait 1");
            // Remembered before the restart, as the only way to tell the new rider from the one
            // still in place.
            var rider = LevelManager.Instance.PhysicalPlayer;
            retryMs.Add(Timed(() =>
            {
                game.Play("click pause_restart_btn");
                // The player may be missing for a while or still be the old one; the retry ends
                // only when a different one is there.
                game.Until(() => LevelManager.Instance.PhysicalPlayer is { } placed && placed != rider, "the new rider");
            }));
            game.Play("click powerup_start_btn; ride 6; key Escape; click pause_menu_btn");
            // Taken once, at the end of race 10, so the growth below covers the 40 races after it.
            if (race == WarmUpRaces)
                warm = Memory();
        }

        var (heap, resident) = Memory();
        return
        [
            ("build_ms_median", buildMs.Median), ("build_ms_worst", buildMs.Worst),
            ("retry_ms_median", retryMs.Median), ("retry_ms_worst", retryMs.Worst),
            ("heap_mb", heap), ("heap_growth_percent", 100 * (heap / warm.Heap - 1)),
            ("resident_growth_percent", 100 * (resident / warm.Resident - 1)),
            ("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte),
        ];
    }

    private static void StartRace(GameRun game)
    {
        // The try-out offer does not come every time, so it is looked for once after the wait and
        // declined if it is there.
        game.Play("click selection_start_btn; wait 1");
        if (Sight.Reach("selection_tryout_decline_btn") is { } noTryOut)
            game.Hands.Click(noTryOut);
        game.Play("until powerup_start_btn");
    }

    private static double Timed(Action action)
    {
        // Wall-clock time of the whole action, including any waits in the scripts it plays.
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// The forced collection leaves only what is still referenced in the heap figure, and it runs
    /// before the working set is read.
    /// </summary>
    private static (double Heap, double Resident) Memory() =>
        (GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte, Environment.WorkingSet / BytesPerMegabyte);
}
