using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>The one file that the bake writes and the game reads.</summary>
public sealed class AssetPack(string file) : IDisposable
{
    public const string FileName = "assets.zip";

    private readonly ZipArchive _archive = ZipFile.OpenRead(file);
    private readonly Lock _lock = new();

    /// <summary>Opens the pack that lies beside the running program.</summary>
    public static AssetPack OpenDefault() => new(Path.Combine(AppContext.BaseDirectory, FileName));

    public byte[]? Read(string path)
    {
        lock (_lock)
        {
            if (_archive.GetEntry(path) is not { } entry)
                return null;
            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    /// <summary>As <see cref="Read"/>, straight into native memory.</summary>
    public SKData? ReadData(string path)
    {
        lock (_lock)
        {
            if (_archive.GetEntry(path) is not { } entry)
                return null;
            var data = SKData.Create(entry.Length);
            using var stream = entry.Open();
            // The data was just made and is not shared yet, so it may still be written.
            var bytes = data.AsSpan();
            stream.ReadExactly(MemoryMarshal.CreateSpan(ref MemoryMarshal.GetReference(bytes), bytes.Length));
            return data;
        }
    }

    public void Dispose()
    {
        lock (_lock)
            _archive.Dispose();
    }
}
