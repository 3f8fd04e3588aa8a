using System.Globalization;

namespace Zelkora.Engine;

/// <summary>The save on disk: its lock, its last good copy, and the recovery from damage.</summary>
internal sealed class SaveFile : IDisposable
{
    private const string Name = "save.db";
    private const string CopyName = "save.good.db";
    private const string LockName = "save.lock";
    private const int LeastRoom = 512 * 1024;

    private readonly DataFolder _folder;
    private readonly FileStream _folderLock;
    private readonly SettingsDatabase _database;

    public SaveFile(DataFolder folder)
    {
        _folder = folder;
        _folderLock = Lock();
        try
        {
            RequireRoom();
            Values = ReadIfSound(Name) ?? Replace();
            SettingsDatabase.Create(_folder.PathOf(CopyName), Values);
            _database = SettingsDatabase.OpenForPlay(_folder.PathOf(Name));
        }
        catch
        {
            _folderLock.Dispose();
            throw;
        }
    }

    public Dictionary<string, object> Values { get; }

    public SaveRecovery Recovery { get; private set; }

    public string Folder => _folder.Root;

    /// <remarks>May run on another thread than the one that changes <see cref="Values"/>.</remarks>
    public void Write(IReadOnlyList<KeyValuePair<string, object?>> changes) => _database.Write(changes);

    public void RenewCopy() => SettingsDatabase.Create(_folder.PathOf(CopyName), Values);

    public void Dispose()
    {
        _database.Dispose();
        _folderLock.Dispose();
    }

    private FileStream Lock()
    {
        Directory.CreateDirectory(_folder.Root);
        try
        {
            // The system frees the lock with the process, so a crash never leaves the folder locked.
            return new FileStream(_folder.PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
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
        SettingsDatabase.Create(_folder.PathOf(Name), values);
        return values;
    }

    private void SetAside(string name)
    {
        if (!_folder.Exists(name))
            return;
        var free = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(number => string.Create(CultureInfo.InvariantCulture, $"{name}.damaged-{number}"))
            .First(candidate => !_folder.Exists(candidate));
        File.Move(_folder.PathOf(name), _folder.PathOf(free));
    }
}
