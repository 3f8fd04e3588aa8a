using NLayer;

namespace Zelkora.Game.Quiz;

/// <summary>Decodes an MP3 stream frame by frame. Once it has decoded its first frame it allocates nothing.</summary>
public sealed class Mp3Decoder
{
    public const int MaxSamplesPerFrame = 2304;

    private readonly Mp3Frame _frame = new();
    private MpegFrameDecoder? _decoder;
    private Mp3Splitter _splitter;

    static Mp3Decoder() => CodeTables.Build();

    /// <summary>Makes the decoder ready for the start of a stream.</summary>
    public void open_dec()
    {
        (_decoder ??= new()).Reset();
        _splitter = default;
    }

    public void close_dec() => _decoder = null;

    /// <summary>Decodes the frame that the bytes begin with, or skips what is no frame.</summary>
    /// <returns>Samples per channel, interleaved in <paramref name="pcmBuff"/>; 0 if there were none.</returns>
    public int decode_samples(ReadOnlySpan<byte> buf, float[] pcmBuff, out Mp3DecFrameInfo info)
    {
        var decoder = _decoder ?? throw new InvalidOperationException("The decoder is not open.");
        var length = _splitter.Next(buf, out var isFrame);
        info = new(length);
        if (!isFrame)
            return 0;

        var header = Mp3Header.At(buf);
        info = new(length, header.Channels, header.SampleRate, layer: 3, header.Kbps);
        _frame.Load(buf[..length]);
        try
        {
            return decoder.DecodeFrame(_frame, pcmBuff, 0) / header.Channels;
        }
        catch (Exception)
        {
            // NLayer trusts a frame's content and fails in many ways on a damaged one, which is just left out.
            decoder.Reset();
            return 0;
        }
    }
}
