/*
 * Plays a script's text line by line, handing each to the step whose verb it begins with. The
 * steps come from the IScriptSteps that Discovery finds, gathered once for all scripts. A failure
 * is thrown again with the script's path, the line's number and its text.
 */
namespace Carvona.Tools;

/// <summary>One step a line; a line that begins with "#" is a comment.</summary>
public sealed class Script(string path, string text)
{
    public static IReadOnlyList<ScriptStep> Steps { get; } = [.. Discovery.All<IScriptSteps>().SelectMany(source => source.Steps)];

    /// <summary>Lets the caller tell a quit from a failure.</summary>
    public bool MayQuit { get; init; }

    public static Script Load(string path) => new(path, File.Exists(path) ? File.ReadAllText(path) : throw new RunFailure($"There is no script {path}"));

    public void Play(GameRun game)
    {
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            // A quit passes through unchanged if MayQuit is set; otherwise it becomes a plain
            // RunFailure like the rest.
            try
            {
                // Blank lines and comments are skipped only here, after numbering, so that a
                // reported number matches the file.
                if (line is not ([] or ['#', ..]))
                    PlayLine(game, line);
            }
            catch (RunFailure failure) when (failure is not GameHasQuit || !MayQuit)
            {
                throw new RunFailure($"{path}:{index + 1}: {line}: {failure.Message}");
            }
        }
    }

    private void PlayLine(GameRun game, string line)
    {
        var verb = line.Split(' ')[0];
        var step = Steps.FirstOrDefault(step => step.Verb == verb) ?? throw new RunFailure($"there is no step '{verb}'");
        step.Run(game, new StepLine(line[verb.Length..].Trim(), Path.GetDirectoryName(path) ?? ""));
    }
}
