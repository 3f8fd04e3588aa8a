namespace Zelkora.Game.Quiz;

/// <summary>What one call of the decoder found.</summary>
/// <param name="frame_bytes">Input bytes that the call used up; 0 asks for more input.</param>
public readonly record struct Mp3DecFrameInfo(
    int frame_bytes,
    int channels = 0,
    int hz = 0,
    int layer = 0,
    int bitrate_kbps = 0
);
