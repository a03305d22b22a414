/*
 * Decodes the byte stream into records and copies their values into a container by hand. Read
 * first checks the size, the end and the class names, then ReadContainer descends through the
 * members, with As, Number and Text testing every value they hand on. A failed test throws through
 * Demand, and other exceptions are wrapped, so callers such as the ghost's loader need to catch
 * InvalidDataException alone.
 */
using System.Formats.Nrbf;

namespace Carvona.Game.Level;

/// <summary>Reads a recording that may come from anybody: only the known records, of bounded size, and no type is made by name.</summary>
internal static class RecordingReader
{
    private const int MostBytes = 1 << 20;
    /// <summary>
    /// At the recorder's five samples a second this allows for more than an hour.
    /// </summary>
    private const int MostEntries = 20_000;
    private const int LongestText = 128;

    /// <summary>In metres or seconds.</summary>
    private const float LargestNumber = 1e6f;

    /// <summary>
    /// The names are part of the stored format: renaming one of these types makes existing
    /// recordings unreadable.
    /// </summary>
    private static readonly string[] KnownClasses =
        [nameof(RecordingContainerBinary), nameof(RecordObjectBinary), nameof(CheckpointObject), RecordingWriter.ListType];

    public static RecordingContainerBinary Read(byte[] bytes)
    {
        try
        {
            // Tested before decoding, so the decoder never works through more than 1,048,576
            // bytes.
            Demand(bytes.Length <= MostBytes, "it is too large");
            using var stream = new MemoryStream(bytes);
            var root = NrbfDecoder.Decode(stream, out var records, leaveOpen: true);
            // The decoder stops at the end of its message, so bytes left over mean that the input
            // is more than one recording.
            Demand(stream.Position == bytes.Length, "something follows its end");
            Demand(records.Values.OfType<ClassRecord>().All(record => KnownClasses.Contains(record.TypeName.FullName)), "a class is unknown");
            return ReadContainer(As(root, nameof(RecordingContainerBinary)));
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // The decoder reports a damaged stream with many kinds of exception.
            throw new InvalidDataException($"The recording cannot be read: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// The three collections may be missing or null, but both identifiers must exist as members,
    /// though their value may be null.
    /// </summary>
    private static RecordingContainerBinary ReadContainer(ClassRecord root) => new()
    {
        recording = Member(root, "recording") is { } list ? ReadList(As(list, RecordingWriter.ListType)) : [],
        recordingArray = ReadArray(Member(root, "recordingArray"), ReadSample),
        checkpointArray = ReadArray(Member(root, "checkpointArray"), ReadCheckpoint),
        characterId = Text(root, "characterId"),
        rideId = Text(root, "rideId"),
    };

    // The unused end of a list's array holds no samples.
    private static List<RecordObjectBinary> ReadList(ClassRecord list) =>
        [.. (ReadArray(Member(list, "_items"), item => item) ?? [])[..list.GetInt32("_size")].Select(ReadSample)];

    private static RecordObjectBinary ReadSample(SerializationRecord? record)
    {
        var sample = As(record, nameof(RecordObjectBinary));
        var rotation = new Quaternion(Number(sample, "rX"), Number(sample, "rY"), Number(sample, "rZ"), Number(sample, "rW"));
        // Lengths between 0.9 and 1.1 pass, which leaves room for rounding but refuses an all-zero
        // rotation.
        Demand(MathF.Abs(rotation.Length() - 1f) < 0.1f, "a rotation is none");
        return new RecordObjectBinary(Number(sample, "pX"), Number(sample, "pY"), Number(sample, "pZ"),
            rotation.X, rotation.Y, rotation.Z, rotation.W, Number(sample, "timestamp"), sample.GetUInt32("score"));
    }

    private static CheckpointObject ReadCheckpoint(SerializationRecord? record)
    {
        var checkpoint = As(record, nameof(CheckpointObject));
        return new CheckpointObject(Number(checkpoint, "timestamp"), Text(checkpoint, "checkpointID"));
    }

    private static T[]? ReadArray<T>(SerializationRecord? record, Func<SerializationRecord?, T> readElement)
    {
        if (record is null)
            return null;

        // A few bytes can announce billions of empty elements.
        var array = (SZArrayRecord<SerializationRecord>)record;
        // Must come before GetArray, which allocates the announced length.
        Demand(array.Length <= MostEntries, "an array is too long");
        return [.. array.GetArray().Select(readElement)];
    }

    /// <summary>
    /// A member that is missing and one that is null both give null, so callers treat them alike.
    /// </summary>
    private static SerializationRecord? Member(ClassRecord owner, string name) => owner.HasMember(name) ? owner.GetSerializationRecord(name) : null;

    private static ClassRecord As(SerializationRecord? record, string className)
    {
        // A null record fails the first test, so its type name is not touched.
        Demand(record is ClassRecord && record.TypeName.FullName == className, $"a {className} is missing");
        return (ClassRecord)record!;
    }

    private static float Number(ClassRecord owner, string name)
    {
        var number = owner.GetSingle(name);
        // Also refuses NaN, for which every such comparison is false, and the infinities, so
        // positions and times are finite from here on.
        Demand(MathF.Abs(number) <= LargestNumber, "a number is out of range");
        return number;
    }

    private static string? Text(ClassRecord owner, string name)
    {
        var text = owner.GetString(name);
        // Null passes and so do 128 characters; 129 do not.
        Demand(text is not { Length: > LongestText }, "a text is too long");
        return text;
    }

    private static void Demand(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidDataException($"The recording cannot be read: {otherwise}.");
    }
}
