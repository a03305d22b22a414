using System.Reflection;

namespace Carvona.Content.Sheets;

/// <summary>
/// Reads a table under content/sheets. Its first line names fields of the row type; an empty cell keeps the field's default.
/// Blank lines and lines that begin with # are skipped.
/// </summary>
public static class SheetFile
{
    public const string Folder = "sheets";

    public static List<T> Read<T>(string name) where T : new()
    {
        var lines = Lines($"{Folder}/{name}.csv").Select(CSVToJson.SplitCsvLine).ToList();
        try
        {
            var columns = Array.ConvertAll(lines[0], Column<T>);
            return [.. lines.Skip(1).Select(cells => Row<T>(columns, cells))];
        }
        catch (FormatException fault)
        {
            throw new FormatException($"{Folder}/{name}.csv: {fault.Message}", fault);
        }
    }

    public static IEnumerable<string> Lines(string path) =>
        ContentFiles.ReadText(path).Split('\n', StringSplitOptions.TrimEntries).Where(line => line is not ("" or ['#', ..]));

    private static FieldInfo Column<T>(string name) =>
        typeof(T).GetField(name) ?? throw new FormatException($"{typeof(T).Name} has no column '{name}'.");

    private static T Row<T>(FieldInfo[] columns, string[] cells) where T : new()
    {
        if (cells.Length > columns.Length)
            throw new FormatException($"The row '{cells[0]}' has too many cells. Put quotes around a cell that holds a comma.");
        var row = new T();
        foreach (var (column, cell) in columns.Zip(cells).Where(pair => pair.Second.Length > 0))
            column.SetValue(row, Convert.ChangeType(cell, column.FieldType, CultureInfo.InvariantCulture));
        return row;
    }
}
