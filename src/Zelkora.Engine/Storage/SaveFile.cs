using System.Globalization;

namespace Zelkora.Engine;

/// <summary>The save on disk: its lock, its last good copy, and the recovery from damage.</summary>
internal sealed class SaveFile : IDisposable
{
    private const string Name = "save.db";
    private const string CopyName = "save.good.db";
    private const string LockName = "save.lock";

    private readonly DataFolder folder;
    private readonly FileStream folderLock;
    private readonly SettingsDatabase database;

    public SaveFile(DataFolder folder)
    {
        this.folder = folder;
        folderLock = Lock(folder);
        try
        {
            Values = ReadIfSound(Name) ?? Replace();
            SettingsDatabase.Create(folder.PathOf(CopyName), Values);
            database = SettingsDatabase.OpenForPlay(folder.PathOf(Name));
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    public Dictionary<string, object> Values { get; }

    public SaveRecovery Recovery { get; private set; }

    public string Folder => folder.Root;

    public void Write(IEnumerable<string> names) => database.Write(names, Values);

    public void RenewCopy() => SettingsDatabase.Create(folder.PathOf(CopyName), Values);

    public void Dispose()
    {
        database.Dispose();
        folderLock.Dispose();
    }

    private static FileStream Lock(DataFolder folder)
    {
        Directory.CreateDirectory(folder.Root);
        try
        {
            // The system frees the lock with the process, so a crash never leaves the folder locked.
            return new FileStream(folder.PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new StorageException($"The game is already running on {folder.Root}.", error);
        }
    }

    // Linux, macOS and Windows each have a code of their own for it.
    private static bool IsHeldByAnother(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);

    private Dictionary<string, object>? ReadIfSound(string name) =>
        folder.Exists(name) ? SettingsDatabase.Read(folder.PathOf(name)) : null;

    private Dictionary<string, object> Replace()
    {
        var copy = ReadIfSound(CopyName);
        if (copy is not null)
            Recovery = SaveRecovery.Restored;
        else if (folder.Exists(Name) || folder.Exists(CopyName))
            Recovery = SaveRecovery.StartedAnew;

        SetAside(Name);
        SetAside(Name + "-wal");
        if (copy is null)
            SetAside(CopyName);

        var values = copy ?? [];
        SettingsDatabase.Create(folder.PathOf(Name), values);
        return values;
    }

    private void SetAside(string name)
    {
        if (!folder.Exists(name))
            return;
        var free = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(number => string.Create(CultureInfo.InvariantCulture, $"{name}.damaged-{number}"))
            .First(candidate => !folder.Exists(candidate));
        File.Move(folder.PathOf(name), folder.PathOf(free));
    }
}
