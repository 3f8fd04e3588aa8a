namespace Zelkora.Game.Quiz;

/// <summary>A whole MP3 file, decoded as it plays. One voice can play it at a time.</summary>
public sealed class Mp3Clip : AudioClip
{
    // Tags may follow the last frame; anything longer there is what is left of a damaged track.
    private const int LongestTrailer = 4096;

    private readonly Mp3Decoder _decoder = new();
    private readonly float[] _pcm = new float[Mp3Decoder.MaxSamplesPerFrame];
    private readonly ReadOnlyMemory<byte> _frames;
    private ReadOnlyMemory<byte> _undecoded;
    private ReadOnlyMemory<float> _unread;

    private Mp3Clip(ReadOnlyMemory<byte> frames, Mp3Header first, int frameCount)
        : base(first.Channels, first.SampleRate)
    {
        _frames = frames;
        Seconds = (float)frameCount * first.SampleCount / first.SampleRate;
    }

    public float Seconds { get; }

    /// <summary>Null unless the file is one unbroken run of whole frames, with at most tags around it.</summary>
    public static Mp3Clip? TryLoad(byte[] file)
    {
        var splitter = new Mp3Splitter();
        var (start, end, count) = (0, 0, 0);
        while (splitter.Next(file.AsSpan(end), out var isFrame) is > 0 and var length && (isFrame || count == 0))
        {
            end += length;
            if (isFrame)
                count++;
            else
                start = end;
        }
        var isCutShort = Mp3Header.At(file.AsSpan(end)).IsValid;
        return count == 0 || isCutShort || file.Length - end > LongestTrailer
            ? null
            : new Mp3Clip(file.AsMemory(start..end), Mp3Header.At(file.AsSpan(start)), count);
    }

    public override int Read(long position, Span<float> block)
    {
        if (position == 0)
        {
            _decoder.open_dec();
            (_undecoded, _unread) = (_frames, default);
        }
        while (_unread.IsEmpty)
        {
            var samples = _decoder.decode_samples(_undecoded.Span, _pcm, out var info);
            if (info.frame_bytes == 0)
                return 0;
            _undecoded = _undecoded[info.frame_bytes..];
            _unread = _pcm.AsMemory(0, samples * info.channels);
        }
        var count = Math.Min(block.Length, _unread.Length);
        _unread.Span[..count].CopyTo(block);
        _unread = _unread[count..];
        return count;
    }
}
