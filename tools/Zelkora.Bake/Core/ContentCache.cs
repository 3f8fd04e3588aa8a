using System.Security.Cryptography;
using System.Text;

namespace Zelkora.Bake;

/// <summary>Keeps slow results between bakes, under a hash of everything that went into them.</summary>
public sealed class ContentCache(string folder)
{
    public byte[] Get(string ingredients, Func<byte[]> make)
    {
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(ingredients)));
        var file = Path.Combine(folder, hash);
        if (File.Exists(file))
            return File.ReadAllBytes(file);
        var bytes = make();
        Files.WriteIfChanged(file, bytes);
        return bytes;
    }
}
