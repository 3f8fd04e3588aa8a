namespace Zelkora.Game.Quiz;

/// <summary>Reads a download while it is still growing.</summary>
public interface IDownloadHandlerStream
{
    void SetReadPos(int pos);

    /// <returns>How many bytes were read: 0 for none yet, -1 for no more.</returns>
    int Read(byte[] buffer, int offset, int count);
}
