using System.Runtime.ExceptionServices;

namespace Zelkora.Engine;

/// <summary>
/// Named texts and integers that outlive the process. What a frame wrote is saved together or not at all.
/// </summary>
/// <remarks>
/// The disk is written on a worker thread, so that no frame waits for it; one write is under way at a time, and what
/// changes meanwhile goes with the next.
/// </remarks>
public sealed class SettingsStore : IDisposable
{
    private const int FramesBetweenRetries = 120;

    private readonly Dictionary<string, object> _values;
    private readonly HashSet<string> _unsaved = [];
    private readonly List<KeyValuePair<string, object?>> _batch = [];
    private readonly Func<bool> _makeRoom = () => false;
    private Task? _writing;
    private SaveFile? _file;
    private int _framesUntilRetry;

    // Changes are counted, so that a caller can tell when those it made are on disk.
    private long _changes;
    private long _writingThrough;
    private long _savedThrough;

    /// <summary>A store that lives in memory alone.</summary>
    public SettingsStore() => _values = [];

    private SettingsStore(SaveFile file, Func<bool>? makeRoom)
    {
        _file = file;
        _makeRoom = makeRoom ?? _makeRoom;
        _values = file.Values;
        Recovery = file.Recovery;
    }

    /// <summary>The values as they stand are about to be written, together.</summary>
    public event Action? Saving;

    /// <summary>
    /// Saving has begun to fail, and the room that the game could make was not enough. The changes are kept and tried
    /// again until it works.
    /// </summary>
    public event Action<StorageException>? SavingFailed;

    /// <summary>Saving works again after it failed, and what was kept meanwhile is on disk.</summary>
    public event Action? SavingResumed;

    /// <summary>
    /// What had to be done about the save when it was opened, or at an earlier start that ended before it was told.
    /// </summary>
    public SaveRecovery Recovery { get; }

    public bool IsFailing { get; private set; }

    /// <summary>Whether a write has begun and not ended.</summary>
    public bool IsWriting => _writing is { IsCompleted: false };

    /// <summary>Whether every change is on disk: none waits for a write, and the last write has ended well.</summary>
    public bool IsSaved => _writing is null && _unsaved.Count == 0;

    public IReadOnlyCollection<string> Names => _values.Keys;

    /// <summary>
    /// Waits until every change made so far is on disk, for what must not happen before it is, such as asking a server
    /// to act under a key that the next start must know. While saving fails there is nothing to wait for.
    /// </summary>
    public IAwaited Saved()
    {
        var made = _changes;
        return Wait.Until(() => _savedThrough >= made || IsFailing);
    }

    /// <param name="folder">Where the save lies.</param>
    /// <param name="entryReads">
    /// Whether a saved value can be read, past being a text or an integer. One that cannot is taken from the last good
    /// copy, and the copy is made only from a save whose every value reads.
    /// </param>
    /// <param name="makeRoom">
    /// Frees room from what the game keeps only to spare work, such as downloads, when a save finds none; whether it
    /// freed any.
    /// </param>
    /// <exception cref="StorageException">The folder is in use by another copy of the game, read-only or full.</exception>
    public static SettingsStore Open(
        DataFolder folder,
        Func<string, object, bool>? entryReads = null,
        Func<bool>? makeRoom = null
    )
    {
        try
        {
            return new SettingsStore(new SaveFile(folder, entryReads), makeRoom);
        }
        catch (Exception error) when (StorageException.Covers(error))
        {
            throw StorageException.Explain(folder.Root, error);
        }
    }

    /// <summary>The player has been told of <see cref="Recovery"/>; the next start need not tell again.</summary>
    public void RecoveryTold() => Delete(SaveFile.UntoldRecovery);

    public bool Has(string name) => _values.ContainsKey(name);

    public string? GetString(string name) => _values.GetValueOrDefault(name) as string;

    public int GetInt(string name, int fallback = 0) =>
        _values.GetValueOrDefault(name) is long number ? (int)number : fallback;

