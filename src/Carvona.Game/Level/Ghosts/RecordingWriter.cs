/*
 * Turns a RecordingContainerBinary into bytes in one forward pass. Write sets up a stream and a
 * writer for a single use, and WriteStream emits the header, the library, the root object and then
 * the objects that the root only pointed to by id. The static layouts fix the names, types and
 * order of the members, and the writing methods must put out values in just that order, because
 * the values carry no names. The table of described classes and the next free id change as the
 * stream grows, so an instance serves for one stream.
 */
using System.Formats.Nrbf;

namespace Carvona.Game.Level;

/// <summary>Writes a recording as MS-NRBF, of which it needs only classes, strings and plain arrays.</summary>
internal sealed class RecordingWriter(BinaryWriter output)
{
    public const string Library = "Carvona.Game";
    public const string ListType = $"System.Collections.Generic.List`1[[{nameof(RecordObjectBinary)}, {Library}]]";

    /// <summary>
    /// Ids of the objects that are referred to before they are written. ListItemsId must stay the
    /// largest, because the ids handed out later start right after it, at 7.
    /// </summary>
    private const int RootId = 1, LibraryId = 2, ListId = 3, SamplesId = 4, CheckpointsId = 5, ListItemsId = 6;

    private static readonly MemberType Single = new(TypeKind.Primitive, Primitive: 11);
    private static readonly MemberType Int32 = new(TypeKind.Primitive, Primitive: 8);
    private static readonly MemberType UInt32 = new(TypeKind.Primitive, Primitive: 15);
    private static readonly MemberType Text = new(TypeKind.String);
    private static readonly MemberType Samples = new(TypeKind.Class, $"{nameof(RecordObjectBinary)}[]");

    private static readonly ClassLayout Container = new(nameof(RecordingContainerBinary),
    [
        ("recording", new(TypeKind.SystemClass, ListType)), ("recordingArray", Samples),
        ("checkpointArray", new(TypeKind.Class, $"{nameof(CheckpointObject)}[]")), ("characterId", Text), ("rideId", Text),
    ]);

    /// <summary>
    /// These are the private fields of the platform's List&lt;T&gt;, so the names must stay exactly
    /// as they are.
    /// </summary>
    private static readonly ClassLayout List = new(ListType, [("_items", Samples), ("_size", Int32), ("_version", Int32)]);
    private static readonly ClassLayout Checkpoint = new(nameof(CheckpointObject), [("timestamp", Single), ("checkpointID", Text)]);

    /// <summary>
    /// WriteSample puts out eight floats and then the score in this order; a member added or moved
    /// here must be added or moved there too.
    /// </summary>
    private static readonly ClassLayout Sample = new(nameof(RecordObjectBinary),
    [
        ("pX", Single), ("pY", Single), ("pZ", Single), ("rX", Single), ("rY", Single), ("rZ", Single), ("rW", Single),
        ("timestamp", Single), ("score", UInt32),
    ]);

    /// <summary>
    /// Maps a layout to the id of the object that carried its full description, which later objects
    /// of that class cite.
    /// </summary>
    private readonly Dictionary<ClassLayout, int> described = [];
    /// <summary>
    /// Shared by strings, which take the number as it is, and array items, which take it negated,
    /// so no number is used twice.
    /// </summary>
    private int nextId = ListItemsId + 1;

    private enum TypeKind : byte { Primitive = 0, String = 1, SystemClass = 3, Class = 4 }

