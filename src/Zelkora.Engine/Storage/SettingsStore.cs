namespace Zelkora.Engine;

/// <summary>Named texts and integers that outlive the process. What a frame wrote is saved together or not at all.</summary>
public sealed class SettingsStore : IDisposable
{
    private const int FramesBetweenRetries = 120;

    private readonly Dictionary<string, object> _values;
    private readonly HashSet<string> _unsaved = [];
    private SaveFile? _file;
    private int _framesUntilRetry;

    /// <summary>A store that lives in memory alone.</summary>
    public SettingsStore() => _values = [];

    private SettingsStore(SaveFile file)
    {
        _file = file;
        _values = file.Values;
        Recovery = file.Recovery;
    }

    /// <summary>The values as they stand are about to be written.</summary>
    public event Action? Saving;

    /// <summary>Saving has begun to fail. The changes are kept and tried again until it works.</summary>
    public event Action<StorageException>? SavingFailed;

    public SaveRecovery Recovery { get; }

    public bool IsFailing { get; private set; }

    public IReadOnlyCollection<string> Names => _values.Keys;

    /// <exception cref="StorageException">The folder is in use by another copy of the game, read-only or full.</exception>
    public static SettingsStore Open(DataFolder folder)
    {
        try
        {
            return new SettingsStore(new SaveFile(folder));
        }
        catch (Exception error) when (StorageException.Covers(error))
        {
            throw StorageException.Explain(folder.Root, error);
        }
    }

    public bool Has(string name) => _values.ContainsKey(name);

    public string? GetString(string name) => _values.GetValueOrDefault(name) as string;

    public int GetInt(string name, int fallback = 0) =>
        _values.GetValueOrDefault(name) is long number ? (int)number : fallback;

    public void SetString(string name, string value) => Set(name, value);

    public void SetInt(string name, int value) => Set(name, (long)value);

    public void Delete(string name)
    {
        if (_values.Remove(name))
            _unsaved.Add(name);
    }

    /// <summary>Saves every change since the last commit. The stage calls it at the end of each frame.</summary>
    public void Commit()
    {
        if (_unsaved.Count > 0 && --_framesUntilRetry <= 0)
            Save(renewCopy: false);
    }

    public void Dispose()
    {
        Save(renewCopy: true);
        _file?.Dispose();
        _file = null;
    }

    private void Set(string name, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(name)))
            return;
        _values[name] = value;
        _unsaved.Add(name);
    }

    private void Save(bool renewCopy)
    {
        Saving?.Invoke();
        try
        {
            _file?.Write(_unsaved);
            _unsaved.Clear();
            if (renewCopy)
                _file?.RenewCopy();
            IsFailing = false;
            _framesUntilRetry = 0;
        }
        catch (Exception error) when (StorageException.Covers(error))
        {
            _framesUntilRetry = FramesBetweenRetries;
            if (IsFailing)
                return;
            IsFailing = true;
            SavingFailed?.Invoke(StorageException.Explain(_file!.Folder, error));
        }
    }
}
