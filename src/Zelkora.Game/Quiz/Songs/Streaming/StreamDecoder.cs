namespace Zelkora.Game.Quiz;

/// <summary>Turns a growing download into samples. One thread uses it at a time: first the main one, then the audio one.</summary>
internal sealed class StreamDecoder
{
    private const int streamBufferSize = 65536;

    private readonly Mp3Decoder _decoder = new();
    private readonly byte[] data = new byte[streamBufferSize];
    private readonly float[] pcmData = new float[Mp3Decoder.MaxSamplesPerFrame];
    private IDownloadHandlerStream m_stream = null!;
    private Memory<byte> _undecoded;
    private Memory<float> _unread;
    private int _decodedUpTo;

    /// <summary>The download is over and every frame in it has been decoded.</summary>
    public bool IsExhausted { get; private set; }

    /// <summary>The frame that was decoded last.</summary>
    public Mp3DecFrameInfo Frame { get; private set; }

    /// <summary>Where in the download that frame begins.</summary>
    public int FrameStart => _decodedUpTo - Frame.frame_bytes;

    public SampleRing Ring { get; } = new();

    public void Open(IDownloadHandlerStream stream)
    {
        (m_stream, _decodedUpTo, _undecoded, _unread, IsExhausted) = (stream, 0, default, default, false);
        stream.SetReadPos(0);
        _decoder.open_dec();
        Ring.Clear();
    }

    public void Close() => _decoder.close_dec();

    /// <returns>How many values could be had without waiting.</returns>
    public int Read(Span<float> block)
    {
        var written = 0;
        while (written < block.Length && (!_unread.IsEmpty || DecodeNextFrame()))
        {
            var count = Math.Min(block.Length - written, _unread.Length);
            _unread.Span[..count].CopyTo(block[written..]);
            _unread = _unread[count..];
            written += count;
        }
        return written;
    }

    /// <returns>False if the download holds no further frame with samples, for now or for good.</returns>
    public bool DecodeNextFrame()
    {
        while (true)
        {
            var samples = _decoder.decode_samples(_undecoded.Span, pcmData, out var info);
            _undecoded = _undecoded[info.frame_bytes..];
            _decodedUpTo += info.frame_bytes;
            if (samples > 0)
            {
                Frame = info;
                _unread = pcmData.AsMemory(0, samples * info.channels);
                Ring.Write(_unread.Span);
                return true;
            }
            if (info.frame_bytes == 0 && !Refill())
                return false;
        }
    }

    private bool Refill()
    {
        var remaing = _undecoded.Length;
        _undecoded.CopyTo(data);
        var read = m_stream.Read(data, remaing, streamBufferSize - remaing);
        _undecoded = data.AsMemory(0, remaing + Math.Max(0, read));
        IsExhausted = read < 0;
        return read > 0;
    }
}