    public void SetString(string name, string value) => Set(name, value);

    public void SetInt(string name, int value) => Set(name, (long)value);

    public void Delete(string name)
    {
        if (_values.Remove(name))
            Changed(name);
    }

    /// <summary>
    /// Begins to save every change since the last commit, unless a save is still under way. The stage calls it at the
    /// end of each frame.
    /// </summary>
    public void Commit()
    {
        Conclude();
        if (_writing is not null || _unsaved.Count == 0 || --_framesUntilRetry > 0)
            return;
        TakeBatch();
        if (_file is null)
            Settle(null);
        else
            _writing = BeginWrite(_file, _batch);
    }

    /// <summary>
    /// Waits until the save under way is on disk, or has failed. For the moments when no frame waits: closing, and going
    /// to the background, where the game may be ended without a word.
    /// </summary>
    public void Flush()
    {
        if (_writing is null)
            return;
        ((IAsyncResult)_writing).AsyncWaitHandle.WaitOne();
        Conclude();
    }

    /// <summary>
    /// Takes note of how the write under way went, if it has ended; a failure is reported now. The stage calls it at the
    /// start of each frame, so that the player hears of it before what it causes.
    /// </summary>
    public void Conclude()
    {
        if (_writing is not { IsCompleted: true })
            return;
        var failure = _writing.Exception?.InnerException;
        _writing = null;
        Settle(failure);
    }

    public void Dispose()
    {
        Flush();
        Save(renewCopy: true);
        _file?.Dispose();
        _file = null;
    }

    private void Set(string name, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(name)))
            return;
        _values[name] = value;
        Changed(name);
    }

    private void Changed(string name)
    {
        _unsaved.Add(name);
        _changes++;
    }

    // Apart, since the closure would be made at the start of every commit that it stood in, written or not.
    private static Task BeginWrite(SaveFile file, List<KeyValuePair<string, object?>> batch) =>
        Task.Run(() => file.Write(batch));

    /// <summary>Takes the changes out of the values, which the next frame may change while they are written.</summary>
    private void TakeBatch()
    {
        Saving?.Invoke();
        foreach (var name in _unsaved)
            _batch.Add(KeyValuePair.Create(name, _values.GetValueOrDefault(name)));
        _unsaved.Clear();
        _writingThrough = _changes;
    }

    private void Save(bool renewCopy)
    {
        TakeBatch();
        var failure = TryWrite(renewCopy);
        // The last save of all has no later frame to try again in.
        if (StorageException.IsFull(failure) && _makeRoom())
            failure = TryWrite(renewCopy);
        Settle(failure, roomMade: true);
    }

    private Exception? TryWrite(bool renewCopy)
    {
        try
        {
            _file?.Write(_batch);
            if (renewCopy)
                _file?.RenewCopy();
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    /// <summary>A batch that was not written goes with the next one, with the values that its names have by then.</summary>
    /// <param name="roomMade">Whether the room that the game can make has been made for this batch already.</param>
    private void Settle(Exception? failure, bool roomMade = false)
    {
        if (failure is not null)
        {
            foreach (var (name, _) in _batch)
                _unsaved.Add(name);
        }
        _batch.Clear();
        if (failure is null)
        {
            _savedThrough = _writingThrough;
            _framesUntilRetry = 0;
            if (!IsFailing)
                return;
            IsFailing = false;
            SavingResumed?.Invoke();
            return;
        }
        if (!StorageException.Covers(failure))
            ExceptionDispatchInfo.Throw(failure);
        if (!roomMade && StorageException.IsFull(failure) && _makeRoom())
        {
            // Written again with the next frame.
            _framesUntilRetry = 0;
            return;
        }
        _framesUntilRetry = FramesBetweenRetries;
        if (IsFailing)
            return;
        IsFailing = true;
        SavingFailed?.Invoke(StorageException.Explain(_file!.Folder, failure));
    }
}
