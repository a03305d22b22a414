/*
 * Yields 10,000 damaged texts, some cut or altered as plain text, the others still valid JSON with
 * one value swapped. The tree is parsed once and shared by the rounds, so DamageValue has to
 * restore it each time or the damage would pile up. The fixed seed lets a new instance repeat the
 * same sequence.
 */
using System.Text.Json.Nodes;

namespace Carvona.Tests;

/// <summary>Damages a JSON document: a value becomes an odd one, a character changes, or the text is cut short.</summary>
public sealed class JsonMutator(string document)
{
    private const int Rounds = 10_000;

    private static readonly string[] OddValues =
    [
        "null", "true", "0", "-1", "2147483647", "-2147483648", "99999999999999999999", "1e38", "0.5", "\"\"", "\"x\"", "\"../..\"", "\"-5\"",
        "\"\\u0000'\"", "[]", "{}", "[null]", "[{}]", "[[[]]]",
    ];

    private readonly Rng rng = new(1);

    public IEnumerable<string> Mutants()
    {
        JsonNode root = JsonNode.Parse(document)!;
        var containers = ContainersIn(root).ToArray();
        for (int round = 0; round < Rounds; round++)
            yield return rng.Value < 0.2f ? DamageText() : DamageValue(root, rng.Pick(containers));
    }

    /// <summary>
    /// Empty containers and plain values are left out, so a picked container has at least one child
    /// to replace.
    /// </summary>
    private static IEnumerable<JsonNode> ContainersIn(JsonNode? node) => node switch
    {
        JsonObject { Count: > 0 } members => [node, .. members.SelectMany(member => ContainersIn(member.Value))],
        JsonArray { Count: > 0 } items => [node, .. items.Take(2).SelectMany(ContainersIn)],
        _ => [],
    };

    private string DamageText()
    {
        int at = rng.Range(0, document.Length);
        return rng.Value < 0.3f ? document[..at] : $"{document[..at]}{(char)rng.Range(0, 128)}{document[(at + 1)..]}";
    }

    private string DamageValue(JsonNode root, JsonNode container)
    {
        int index = rng.Range(0, container is JsonArray items ? items.Count : container.AsObject().Count);
        JsonNode? original = container[index];
        // Parsing "null" gives a null reference, which the indexer stores as a JSON null.
        container[index] = JsonNode.Parse(rng.Pick(OddValues));
        string mutant = root.ToJsonString();
        // A node can have only one parent; the assignment above detached the original, so it can
        // go back.
        container[index] = original;
        return mutant;
    }
}
