using System.Text;

namespace Zelkora.Engine;

/// <summary>The folder of saves and caches. Files are named, never reached by a path, so none can lie outside it.</summary>
public sealed class DataFolder(string path)
{
    public string Root { get; } = Path.GetFullPath(path);

    public static bool IsSafeName(string name) =>
        name.Length is > 0 and <= 200
        && name[0] != '.'
        && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-');

    public string PathOf(string name) =>
        IsSafeName(name)
            ? Path.Combine(Root, name)
            : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));

    public bool Exists(string name) => IsSafeName(name) && File.Exists(PathOf(name));

    public byte[]? ReadBytes(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;

    public string? ReadText(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    public void WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    public void WriteBytes(string name, byte[] bytes) => Write(name, file => file.Write(bytes));

    /// <summary>Writes beside the file's place and moves it in, so that a crash leaves the old or the new file whole.</summary>
    /// <exception cref="StorageException">The disk is full or the folder read-only.</exception>
    public void Write(string name, Action<Stream> write)
    {
        var draft = name + ".new";
        try
        {
            using (var file = Create(draft))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(PathOf(draft), PathOf(name), overwrite: true);
        }
        catch (Exception error) when (StorageException.Covers(error))
        {
            throw StorageException.Explain(Root, error);
        }
        finally
        {
            Delete(draft);
        }
    }

    /// <summary>An empty, unbuffered scratch file that its holder reads and writes in place. Only its owner may read it.</summary>
    public FileStream Create(string name)
    {
        OwnerOnly.CreateFolder(Root);
        return new FileStream(
            PathOf(name),
            OwnerOnly.Options(FileMode.Create, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0)
        );
    }

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }
}
