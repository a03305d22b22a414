/*
 * Lets a monkey play for a given game time, over as many launches as that takes. When a game quits
 * early, Run starts another on the same data folder with the clock carried on, so each launch
 * meets the save that the one before left. After each launch, CheckSaveLoads examines that save.
 */
using System.CommandLine;

namespace Carvona.Tools;

internal sealed class MonkeyCommand : ICommand
{
    public Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "How long to play, in game time", DefaultValueFactory = _ => 5f };
        var command = new Command("monkey", "Presses random controls and keys, and fails when the game breaks") { minutes };
        var options = new RunOptions(command);
        command.SetAction(given => Run(options.Read(given), given.GetValue(minutes) * 60f));
        return command;
    }

    private static void Run(RunSettings settings, float seconds)
    {
        using var folder = new RunFolder(settings);
        var visited = new SortedSet<string>(StringComparer.Ordinal);
        var launches = 0;
        // Save is cleared, since it would put the starting save over the played one at each
        // launch.
        for (settings = settings with { DataFolder = folder.Path, Save = null }; seconds > 0f; launches++)
        {
            using var game = new GameRun(settings);

            // The game logs an error when it refuses something, such as a second sign-in; those are printed, and only exceptions fail.
            game.Log.Allow("");
            // Gives each launch its own sequence, repeatable from the settings: seed 3 plays 3000,
            // then 3001.
            var monkey = new Monkey(game, settings.Seed * 1000 + launches);
            monkey.Play(seconds);
            // Only the time that is left goes to the next launch; with none left, the loop ends.
            seconds -= Time.RealNow;
            settings = settings with { Now = game.Host.Now };
            game.Quit();
            visited.UnionWith(monkey.Visited);
            CheckSaveLoads(folder.Path);
        }

        Console.WriteLine($"seed {settings.Seed}: {launches} launches, {visited.Count} screens: {string.Join(' ', visited).Replace("ViewController", "")}");
    }

    private static void CheckSaveLoads(string dataFolder)
    {
        var save = new FileInfo(RunFolder.SaveFileIn(dataFolder));
        // A save set aside as unreadable fails the run even if the game itself went on. Having no
        // save passes.
        if (save.Directory is { Exists: true } folder && folder.GetFiles("*unreadable*") is [var setAside, ..])
            throw new RunFailure($"the game could not read its own save, {setAside.Name}");
        // The result is dropped, as only an exception while reading matters here.
        if (save.Exists)
            JsonMapper.FromJson<PlayerData>(File.ReadAllText(save.FullName));
    }
}
