using System.Text.RegularExpressions;

namespace Carvona.Game.Data;

/// <summary>Turns each line of a comma-separated table into a flat JSON object of texts. Nothing is escaped or unescaped.</summary>
public static partial class CSVToJson
{
    public static List<string> CsvToJson(string csv)
    {
        string[] lines = csv.Split('\n');
        string[] columns = SplitCsvLine(lines[0]);
        return [.. lines.Skip(1).Select(line => CsvRowToJsonObject(columns, SplitCsvLine(line)))];
    }

    /// <summary>A quoted field may hold commas. A comma at the very end of the line adds no field.</summary>
    public static string[] SplitCsvLine(string line) => [.. Field().Matches(line).Select(match => match.Groups["x"].Value)];

    private static string CsvRowToJsonObject(string[] columns, string[] row) =>
        "{" + string.Join(',', row.Select((value, i) => $"\"{columns[i]}\":\"{value}\"")) + "}";

    [GeneratedRegex("""(((?<x>(?=[,\r\n]+))|"(?<x>([^"]|"")+)"|(?<x>[^,\r\n]+)),?)""", RegexOptions.ExplicitCapture)]
    private static partial Regex Field();
}
