using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Zelkora.Bake;

/// <summary>Keeps slow results between bakes, under a hash of everything that went into them.</summary>
public sealed class ContentCache(string folder)
{
    // Aliases ask for the same picture from several threads, and only one of them may write its file.
    private readonly ConcurrentDictionary<string, Lazy<byte[]>> _results = [];

    public byte[] Get(string ingredients, Func<byte[]> make)
    {
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(ingredients)));
        return _results.GetOrAdd(hash, new Lazy<byte[]>(() => Load(Path.Combine(folder, hash), make))).Value;
    }

    private static byte[] Load(string file, Func<byte[]> make)
    {
        if (File.Exists(file))
            return File.ReadAllBytes(file);
        var bytes = make();
        Files.WriteIfChanged(file, bytes);
        return bytes;
    }
}
