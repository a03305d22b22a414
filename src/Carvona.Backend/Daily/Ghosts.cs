using System.Formats.Nrbf;
using System.Numerics;
using System.Text.Json;

namespace Carvona.Backend;

/// <summary>
/// Takes only a ghost that the game can ride: the JSON of its bytes, {"Data": [...]}, that hold a recording of the rider's samples in
/// MS-NRBF, read as the game reads it: only its own classes, no more than it plays, every number within the world and every
/// rotation a rotation.
/// </summary>
internal static class Ghosts
{
    private const string Container = "RecordingContainerBinary", Sample = "RecordObjectBinary", Checkpoint = "CheckpointObject";
    private const string OlderSamples = $"System.Collections.Generic.List`1[[{Sample}, Carvona.Game]]";
    private const int LongestText = 128;

    /// <summary>In metres or seconds.</summary>
    private const float LargestNumber = 1e6f;

    private static readonly string[] KnownClasses = [Container, Sample, Checkpoint, OlderSamples];
    private static readonly string[] Position = ["pX", "pY", "pZ", "timestamp"];

    public static string Require(string json)
    {
        if (json.Length > Limits.GhostCharacters)
            throw Refusal.TooLarge(Limits.GhostCharacters);

        try
        {
            var bytes = BytesOf(json);
            using var stream = new MemoryStream(bytes);
            var root = NrbfDecoder.Decode(stream, out var records, leaveOpen: true);
            Demand(stream.Position == bytes.Length && records.Values.OfType<ClassRecord>().All(record => KnownClasses.Contains(record.TypeName.FullName)));
            var container = As(root, Container);
            var samples = SamplesOf(container);
            Demand(samples.Length > 0 && Array.TrueForAll(samples, IsSound));
            Demand(new[] { "characterId", "rideId" }.All(name => container.GetString(name) is { Length: > 0 and <= LongestText }));
            return json;
        }
        catch (Exception unreadable) when (unreadable is not Refusal)
        {
            // The decoder reports a damaged stream with many kinds of exception.
            throw Refusal.Malformed("The ghost is no recording");
        }
    }

    private static byte[] BytesOf(string json)
    {
        using var document = JsonDocument.Parse(json);
        var data = document.RootElement.GetProperty("Data");
        Demand(data.GetArrayLength() <= Limits.GhostBytes);
        return [.. data.EnumerateArray().Select(number => number.GetByte())];
    }

    // Older recordings keep their samples in a list, whose array may be longer than the list.
    private static SerializationRecord?[] SamplesOf(ClassRecord container)
    {
        if (Member(container, "recordingArray") is { } array)
            return Elements(array);

        var list = As(Member(container, "recording"), OlderSamples);
        return Elements(Member(list, "_items"))[..list.GetInt32("_size")];
    }

    private static SerializationRecord?[] Elements(SerializationRecord? record)
    {
        var array = (SZArrayRecord<SerializationRecord>)record!;
        Demand(array.Length <= Limits.GhostSamples);
        return array.GetArray();
    }

    private static bool IsSound(SerializationRecord? record)
    {
        var sample = As(record, Sample);
        var rotation = new Quaternion(sample.GetSingle("rX"), sample.GetSingle("rY"), sample.GetSingle("rZ"), sample.GetSingle("rW"));
        return Array.TrueForAll(Position, name => MathF.Abs(sample.GetSingle(name)) <= LargestNumber) && MathF.Abs(rotation.Length() - 1f) < 0.1f;
    }

    private static SerializationRecord? Member(ClassRecord owner, string name) => owner.HasMember(name) ? owner.GetSerializationRecord(name) : null;

    private static ClassRecord As(SerializationRecord? record, string className)
    {
        Demand(record is ClassRecord && record.TypeName.FullName == className);
        return (ClassRecord)record!;
    }

    private static void Demand(bool holds)
    {
        if (!holds)
            throw new InvalidDataException();
    }
}
