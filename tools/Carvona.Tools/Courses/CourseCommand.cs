/*
 * Photographs one course without opening the game's own scenes: it starts the engine on a scripted
 * host, builds the course in a CourseStage and captures it offscreen. Given places, it saves one
 * large race view for each. Otherwise it stacks strips of the whole course into one picture and
 * lays race views out on numbered pages. Race views also collect frame statistics for the report,
 * and a logged fault fails the command only at the end, after the pictures are saved.
 */
using System.CommandLine;
using Carvona.Content;
using Carvona.Content.Courses;

namespace Carvona.Tools;

internal sealed class CourseCommand : ICommand
{
    private const float MetresPerStrip = 220;
    private const float MetresPerView = 36;
    private const int ViewColumns = 3;
    private const int ViewsPerPage = 12;

    private static readonly (int, int) StripSize = (1920, 400);
    private static readonly (int, int) ViewSize = (640, 360);
    private static readonly (int, int) CloseUpSize = (1280, 720);

    public Command Create()
    {
        var name = new Argument<string>("NAME") { HelpName = "NAME" }.AcceptOnlyFromAmong([.. Course.All.Select(course => course.Name)]);
        var folder = new Option<string>("--out") { Description = "The folder for the pictures", Required = true };
        var places = new Option<float[]>("--at")
        { Description = "Only full-size race views, at these x", AllowMultipleArgumentsPerToken = true };
        var command = new Command("course", "Takes pictures of a course: whole, and as the race camera sees it") { name, folder, places };
        command.SetAction(given => Photograph(given.GetRequiredValue(name), given.GetRequiredValue(folder), given.GetValue(places) ?? []));
        return command;
    }

    private static void Photograph(string name, string folder, float[] places)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name);
        using var log = new LogWatch(false);
        using var host = new ScriptedHost(folder);
        App.Start(host);
        GameContent.Register();

        // The stage runs frames while it builds, so the engine must be started and the content
        // registered by now.
        var stage = new CourseStage(name);
        var frames = new List<FrameStats>();
        if (places.Length > 0)
        {
            foreach (var x in places)
                RaceView(x, CloseUpSize).SavePng(FormattableString.Invariant($"{path}-at-{x}.png"));
        }
        else
        {
            // A course that ends at x = 500 gives strips from 0, 220 and 440, stacked to 1920 by
            // 1200 pixels.
            Mosaic([.. Steps(MetresPerStrip).Select(Strip)], columns: 1).SavePng($"{path}-whole.png");
            // Views are taken at x = 8, 44, 80 and so on. A full page holds twelve in three
            // columns, so four rows, and the last page may hold fewer.
            foreach (var (page, xs) in Steps(MetresPerView).Chunk(ViewsPerPage).Index())
                Mosaic([.. xs.Select(x => RaceView(x + 8, ViewSize))], ViewColumns).SavePng($"{path}-race-{page + 1}.png");
        }

        Report(name, stage, frames);
        App.Stop();
        log.ThrowOnFault();

        // The division is cut to a whole number and one is added, so the last step still covers
        // the course's end: 500 m in steps of 36 gives 13 + 1 starts, the last at 468.
        IEnumerable<float> Steps(float metres) => Enumerable.Range(0, (int)(stage.Extent.Max.X / metres) + 1).Select(i => i * metres);

        Picture Strip(float from)
        {
            Resize(host, StripSize);
            stage.ViewBetween(from, from + MetresPerStrip);
            return Offscreen.Capture();
        }

        Picture RaceView(float x, (int, int) size)
        {
            Resize(host, size);
            stage.ViewAt(x);
            var picture = Offscreen.Capture();
            // Read straight after the capture, before the next Resize runs another frame.
            frames.Add(Graphics.LastFrame);
            return picture;
        }
    }

    private static void Report(string name, CourseStage stage, List<FrameStats> frames)
    {
        var (size, milliseconds) = (stage.Extent.Size, (int)stage.BuildTime.TotalMilliseconds);
        // Max throws on an empty list. Strips add nothing to it, so the report relies on at least
        // one race view having been taken.
        var (triangles, drawCalls) = (frames.Max(frame => frame.Triangles), frames.Max(frame => frame.DrawCalls));
        Console.WriteLine($"{name}: {size.X:0} m long, {size.Y:0} m high, {stage.PieceCount} pieces, built in {milliseconds} ms");
        Console.WriteLine($"at most {triangles} triangles and {drawCalls} draw calls in a race view");
    }

    /// <summary>
    /// Comes before the camera is aimed, because ViewBetween works its distance out from the
    /// camera's aspect.
    /// </summary>
    private static void Resize(ScriptedHost host, (int, int) size)
    {
        host.PixelSize = size;
        App.RunFrame();
    }

    /// <summary>Pictures of one size, from left to right and from top to bottom.</summary>
    private static Picture Mosaic(Picture[] tiles, int columns)
    {
        // The first tile sets the size for all, so there must be at least one. Rows are rounded
        // up: 7 tiles in 3 columns give (7 + 2) / 3 = 3 rows.
        var (width, height, rows) = (tiles[0].Width, tiles[0].Height, (tiles.Length + columns - 1) / columns);
        var whole = new Picture(width * columns, height * rows);
        var lineBytes = tiles[0].Pixels.Length / height;
        foreach (var (index, tile) in tiles.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            for (var y = 0; y < height; y++)
                Array.Copy(tile.Pixels, y * lineBytes, whole.Pixels, (((rows - 1 - row) * height + y) * columns + column) * lineBytes,
                    lineBytes);
        }

        return whole;
    }
}
