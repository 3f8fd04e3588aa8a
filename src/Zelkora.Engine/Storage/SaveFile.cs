using System.Globalization;

namespace Zelkora.Engine;

/// <summary>The save on disk: its lock, its last good copy, and the recovery from damage.</summary>
internal sealed class SaveFile : IDisposable
{
    private const string Name = "save.db";
    private const string CopyName = "save.good.db";
    private const string LockName = "save.lock";
    private const int LeastRoom = 512 * 1024;

    /// <summary>
    /// The entry that keeps a recovery until the player has been told of it. It goes with the mend, in the same write,
    /// so that a game ended before it could tell leaves the telling to the next.
    /// </summary>
    public const string UntoldRecovery = "save.untold_recovery";

    private readonly DataFolder _folder;
    private readonly Func<string, object, bool> _entryReads;
    private readonly FileStream _folderLock;
    private readonly SettingsDatabase _database;

    /// <param name="folder">Where the save lies.</param>
    /// <param name="entryReads">Whether an entry's value can be read, past being a text or an integer.</param>
    public SaveFile(DataFolder folder, Func<string, object, bool>? entryReads = null)
    {
        _folder = folder;
        _entryReads = entryReads ?? ((_, _) => true);
        _folderLock = Lock();
        SettingsDatabase? database = null;
        try
        {
            RequireRoom();
            SetAsideFolder(Name);
            SetAsideFolder(CopyName);
            Values = ReadIfSound(Name) ?? Replace();
            var damaged = Values.Where(entry => !Reads(entry)).Select(entry => entry.Key).ToList();
            if (damaged.Count > 0)
                KeepWreck(Name);
            _database = database = SettingsDatabase.OpenForPlay(_folder.PathOf(Name));
            if (damaged.Count > 0)
                Mend(damaged);
            if (Recovery == SaveRecovery.None)
                Recovery =
                    Values.GetValueOrDefault(UntoldRecovery) is long untold && Enum.IsDefined((SaveRecovery)untold)
                        ? (SaveRecovery)untold
                        : default;
            RenewCopy();
        }
        catch
        {
            database?.Dispose();
            _folderLock.Dispose();
            throw;
        }
    }

    public Dictionary<string, object> Values { get; }

    public SaveRecovery Recovery { get; private set; }

    public string Folder => _folder.Root;

    /// <remarks>May run on another thread than the one that changes <see cref="Values"/>.</remarks>
    public void Write(IReadOnlyList<KeyValuePair<string, object?>> changes) => _database.Write(changes);

    /// <summary>Makes the last good copy from the values, unless one of them does not read, so that it stays good.</summary>
    public void RenewCopy()
    {
        if (Values.All(Reads))
            SettingsDatabase.Create(_folder.PathOf(CopyName), Values);
    }

    public void Dispose()
    {
        _database.Dispose();
        _folderLock.Dispose();
    }

    private bool Reads(KeyValuePair<string, object> entry) =>
        entry.Value is string or long && _entryReads(entry.Key, entry.Value);

    private FileStream Lock()
    {
        OwnerOnly.CreateOrTightenFolder(_folder.Root);
        SetAsideFolder(LockName);
        try
        {
            // The system frees the lock with the process, so a crash never leaves the folder locked.
            return new FileStream(
                _folder.PathOf(LockName),
                OwnerOnly.Options(FileMode.OpenOrCreate, FileAccess.Write, FileShare.None)
            );
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new StorageException($"The game is already running on {_folder.Root}.", error);
        }
    }

    // Linux, macOS and Windows each have a code of their own for it.
    private static bool IsHeldByAnother(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);

    // With only just enough room for the save, the folder's other files would fail later, and less clearly.
    private void RequireRoom()
    {
        using var probe = File.Create(_folder.PathOf("room.tmp"), bufferSize: 0, FileOptions.DeleteOnClose);
        var block = new byte[64 * 1024];
        while (probe.Position < LeastRoom)
            probe.Write(block);
    }

    private Dictionary<string, object>? ReadIfSound(string name) =>
        _folder.Exists(name) ? SettingsDatabase.Read(_folder.PathOf(name)) : null;

    private Dictionary<string, object> Replace()
    {
        var copy = ReadIfSound(CopyName);
        if (copy is not null)
            Recovery = SaveRecovery.Restored;
        else if (_folder.Exists(Name) || _folder.Exists(CopyName))
            Recovery = SaveRecovery.StartedAnew;

        SetAside(Name);
        SetAside(Name + "-wal");
        if (copy is null)
            SetAside(CopyName);

        var values = copy ?? [];
        if (Recovery != SaveRecovery.None)
            values[UntoldRecovery] = (long)Recovery;
        SettingsDatabase.Create(_folder.PathOf(Name), values);
        return values;
    }

    /// <summary>
    /// Entries that do not read take their value from the last good copy, or are dropped where it has none that reads,
    /// so that every entry of the save reads again and the copy can be renewed.
    /// </summary>
    private void Mend(List<string> damaged)
    {
        var copy = ReadIfSound(CopyName) ?? [];
        var lost = false;
        foreach (var name in damaged)
        {
            if (copy.TryGetValue(name, out var good) && Reads(KeyValuePair.Create(name, good)))
                Values[name] = good;
            else
                lost = Values.Remove(name) || lost;
        }
        Recovery = lost ? SaveRecovery.PartlyLost : SaveRecovery.Restored;
        Values[UntoldRecovery] = (long)Recovery;
        _database.Write([
            .. damaged.Append(UntoldRecovery).Select(name => KeyValuePair.Create(name, Values.GetValueOrDefault(name))),
        ]);
    }

    // The game makes these as files; a folder in the place of one is left over from something else.
    private void SetAsideFolder(string name)
    {
        if (Directory.Exists(_folder.PathOf(name)))
            SetAside(name);
    }

    private void SetAside(string name)
    {
        var path = _folder.PathOf(name);
        var wreck = _folder.PathOf(FreeWreckName(name));
        if (Directory.Exists(path))
            Directory.Move(path, wreck);
        else if (_folder.Exists(name))
        {
            File.Move(path, wreck);
            OwnerOnly.Restrict(wreck);
        }
    }

    /// <summary>Keeps a copy of a file as it was found, before it is mended in place.</summary>
    private void KeepWreck(string name)
    {
        var wreck = _folder.PathOf(FreeWreckName(name));
        File.Copy(_folder.PathOf(name), wreck);
        OwnerOnly.Restrict(wreck);
    }

    private string FreeWreckName(string name) =>
        Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(number => string.Create(CultureInfo.InvariantCulture, $"{name}.damaged-{number}"))
            .First(candidate => !Path.Exists(_folder.PathOf(candidate)));
}
