using System.Buffers.Binary;
using NLayer;

namespace Zelkora.Game.Quiz;

/// <summary>
/// NLayer builds each of its shared Huffman tables when a frame first needs it, which would be on the audio thread.
/// Decoding one made-up frame for each table builds them all beforehand.
/// </summary>
internal static class CodeTables
{
    private const int TableCount = 32;
    private const uint MonoHeader = 0xFFFB90C0;

    public static void Build()
    {
        var (decoder, frame) = (new MpegFrameDecoder(), new Mp3Frame());
        var bytes = new byte[new Mp3Header(MonoHeader).FrameLength];
        var samples = new float[Mp3Decoder.MaxSamplesPerFrame];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, MonoHeader);
        // Tables 4 and 14 do not exist.
        foreach (var table in Enumerable.Range(0, TableCount).Except([4, 14]))
        {
            BinaryPrimitives.WriteUInt128BigEndian(bytes.AsSpan(Mp3Header.Size), SideInfoUsing(table));
            frame.Load(bytes);
            decoder.DecodeFrame(frame, samples, 0);
        }
    }

    // The first granule: 200 bits of data, one pair of big values from the table, and small values after it.
    private static UInt128 SideInfoUsing(int table) =>
        Field(200, end: 30) | Field(1, end: 39) | Field(table, end: 57) | Field(table % 2, end: 77);

    private static UInt128 Field(int value, int end) => (UInt128)value << (128 - end);
}
