/*
 * Converts between JSON text, typed objects and JSON trees for the SDK. The two mapper methods run
 * through Map, which logs a failure and throws an InvalidOperationException in its place, whereas
 * ParseTree returns null for unreadable text. DictToJsonTree builds a tree through ToNode, which
 * calls it again for nested dictionaries. Sorting parses the text, orders the keys at each depth
 * and prints the result.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Carvona.Game.Publisher;

/// <summary>The SDK's JSON operations. Unlike the game's mapper they take properties and dictionaries, and write nulls.</summary>
public static class JsonHelper
{
    /// <summary>
    /// IncludeFields brings in public fields, which the serializer would otherwise skip.
    /// </summary>
    private static readonly JsonSerializerOptions mapperOptions = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Copies mapperOptions, so it must stay below it: static fields are initialised in textual
    /// order. The raised MaxDepth lets trees deeper than the default limit of 64 print.
    /// </summary>
    private static readonly JsonSerializerOptions printOptions = new(mapperOptions) { MaxDepth = int.MaxValue };

    private static readonly JsonDocumentOptions treeOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = int.MaxValue,
    };

    public static string getJSONFromObject(object? value) => Map(() => JsonSerializer.Serialize(value, mapperOptions));

    /// <summary>
    /// The JSON text null gives a null result whatever T says, so callers that must allow for it
    /// ask for a nullable type.
    /// </summary>
    public static T getObjectFromJson<T>(string? json) => Map(() => JsonSerializer.Deserialize<T>(json!, mapperOptions)!);

    /// <summary>Reads leniently: a text that is no JSON gives the null node.</summary>
    public static JsonNode? ParseTree(string? json)
    {
        try
        {
            return json is null ? null : JsonNode.Parse(json, documentOptions: treeOptions);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Print(JsonNode node) => node.ToJsonString(printOptions);

    public static JsonObject DictToJsonTree(IEnumerable<KeyValuePair<string, object?>> dictionary)
    {
        JsonObject tree = [];
        foreach (var (key, value) in dictionary)
        {
            JsonNode? node = ToNode(value);
            // ToNode returns null both for a null value and for a type it does not know. The first
            // is written as a JSON null, the second is logged and left out.
            if (node is not null || value is null)
                tree.Add(key, node);
            else
                Log.Error($"Tried to add a value with an illegal type: \"{key}\" is a {value.GetType().Name}. " +
                    "Only text, boolean, float, integer, JSON tree node and dictionary of text to value are allowed.");
        }

        return tree;
    }

    public static string SortJSONAlphabetically(string json) =>
        Print(SortJsonNodesAlphabetically(ParseTree(json) ?? throw new ArgumentException("Not a JSON object or array.", nameof(json))));

    /// <summary>Orders the keys of every object as the device's culture orders words. An array comes back as the same node.</summary>
    public static JsonNode SortJsonNodesAlphabetically(JsonNode node)
    {
        if (node is not JsonArray array)
        {
            return new JsonObject(node.AsObject()
                .OrderBy(field => field.Key, StringComparer.CurrentCulture)
                .Select(field => KeyValuePair.Create(field.Key, SortedCopy(field.Value))));
        }

        for (int i = 0; i < array.Count; i++)
            array[i] = SortedCopy(array[i]);
        return array;
    }

    /// <summary>
    /// A node that has a parent cannot be put under another, so values are copied. An object needs
    /// no clone because sorting builds a new one; an array is sorted in place, so its clone is
    /// sorted and the source stays unchanged.
    /// </summary>
    private static JsonNode? SortedCopy(JsonNode? node) => node switch
    {
        JsonObject => SortJsonNodesAlphabetically(node),
        JsonArray => SortJsonNodesAlphabetically(node.DeepClone()),
        _ => node?.DeepClone(),
    };

    /// <summary>
    /// A list of plain values enters the tree as one JSON string: the integers 1 and 2 become the
    /// text "[1,2]", not an array.
    /// </summary>
    private static JsonNode? ToNode(object? value) => value switch
    {
        Dictionary<string, object?> nested => DictToJsonTree(nested),
        JsonNode node => node.Parent is null ? node : node.DeepClone(), // a node can stand in one tree only
        IList<string> or IList<bool> or IList<float> or IList<int> => getJSONFromObject(value),
        string text => text,
        bool flag => flag,
        float number => number,
        int number => number,
        long number => number,
        _ => null,
    };

    private static T Map<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (MissingMemberException failure)
        {
            Log.Info($"Loading the JSON mapper failed; the build most likely lacks its list of members to preserve.\n{failure.Message}");
        }
        catch (Exception failure)
        {
            Log.Info($"Something went wrong while loading the JSON mapper or parsing the supplied JSON: {failure.Message}");
        }

        throw new InvalidOperationException("");
    }
}
