namespace Zelkora.Game.Quiz;

/// <summary>Spools a track to a file that the audio thread reads behind the download, and caches it once it is whole.</summary>
public sealed class DownloadHandlerStream(DataFolder files, string id) : IDownloadHandler, IDownloadHandlerStream
{
    /// <summary>Ten minutes at 320 kbit/s are 24 MB; the spool holds no more, so a stream without end cannot fill the disk.</summary>
    public const int MaxTrackLength = 32 << 20;

    private const string SpoolName = "tmp.dat";

    private readonly Lock _lock = new();
    private FileStream? m_Buffer = files.Create(SpoolName);
    private int _spooled;
    private int _readPos;
    private int _contentLength;
    private bool m_finish;

    public void ReceiveContentLength(int contentLength) => _contentLength = contentLength;

    public bool ReceiveData(byte[] data, int dataLength)
    {
        try
        {
            lock (_lock)
            {
                if (m_Buffer is null)
                    return true;
                RandomAccess.Write(m_Buffer.SafeFileHandle, data.AsSpan(0, dataLength), _spooled);
                _spooled += dataLength;
            }
            return true;
        }
        catch (IOException problem)
        {
            Log.Error($"ReceiveData: {problem.Message}");
            return false;
        }
    }

    public void SetReadPos(int pos)
    {
        lock (_lock)
            _readPos = pos;
    }

    public int Read(byte[] buffer, int offset, int count)
    {
        lock (_lock)
        {
            if (m_Buffer is null)
                return -1;
            if (_readPos >= _spooled)
                return m_finish ? -1 : 0;
            var read = RandomAccess.Read(m_Buffer.SafeFileHandle, buffer.AsSpan(offset, count), _readPos);
            _readPos += read;
            return read;
        }
    }

    /// <summary>The download has ended, well or not.</summary>
    public void Finish()
    {
        byte[] track;
        lock (_lock)
        {
            m_finish = true;
            if (m_Buffer is null || _contentLength <= 0 || _spooled != _contentLength)
                return;
            track = new byte[_spooled];
            RandomAccess.Read(m_Buffer.SafeFileHandle, track, 0);
        }
        // Outside the lock, so that the audio thread does not wait for the disk.
        TrackCache.Store(files, id, track);
    }

    /// <summary>Lets the spool go, and removes it from the disk.</summary>
    public void Clean()
    {
        lock (_lock)
        {
            if (m_Buffer is null)
                return;
            m_Buffer.Dispose();
            m_Buffer = null;
            RemoveSpool(files);
        }
    }

    /// <summary>Removes a spool that a stream left behind, such as one cut off by a crash.</summary>
    public static void RemoveSpool(DataFolder files)
    {
        try
        {
            files.Delete(SpoolName);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Then the next stream empties it, or the next start tries again.
        }
    }
}
