/*
 * Plays a script of steps on a real game, launched with the shared run options and, if asked,
 * straight into one scene. The help text is built from Script.Steps, so it lists the steps that
 * the scripts know.
 */
using System.CommandLine;

namespace Carvona.Tools;

internal sealed class PlayCommand : ICommand
{
    public Command Create()
    {
        var steps = string.Join('\n', Script.Steps.Select(step => $"  {step.Usage,-24}{step.Help}"));
        var script = new Argument<string>("SCRIPT") { Description = $"A file, or - for standard input, with one step a line:\n{steps}" };
        var scene = new Option<string?>("--scene") { Description = "Open this scene by itself instead of launching the game" };
        var command = new Command("play", "Plays a script on the real game, faster than real time") { script, scene };
        var options = new RunOptions(command);
        command.SetAction(given =>
        {
            using var game = new GameRun(options.Read(given) with { Scene = given.GetValue(scene) });
            var path = given.GetRequiredValue(script);
            (path == "-" ? new Script("input", Console.In.ReadToEnd()) : Script.Load(path)).Play(game);
            // Dispose would stop the game too, but only Quit also throws when something was logged
            // as a fault during the shutdown.
            game.Quit();
        });
        return command;
    }
}
