/*
 * Adds the options for launching the game to a command, and later reads its parse result into a
 * RunSettings. Values that were not given come from a default RunSettings, either through an
 * option's default factory or by a fallback in Read. Missing folders and backends stay null, which
 * has a meaning further on: RunFolder then makes a temporary folder, and GameRun starts an
 * embedded backend.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Carvona.Desktop;

namespace Carvona.Tools;

/// <summary>The options that every command which runs the game shares.</summary>
public sealed class RunOptions
{
    private static readonly RunSettings Defaults = new();

    private readonly Option<string?> dataFolder = new("--data-dir") { Description = "The data folder; by default a temporary one" };
    private readonly Option<string?> save = new("--save") { Description = "Start from one of the prepared saves, such as 'veteran'" };
    private readonly Option<Uri?> backend = new("--backend") { Description = "A backend's address", CustomParser = GameCommand.ParseAddress };
    private readonly Option<long> seed = new("--seed") { Description = "Seeds the random numbers", DefaultValueFactory = _ => Defaults.Seed };
    /// <summary>
    /// Nullable and without a default factory, like --size, so that Read can tell an absent option
    /// by its null and fall back to Defaults.
    /// </summary>
    private readonly Option<DateTimeOffset?> now = new("--now") { Description = "The time at launch, ISO 8601", CustomParser = ParseTime };
    private readonly Option<(int, int)?> size = new("--size") { Description = "The picture's size, WxH", CustomParser = GameCommand.ParseSize };
    private readonly Option<string> locale = new("--locale") { Description = "The device's locale", DefaultValueFactory = _ => Defaults.Locale };
    private readonly Option<bool> tilt = new("--tilt") { Description = "The device has an accelerometer to steer by, as a phone has" };
    private readonly Option<bool> noBrowser = new("--no-browser") { Description = "Nothing on the machine opens a link" };
    private readonly Option<bool> verbose = new("--verbose") { Description = "Print the whole log" };

    public RunOptions(Command command)
    {
        foreach (var option in new Option[] { dataFolder, save, backend, seed, now, size, locale, tilt, noBrowser, verbose })
            command.Add(option);
    }

    /// <summary>
    /// Now and Size are the two values that need the fallback here; Seed and Locale already got
    /// theirs from the default factories.
    /// </summary>
    public RunSettings Read(ParseResult given) => new()
    {
        DataFolder = given.GetValue(dataFolder),
        Save = given.GetValue(save),
        Backend = given.GetValue(backend),
        Seed = given.GetValue(seed),
        Now = given.GetValue(now) ?? Defaults.Now,
        Size = given.GetValue(size) ?? Defaults.Size,
        Locale = given.GetRequiredValue(locale),
        HasAccelerometer = given.GetValue(tilt),
        OpensNoLinks = given.GetValue(noBrowser),
        Verbose = given.GetValue(verbose),
    };

    private static DateTimeOffset? ParseTime(ArgumentResult argument)
    {
        // A time without an offset is taken as UTC, not as the machine's local time, so 09:00
        // means the same launch time on every machine. The invariant culture keeps the parsing
        // independent of the machine as well.
        if (DateTimeOffset.TryParse(argument.Tokens[0].Value, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time))
            return time;

        // The added error makes the parse fail with this message, so the null returned below does
        // not pass for an absent option.
        argument.AddError("Give the time as 2026-06-01T09:00:00Z.");
        return null;
    }
}
