/*
 * Checks the translation tables, and the keys and clip names that the source code uses as
 * literals. The tables are read once into Rows, with the key in column 0 and one column per
 * language after it. Tests collect the offending keys and expect none, so a failure names what to
 * mend.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Carvona.Content;
using Carvona.Content.Languages;

namespace Carvona.Tests.Content;

public sealed class TranslationTests : EngineTest
{
    /// <summary>
    /// Skip(1) drops each file's heading line.
    /// </summary>
    private static readonly string[][] Rows =
    [
        .. ContentFiles.List("translations", "*.tsv")
            .SelectMany(path => ContentFiles.ReadText(path).Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1))
            .Select(line => line.Split('\t')),
    ];

    [Fact]
    public void NoKeyIsGivenTwice() => Assert.Empty(Rows.CountBy(row => row[0]).Where(count => count.Value > 1).Select(count => count.Key));

    [Fact]
    public void EveryTextIsInEveryLanguageWithTheSamePlaceholders() => Assert.Empty(Rows
        .Where(row => row.Length != 1 + LanguageCatalogue.Languages.Length || row.Contains("")
            || row[1..].DistinctBy(Placeholders).Count() > 1)
        .Select(row => row[0]));

    // French sets ? ! : ; apart with a space that must not break, or the mark can wrap onto a line of its own.
    [Fact]
    public void FrenchMarksAreKeptOnTheLineOfTheirWord() => Assert.Empty(Rows
        .Where(row => Regex.IsMatch(row[1 + Array.FindIndex(LanguageCatalogue.Languages, language => language.Code == "fr")], @"\s(?<!\u00a0|\u202f)[?!:;]"))
        .Select(row => row[0]));

    [Fact]
    public void EveryKeyAndSoundThatTheCodeSpellsOutExists()
    {
        GameContent.Register();
        string code = string.Concat(Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));
        // Finds only a literal of word characters that is directly followed by a comma or bracket;
        // a key held in a variable or joined from pieces goes unchecked.
        IEnumerable<string> Named(string call) => Regex.Matches(code, call + @"""(\w+)""[,)]").Select(match => match.Groups[1].Value);

        string[] missing =
        [
            .. Named(@"(?:GetTranslation\(|SetTextLocalization\(\w+, )").Except(Rows.Select(row => row[0])),
            .. Named(@"\b(?:Sound|Music)\.Play\(").Except(Sound.ClipNames),
        ];
        Assert.True(missing.Length == 0, string.Join('\n', missing));
    }

    /// <summary>
    /// Sorted and without repeats, so languages may reorder them: "{0} of {1}" and "{1}: {0}" both
    /// give "{0{1". A format such as "{0:N0}" counts as "{0".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d+").Select(match => match.Value).Distinct().Order());

    /// <summary>
    /// The compiler fills in this file's path. The first ".." takes off the file name, the next two
    /// leave Content and tests.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../../src", thisFile);
}
