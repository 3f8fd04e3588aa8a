namespace Zelkora.Engine;

/// <summary>Takes the body of a successful answer piece by piece, on the main thread, in place of a buffer.</summary>
public interface IDownloadHandler
{
    /// <summary>Comes before the first piece, and only if the server announced a length.</summary>
    void ReceiveContentLength(int contentLength);

    /// <returns>False to abort the download.</returns>
    bool ReceiveData(byte[] data, int dataLength);
}
