/*
 * Opens one scene by itself, either in a window for a person to use or, with --shot, on the
 * scripted host for a single picture. The picture goes through GameRun, which sets up folder, log
 * and host itself; RunInWindow puts the same parts together around a DesktopHost.
 */
using System.CommandLine;
using Carvona.Desktop;

namespace Carvona.Tools;

internal sealed class SceneCommand : ICommand
{
    public Command Create()
    {
        var name = new Argument<string>("NAME");
        var shot = new Option<string?>("--shot") { Description = "Save a picture to this file instead of opening a window" };
        var after = new Option<float>("--after") { Description = "Seconds to run before the picture", DefaultValueFactory = _ => 1.5f };
        var command = new Command("scene", "Opens one scene by itself") { name, shot, after };
        var options = new RunOptions(command);
        command.SetAction(given =>
        {
            var settings = options.Read(given) with { Scene = given.GetValue(name) };
            if (given.GetValue(shot) is not { } file)
            {
                RunInWindow(settings);
                return;
            }

            using var game = new GameRun(settings);
            game.Wait(given.GetValue(after));
            game.Shot(file);
        });
        return command;
    }

    private static void RunInWindow(RunSettings settings)
    {
        // Disposal runs in reverse order: backend, host, log, folder. A temporary folder is thus
        // deleted only after the host that was given its path is gone.
        using var folder = new RunFolder(settings);
        using var log = new LogWatch(settings.Verbose);
        using var host = new DesktopHost(folder.Path, new WindowOptions("Carvona", settings.Size.Width, settings.Size.Height));
        host.Backend = settings.Backend;
        using var backend = settings.Backend is null ? new EmbeddedBackend(host) : null;
        GameRun.Launch(host, settings.Scene);
        App.Run();
        // Faults are only collected while the window runs and the first one is thrown here, unlike
        // in GameRun, which checks after each frame.
        log.ThrowOnFault();
    }
}
