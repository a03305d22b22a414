/*
 * Writes a recording container to bytes, reads it back, and then feeds the reader damaged bytes.
 * The tests start from the same four samples and two checkpoints. Stream serializes them anew at
 * each use, so a test may overwrite the array that it gets without touching another's. Whatever
 * the damage, the reader may answer only with an object or an InvalidDataException.
 */
using System.Text;

namespace Carvona.Tests.Game.Level;

public sealed class RecordingFormatTests
{
    /// <summary>
    /// Only the first value, 0 to 3, and the eighth, 0 to 0.6, differ between samples, so a swapped
    /// or dropped sample shows up in the comparison.
    /// </summary>
    private static readonly RecordObjectBinary[] Samples = [.. Enumerable.Range(0, 4).Select(i => new RecordObjectBinary(i, 2, 3, 0, 0, 0, 1, i * 0.2f, 7))];

    private static byte[] Stream => RecordingContainerBinary.ToByteArray(new()
    {
        recordingArray = Samples, checkpointArray = [new(1.5f, "0-3"), new(2f, null)], characterId = "CH_Mia", rideId = "RI_Duck",
    })!;

    [Fact]
    public void A_recording_reads_back_as_written_and_an_older_list_of_samples_wins()
    {
        var read = RecordingContainerBinary.ToObject(Stream);
        Assert.Equal(Samples, read.recordingArray);
        Assert.Equal([new(1.5f, "0-3"), new(2f, null)], read.checkpointArray!);
        Assert.Equal(("CH_Mia", "RI_Duck", 0), (read.characterId, read.rideId, read.recording.Count));

        // With both lists filled, the one sample of recording displaces the four of
        // recordingArray. Checkpoints that were not set come back as an empty array, not null.
        var older = RecordingContainerBinary.ToObject(RecordingContainerBinary.ToByteArray(new() { recording = [Samples[2]], recordingArray = Samples })!);
        Assert.Equal([Samples[2]], older.recordingArray!);
        Assert.Empty(older.checkpointArray!);
    }

    [Fact]
    public void A_truncated_padded_or_foreign_stream_is_refused()
    {
        // Both names have 16 characters and Latin1 maps each byte to one character and back, so
        // lengths and offsets stay right and only the type name is wrong.
        var foreign = Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(Stream).Replace("CheckpointObject", "System.IO.Stream"));
        var infinite = RecordingContainerBinary.ToByteArray(new() { recordingArray = [Samples[0] with { pX = float.NaN }] })!;
        // Covers each proper prefix down to the empty stream, one surplus byte at the end, the
        // foreign type name, and a sample with a NaN coordinate.
        byte[][] bad = [.. Enumerable.Range(0, Stream.Length).Select(length => Stream[..length]), [.. Stream, 0], foreign, infinite];
        Assert.All(bad, bytes => Assert.Throws<InvalidDataException>(() => RecordingContainerBinary.ToObject(bytes)));
    }

    [Fact]
    public void A_mutated_stream_is_read_or_refused_without_running_away()
    {
        // The fixed seed gives the same mutations on each run, so a failing round can be repeated.
        var rng = new Rng(1);
        for (var round = 0; round < 10_000; round++)
        {
            var bytes = Stream;
            for (var changes = rng.Range(1, 4); changes > 0; changes--)
                bytes[rng.Range(0, bytes.Length)] = (byte)rng.Pick([0, 0x0E, 0x7F, 0xFF, rng.Range(0, 256)]);

            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.True(Record.Exception(() => RecordingContainerBinary.ToObject(bytes)) is null or InvalidDataException);
            // A corrupted length must not make the reader reserve memory for it: 4 << 20 allows 4
            // MiB a round.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        }
    }
}
