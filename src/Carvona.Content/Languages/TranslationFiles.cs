/*
 * Gathers one language's keys and texts from all the translation files, file by file, without
 * merging repeated keys.
 */
namespace Carvona.Content.Languages;

/// <summary>Reads content/translations: tab-separated files with a key column and a column per language code, English first.</summary>
public static class TranslationFiles
{
    private const int EnglishColumn = 1;

    public static TranslationData Read(string languageCode) =>
        new() { translations = [.. ContentFiles.List("translations", "*.tsv").SelectMany(path => ReadColumn(path, languageCode))] };

    private static IEnumerable<TranslationKeyValue> ReadColumn(string path, string languageCode)
    {
        string[] lines = ContentFiles.ReadText(path).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        string[][] rows = [.. lines.Select(line => line.Split('\t'))];
        // A missing code gives -1, which TextIn treats like an empty or absent cell and answers
        // with the English text.
        int column = Array.IndexOf(rows[0], languageCode);
        return rows.Skip(1).Select(cells => new TranslationKeyValue { key = cells[0], value = TextIn(cells, column) });
    }

    private static string TextIn(string[] cells, int column)
    {
        string? text = cells.ElementAtOrDefault(column) is { Length: > 0 } own ? own : cells.ElementAtOrDefault(EnglishColumn);
        // A line break would end the row, so a cell writes it as a backslash and an n. With no
        // English either, the text is empty.
        return (text ?? "").Replace(@"\n", "\n");
    }
}
