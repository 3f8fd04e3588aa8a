using System.Buffers.Binary;

namespace Zelkora.Game.Quiz;

/// <summary>The four bytes that open a frame of MPEG audio, layer III.</summary>
internal readonly record struct Mp3Header(uint Bits)
{
    public const int Size = 4;

    // Sync word, version, layer and sample rate: what all frames of one stream have in common.
    private const uint StreamMask = 0xFFFE0C00;

    public bool IsValid =>
        Field(21, 11) == 0x7FF
        && VersionCode != 1
        && Field(17, 2) == 1
        && BitRateIndex is > 0 and < 15
        && RateIndex < 3;

    /// <summary>3 is MPEG 1, 2 is MPEG 2 and 0 is MPEG 2.5.</summary>
    public int VersionCode => Field(19, 2);
    public bool HasCrc => Field(16, 1) == 0;
    public int BitRateIndex => Field(12, 4);
    public int RateIndex => Field(10, 2);
    public int Mode => Field(6, 2);
    public int ModeExtension => Field(4, 2);

    public int Channels => Mode == 3 ? 1 : 2;
    public int SampleCount => VersionCode == 3 ? 1152 : 576;
    public int SampleRate => Rates[RateIndex] / (4 - VersionCode);
    public int Kbps => (VersionCode == 3 ? Mpeg1Kbps : Mpeg2Kbps)[BitRateIndex];
    public int FrameLength => SampleCount / 8 * Kbps * 1000 / SampleRate + Field(9, 1);

    private static readonly ushort[] Rates = [44100, 48000, 32000];
    private static readonly short[] Mpeg1Kbps = [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320];
    private static readonly short[] Mpeg2Kbps = [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160];

    public static Mp3Header At(ReadOnlySpan<byte> bytes) =>
        new(bytes.Length < Size ? 0 : BinaryPrimitives.ReadUInt32BigEndian(bytes));

    public bool Continues(Mp3Header earlier) => IsValid && (Bits & StreamMask) == (earlier.Bits & StreamMask);

    private int Field(int shift, int width) => (int)(Bits >> shift) & ((1 << width) - 1);
}
