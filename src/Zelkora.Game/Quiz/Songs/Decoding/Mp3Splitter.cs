namespace Zelkora.Game.Quiz;

/// <summary>Tells the frames of a stream from the tags and junk between them.</summary>
internal struct Mp3Splitter
{
    private const int TagHeaderSize = 10;

    private Mp3Header _previous;
    private int _tagBytesLeft;

    /// <summary>Measures what the bytes begin with: a frame, or something to skip. 0 asks for more bytes.</summary>
    public int Next(ReadOnlySpan<byte> bytes, out bool isFrame)
    {
        isFrame = false;
        if (_tagBytesLeft == 0)
        {
            if (bytes.Length < TagHeaderSize)
                return 0;
            _tagBytesLeft = TagLength(bytes);
        }
        if (_tagBytesLeft > 0)
        {
            var skipped = Math.Min(_tagBytesLeft, bytes.Length);
            _tagBytesLeft -= skipped;
            return skipped;
        }

        var header = Mp3Header.At(bytes);
        if (header.IsValid)
        {
            var inStep = header.Continues(_previous);
            if (bytes.Length < header.FrameLength + (inStep ? 0 : Mp3Header.Size))
                return 0;
            // Any file holds bytes that look like a header; a real one is followed by the next.
            isFrame = inStep || Mp3Header.At(bytes[header.FrameLength..]).Continues(header);
        }
        _previous = isFrame ? header : default;
        if (isFrame)
            return header.FrameLength;
        return bytes[1..].IndexOf(byte.MaxValue) is >= 0 and var sync ? 1 + sync : bytes.Length;
    }

    private static int TagLength(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith("ID3"u8)
            ? TagHeaderSize + ((bytes[6] << 21) | (bytes[7] << 14) | (bytes[8] << 7) | bytes[9])
            : 0;
}
