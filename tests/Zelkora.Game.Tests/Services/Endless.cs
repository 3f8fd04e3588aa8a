/*
 * Serves as an HTTP body that lets a test measure how much a client reads before it gives up. The
 * count of bytes served is the main state: Read advances it and derives from it both the place in
 * the pattern and the end of the stream.
 */
namespace Zelkora.Game.Tests;

/// <summary>Says the same thing over and over, until the client leaves or 256 MB have gone.</summary>
internal sealed class Endless(byte[] pattern) : Stream
{
    /// <summary>
    /// Changed and read through Interlocked, so a test can look while another thread is reading.
    /// </summary>
    private long _served;

    public long Served => Interlocked.Read(ref _served);

    public bool Left { get; private set; }

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position
    {
        get => Served;
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        if (Served >= 256 << 20)
            return 0;
        // Goes on where the last read stopped. With 10 bytes in the pattern, 7 served and 100
        // wanted, this call gives 3 and the next starts at 0. An empty pattern would divide by
        // zero.
        var start = (int)(Served % pattern.Length);
        var length = Math.Min(count, pattern.Length - start);
        pattern.AsSpan(start, length).CopyTo(buffer.AsSpan(offset));
        Interlocked.Add(ref _served, length);
        return length;
    }

    protected override void Dispose(bool disposing)
    {
        Left = true;
        base.Dispose(disposing);
    }

    public override void Flush() { }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
