using System.Text.Json.Nodes;

namespace Carvona.Backend;

/// <summary>Serves the design sheets that the operator has put in a folder as IDENTIFIER.json, and the oldest game that may race.</summary>
internal sealed class DataSheets(string folder)
{
    private const string DefaultIdentifier = "default";
    private const int NoVersion = -1;

    // Ghosts are world positions, so they fit only games whose track pieces have the same shapes.
    private static readonly Version OldestGameWithTodaysPieces = new(2, 0);

    public void Map(Api api)
    {
        api.Post<VersionRequest>("datasheet/versionwithidentifier", request => new Value<int>(VersionOf(Read(request.DatasheetIdentifier))));
        api.Post<SheetRequest>("datasheet/getspecificsheet", request => new Value<string>(Read(request.Identifier) ?? "empty_data"));
        api.Get("settings/trackpiecesgameversion", query =>
            new Value<bool>(Version.TryParse(query.Data, out var version) && version >= OldestGameWithTodaysPieces));
    }

    private static int VersionOf(string? sheet) =>
        JsonNode.Parse(sheet ?? "null")?["SheetVersion"]?[0]?["versionnumber"]?.GetValue<int>() ?? NoVersion;

    private string? Read(string identifier)
    {
        var file = Path.Combine(folder, Require.Name(identifier == "" ? DefaultIdentifier : identifier) + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    private sealed record VersionRequest(string DatasheetIdentifier = "");

    private sealed record SheetRequest(string Identifier = "");
}