    public static byte[] Write(RecordingContainerBinary container)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new RecordingWriter(output).WriteStream(container);
        return stream.ToArray();
    }

    private void WriteStream(RecordingContainerBinary container)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(Library);

        BeginObject(Container, RootId);
        // Only ids go here, and the order follows Container. An id must get its own record further
        // down unless the value is null.
        WriteReference(container.recording, ListId);
        WriteReference(container.recordingArray, SamplesId);
        WriteReference(container.checkpointArray, CheckpointsId);
        WriteText(container.characterId);
        WriteText(container.rideId);

        BeginObject(List, ListId);
        // The list points to an item array of its own, apart from the one under SamplesId.
        WriteReference(container.recording, ListItemsId);
        // That array is written with exactly Count items, so the list has no spare capacity.
        output.Write(container.recording.Count);
        output.Write(0);

        WriteArray(SamplesId, Sample, container.recordingArray, WriteSample);
        WriteArray(CheckpointsId, Checkpoint, container.checkpointArray, WriteCheckpoint);
        WriteArray(ListItemsId, Sample, container.recording, WriteSample);
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteSample(RecordObjectBinary s)
    {
        foreach (var number in (ReadOnlySpan<float>)[s.pX, s.pY, s.pZ, s.rX, s.rY, s.rZ, s.rW, s.timestamp])
            output.Write(number);
        output.Write(s.score);
    }

    private void WriteCheckpoint(CheckpointObject checkpoint)
    {
        output.Write(checkpoint.timestamp);
        WriteText(checkpoint.checkpointID);
    }

    /// <summary>
    /// Writes nothing for null, as WriteReference has then put a null in place of the id. An empty
    /// array still gets its record, with length 0.
    /// </summary>
    private void WriteArray<T>(int id, ClassLayout element, IReadOnlyList<T>? items, Action<T> writeMembers)
    {
        const byte OneDimensional = 0;
        const int Rank = 1;
        if (items is null)
            return;

        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(OneDimensional);
        output.Write(Rank);
        output.Write(items.Count);
        output.Write((byte)TypeKind.Class);
        WriteTypeDetails(new MemberType(TypeKind.Class, element.Name));
        // If the two texts of the container took 7 and 8, the first sample gets -9 and the second
        // -10.
        foreach (var item in items)
        {
            // Values that nothing can refer to have negative ids.
            BeginObject(element, -nextId++);
            writeMembers(item);
        }
    }

    /// <summary>The first object of a class describes it, and the others point to that one.</summary>
    private void BeginObject(ClassLayout layout, int id)
    {
        // TryAdd both asks and records. If the first sample has id -9, the second, -10, writes
        // only its own id and -9, and its values follow at once.
        if (!described.TryAdd(layout, id))
        {
            Begin(SerializationRecordType.ClassWithId, id, described[layout]);
            return;
        }

        // The list is a platform class, so its record names no library, while the others end with
        // LibraryId.
        var isOurs = layout != List;
        Begin(isOurs ? SerializationRecordType.ClassWithMembersAndTypes : SerializationRecordType.SystemClassWithMembersAndTypes, id);
        output.Write(layout.Name);
        output.Write(layout.Members.Length);
        // Three passes, because the names come first together, then the kinds, then the details.
        // Container gives five names, five kind bytes and details for its first three members
        // only, as strings have none.
        Array.ForEach(layout.Members, member => output.Write(member.Name));
        Array.ForEach(layout.Members, member => output.Write((byte)member.Type.Kind));
        Array.ForEach(layout.Members, member => WriteTypeDetails(member.Type));
        if (isOurs)
            output.Write(LibraryId);
    }

    private void WriteTypeDetails(MemberType type)
    {
        if (type.Kind == TypeKind.Primitive)
            output.Write(type.Primitive);
        if (type.Kind is TypeKind.SystemClass or TypeKind.Class)
            output.Write(type.ClassName);
        if (type.Kind == TypeKind.Class)
            output.Write(LibraryId);
    }

    /// <summary>
    /// Looks at the target only to tell whether it is null; the caller vouches that the id is the
    /// one the object is written under.
    /// </summary>
    private void WriteReference(object? target, int id)
    {
        if (target is null)
            Begin(SerializationRecordType.ObjectNull);
        else
            Begin(SerializationRecordType.MemberReference, id);
    }

    private void WriteText(string? text)
    {
        if (text is null)
        {
            Begin(SerializationRecordType.ObjectNull);
            return;
        }

        Begin(SerializationRecordType.BinaryObjectString, nextId++);
        output.Write(text);
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }

    private sealed record MemberType(TypeKind Kind, string ClassName = "", byte Primitive = 0);

    private sealed record ClassLayout(string Name, (string Name, MemberType Type)[] Members);
}
