namespace Zelkora.Engine;

/// <summary>Named texts and integers that outlive the process. What a frame wrote is saved together or not at all.</summary>
public sealed class SettingsStore : IDisposable
{
    private const int FramesBetweenRetries = 120;

    private readonly Dictionary<string, object> values;
    private readonly HashSet<string> unsaved = [];
    private SaveFile? file;
    private int framesUntilRetry;

    /// <summary>A store that lives in memory alone.</summary>
    public SettingsStore() => values = [];

    private SettingsStore(SaveFile file)
    {
        this.file = file;
        values = file.Values;
        Recovery = file.Recovery;
    }

    /// <summary>Saving has begun to fail. The changes are kept and tried again until it works.</summary>
    public event Action<StorageException>? SavingFailed;

    public SaveRecovery Recovery { get; }

    public bool IsFailing { get; private set; }

    public IReadOnlyCollection<string> Names => values.Keys;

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

    public bool Has(string name) => values.ContainsKey(name);

    public string? GetString(string name) => values.GetValueOrDefault(name) as string;

    public int GetInt(string name, int fallback = 0) =>
        values.GetValueOrDefault(name) is long number ? (int)number : fallback;

    public void SetString(string name, string value) => Set(name, value);

    public void SetInt(string name, int value) => Set(name, (long)value);

    public void Delete(string name)
    {
        if (values.Remove(name))
            unsaved.Add(name);
    }

    /// <summary>Saves every change since the last commit. The stage calls it at the end of each frame.</summary>
    public void Commit()
    {
        if (unsaved.Count > 0 && --framesUntilRetry <= 0)
            Save(renewCopy: false);
    }

    public void Dispose()
    {
        Save(renewCopy: true);
        file?.Dispose();
        file = null;
    }

    private void Set(string name, object value)
    {
        if (value.Equals(values.GetValueOrDefault(name)))
            return;
        values[name] = value;
        unsaved.Add(name);
    }

    private void Save(bool renewCopy)
    {
        try
        {
            file?.Write(unsaved);
            unsaved.Clear();
            if (renewCopy)
                file?.RenewCopy();
            IsFailing = false;
            framesUntilRetry = 0;
        }
        catch (Exception error) when (StorageException.Covers(error))
        {
            framesUntilRetry = FramesBetweenRetries;
            if (IsFailing)
                return;
            IsFailing = true;
            SavingFailed?.Invoke(StorageException.Explain(file!.Folder, error));
        }
    }
}
