/*
 * Prepares the data folder, plays the game and turns a HostException into a message and exit code
 * 1. Play sets up what the game needs, loads the first scene and stays in App.Run until the game
 * ends. Other exceptions pass through Run.
 */
using Carvona.Content;

namespace Carvona.Desktop;

/// <summary>Runs the game in a window, from its first scene until the player quits.</summary>
public static class Launcher
{
    public static int Run(LaunchOptions options)
    {
        try
        {
            Play(options, OpenDataFolder(options.DataFolder));
            return 0;
        }
        catch (HostException failure)
        {
            Console.Error.WriteLine(failure.Message);
            ProblemWindow.Show("Carvona", failure.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options, string dataFolder)
    {
        // The lock comes before the log and the host, so a second copy stops before opening
        // either. Disposal runs backwards: backend, host, log, then lock.
        using var folderLock = DataFolderLock.Take(dataFolder);
        using var log = new LogFile(Path.Combine(dataFolder, "carvona.log"), Console.Out);
        using var host = new DesktopHost(dataFolder, options.Window) { Backend = options.Backend };
        using var backend = options.Backend is null ? new EmbeddedBackend(host) : null;
        App.Start(host);
        GameContent.Register();
        Stage.Load(GameContent.FirstScene);
        App.Run();
    }

    private static string OpenDataFolder(string path)
    {
        try
        {
            // Creates missing parents, accepts an existing folder and gives its absolute path.
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"The data folder '{path}' cannot be used: {failure.Message}");
        }
    }
}
