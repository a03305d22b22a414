/*
 * Wraps a request's body as a read-only, forward-only stream and adds up the bytes handed to the
 * reader. The array and memory reads end in the same counter, so the total is right whichever the
 * reader uses.
 */
namespace Carvona.Backend;

/// <summary>A request's body that counts what it has given, which a body sent in chunks tells nowhere else.</summary>
internal sealed class CountedBody(Stream body) : Stream
{
    /// <summary>
    /// Grows only as reads complete, so it is the body's full size only once the body has been read
    /// to its end.
    /// </summary>
    public long Bytes { get; private set; }

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override int Read(byte[] buffer, int offset, int count) => Counted(body.Read(buffer, offset, count));

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
        Counted(await body.ReadAsync(buffer, cancellationToken));

    /// <summary>
    /// Goes through the memory overload, which already counts; counting here too would double the
    /// total.
    /// </summary>
    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    private int Counted(int read)
    {
        Bytes += read;
        return read;
    }
}
