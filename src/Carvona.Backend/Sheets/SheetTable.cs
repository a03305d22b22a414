/*
 * Reads a sheet embedded in the assembly into a header and rows of text cells, from which callers
 * take one column at a time by its name. Text is split into lines before cells, so a quoted cell
 * cannot span lines.
 */
using System.Globalization;
using System.Text;

namespace Carvona.Backend;

/// <summary>A table of the game's design sheet, as the game ships it: CSV with a header line, and # before a comment line.</summary>
internal sealed class SheetTable
{
    private readonly string[] header;
    private readonly List<string[]> rows;

    /// <summary>
    /// The first line that is neither empty nor a comment is the header; a table without one throws
    /// here.
    /// </summary>
    private SheetTable(IEnumerable<string> lines)
    {
        var cells = lines.Where(line => line.Length > 0 && !line.StartsWith('#')).Select(Cells).ToList();
        (header, rows) = (cells[0], cells[1..]);
    }

    /// <summary>One of the tables that the backend is built with.</summary>
    public static SheetTable BuiltIn(string name)
    {
        using var stream = typeof(SheetTable).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The sheet {name} is not built in");
        using var reader = new StreamReader(stream);
        return new SheetTable(reader.ReadToEnd().Split('\n').Select(line => line.TrimEnd('\r')));
    }

    /// <summary>
    /// A missing column throws at once, while a row too short to reach it yields an empty cell.
    /// </summary>
    public IEnumerable<string> Column(string name)
    {
        var index = Array.IndexOf(header, name);
        return index < 0 ? throw new InvalidOperationException($"No column {name}") : rows.Select(row => index < row.Length ? row[index] : "");
    }

    /// <summary>
    /// Empty cells are left out, so a caller that pairs two columns by position needs both filled
    /// in the same rows.
    /// </summary>
    public IEnumerable<int> Numbers(string name) => Column(name).Where(cell => cell != "").Select(cell => int.Parse(cell, CultureInfo.InvariantCulture));

    private static string[] Cells(string line)
    {
        var (cells, cell, quoted) = (new List<string>(), new StringBuilder(), false);
        for (var i = 0; i < line.Length; i++)
        {
            switch (line[i])
            {
                // A doubled quote inside quotes stands for one: "a ""b"", c",d splits into a "b",
                // c and d.
                case '"' when quoted && i + 1 < line.Length && line[i + 1] == '"':
                    cell.Append('"');
                    i++;
                    break;
                case '"':
                    quoted = !quoted;
                    break;
                case ',' when !quoted:
                    cells.Add(cell.ToString());
                    cell.Clear();
                    break;
                default:
                    cell.Append(line[i]);
                    break;
            }
        }

        // No comma follows the last cell, so it is added here; a line that ends in a comma gets an
        // empty one.
        cells.Add(cell.ToString());
        return [.. cells];
    }
}
