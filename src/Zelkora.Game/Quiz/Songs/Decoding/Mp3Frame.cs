/*
 * Serves one MP3 frame at a time to NLayer as header facts and a stream of bits. Load copies the
 * bytes, parses the header and rewinds, so it must come before any read, and it overwrites the
 * frame before it.
 */
using NLayer;

namespace Zelkora.Game.Quiz;

/// <summary>Presents one frame after another to NLayer. Its own frame objects would allocate on the audio thread.</summary>
internal sealed class Mp3Frame : IMpegFrame
{
    /// <summary>
    /// MPEG 1 at 320 kbps and 32000 Hz: 1152 / 8 * 320000 / 32000 = 1440 bytes, plus 1 of padding.
    /// </summary>
    private const int LongestFrame = 1441;
    private const int CrcSize = 2;

    private readonly byte[] _bytes = new byte[LongestFrame];
    private Mp3Header _header;
    private int _bit;

    public int SampleRate => _header.SampleRate;
    public int SampleRateIndex => _header.RateIndex;
    public int FrameLength { get; private set; }
    public int BitRate => _header.Kbps * 1000;
    public int BitRateIndex => _header.BitRateIndex;
    public MpegLayer Layer => MpegLayer.LayerIII;
    public MpegChannelMode ChannelMode => (MpegChannelMode)_header.Mode;
    public int ChannelModeExtension => _header.ModeExtension;
    public int SampleCount => _header.SampleCount;
    public bool IsCopyrighted => false;
    public bool HasCrc => _header.HasCrc;
    public bool IsCorrupted => false;

    public MpegVersion Version =>
        _header.VersionCode switch
        {
            3 => MpegVersion.Version1,
            2 => MpegVersion.Version2,
            _ => MpegVersion.Version25,
        };

    public void Load(ReadOnlySpan<byte> frame)
    {
        frame.CopyTo(_bytes);
        (_header, FrameLength) = (Mp3Header.At(frame), frame.Length);
        Reset();
    }

    /// <summary>
    /// Starts at bit 32, or 48 with a CRC, so Load has to set the header first.
    /// </summary>
    public void Reset() => _bit = 8 * (Mp3Header.Size + (HasCrc ? CrcSize : 0));

    public int ReadBits(int bitCount)
    {
        // Checked against FrameLength, as bytes of a longer earlier frame may lie beyond it.
        if (_bit + bitCount > 8 * FrameLength)
            return -1;
        var value = 0;
        for (var end = _bit + bitCount; _bit < end; _bit++)
            value = (value << 1) | ((_bytes[_bit / 8] >> (7 - _bit % 8)) & 1);
        return value;
    }
}
