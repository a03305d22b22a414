/*
 * Splits the text behind a verb into words once, and gives them out by index as text, number or
 * key; a missing word fails the run.
 */
using System.Text.RegularExpressions;

namespace Carvona.Tools;

/// <summary>What follows the verb on a script's line. Blanks part the words, except inside double quotes.</summary>
public sealed partial class StepLine(string text, string scriptFolder)
{
    private readonly string[] words = [.. Word().Matches(text).Select(match => match.Value)];

    public string Text => text;

    public string ScriptFolder => scriptFolder;

    public string this[int index] => words.ElementAtOrDefault(index) ?? throw new RunFailure("the step needs more words");

    /// <summary>
    /// The fallback stands in only for a missing word. One that is there but is no number still
    /// fails.
    /// </summary>
    public float Number(int index, float? otherwise = null) => index >= words.Length && otherwise is { } fallback
        ? fallback
        : float.TryParse(this[index], CultureInfo.InvariantCulture, out var number) ? number : throw new RunFailure($"'{this[index]}' is no number");

    /// <summary>
    /// Enum.TryParse also takes digits, so "5" would pass for a key without the letter test.
    /// </summary>
    public Key? AsKey(int index) => char.IsLetter(this[index][0]) && Enum.TryParse<Key>(this[index], ignoreCase: true, out var key) ? key : null;

    /// <summary>
    /// The quotes stay in the word.
    /// </summary>
    [GeneratedRegex("""("[^"]*"|\S)+""")]
    private static partial Regex Word();
}
