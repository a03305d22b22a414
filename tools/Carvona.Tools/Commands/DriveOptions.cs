/*
 * Adds the autopilot's options to a command on construction, and later turns that command's parse
 * result into a DriveSettings. The option objects that are added are also the keys by which Read
 * looks the values up, so Read is meant for results of the same command.
 */
using System.CommandLine;

namespace Carvona.Tools;

/// <summary>The options of the commands that let the autopilot ride.</summary>
internal sealed class DriveOptions
{
    private static readonly DriveSettings Usual = new();

    private readonly Option<int?> stats = new("--stats") { Description = "The level of all stats, 1 to 20; else as recommended" };
    private readonly Option<int> retries = new("--retries") { Description = "At most", DefaultValueFactory = _ => Usual.MaxRetries };
    private readonly Option<string?> ride = new("--ride") { Description = "A ride's identifier" };
    private readonly Option<string?> character = new("--character") { Description = "A character's identifier" };
    private readonly Option<bool> upOnly = new("--up-only") { Description = "Only hold the up key" };
    private readonly Option<bool> noFlips = new("--no-flips") { Description = "Lean to land level, but never flip" };

    public DriveOptions(Command command)
    {
        foreach (var option in new Option[] { stats, retries, ride, character, upOnly, noFlips })
            command.Add(option);
    }

    /// <summary>
    /// Both switches are negative and are inverted here: with neither given the tactic leans and
    /// flips, and with --no-flips it only leans. --up-only clears Leans and leaves Flips as it was.
    /// </summary>
    public DriveSettings Read(ParseResult given) => new()
    {
        Stats = given.GetValue(stats),
        MaxRetries = given.GetValue(retries),
        Ride = given.GetValue(ride),
        Character = given.GetValue(character),
        Tactic = new Tactic(Leans: !given.GetValue(upOnly), Flips: !given.GetValue(noFlips)),
    };
}
