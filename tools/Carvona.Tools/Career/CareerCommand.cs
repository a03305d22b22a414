/*
 * Defines the command that plays a career in one game run, prints it as a table and judges it.
 * Each step is both printed and kept, because the economy rule looks at several levels together
 * and can only be applied when the career has ended. The verdict becomes the exit code.
 */
using System.CommandLine;

namespace Carvona.Tools;

internal sealed class CareerCommand : ICommand
{
    public Command Create()
    {
        var last = new Option<int?>("--to") { Description = "Stop after this level; a later run in the same --data-dir goes on from there" };
        var plain = new Option<bool>("--no-flips") { Description = "Begin each race without stunts, and so earn less" };
        var command = new Command("career", "Plays the campaign from an empty save without the store, and checks the economy") { last, plain };
        var options = new RunOptions(command);
        command.SetAction(given =>
        {
            using var game = new GameRun(options.Read(given));
            var steps = new List<CareerStep>();
            Console.WriteLine(CareerStep.Heading);
            // The career is lazy, so each row appears as soon as its level is done, and a run that
            // fails later has still shown the earlier ones.
            foreach (var step in new Career(game, startsWithFlips: !given.GetValue(plain)).Play(given.GetValue(last)))
            {
                steps.Add(step);
                Console.WriteLine(step);
            }

            game.Quit();
            return Judge(steps);
        });
        return command;
    }

    /// <summary>
    /// Gives 0 when no rule is broken and 1 otherwise, so that a calling script can tell.
    /// </summary>
    private static int Judge(List<CareerStep> steps)
    {
        var breaches = EconomyRule.Breaches(steps).ToList();
        Console.WriteLine($"{steps.Sum(step => step.Replays)} replays; {steps.Sum(step => step.Spent)} gold spent");
        Console.WriteLine(breaches.Count == 0 ? "The economy holds." : string.Join('\n', breaches));
        return breaches.Count == 0 ? 0 : 1;
    }
}
