using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zelkora.Bake;

/// <summary>The entries of assets.zip. Steps may add from several threads.</summary>
public sealed class Pack
{
    // A fixed date, so that the same sources always give the same bytes.
    private static readonly DateTimeOffset Stamp = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly ConcurrentDictionary<string, byte[]> entries = [];

    public byte[] this[string path] => entries[path];

    public bool Has(string path) => entries.ContainsKey(path);

    public void Add(string path, byte[] bytes) => entries[path] = bytes;

    public void Add(string path, string text) => Add(path, Encoding.UTF8.GetBytes(text));

    public void AddJson<T>(string path, T value) => Add(path, JsonSerializer.SerializeToUtf8Bytes(value, Json));

    public byte[] ToZip()
    {
        using var bytes = new MemoryStream(entries.Sum(entry => entry.Value.Length + 256));
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (path, data) in entries.OrderBy(e => e.Key, StringComparer.Ordinal))
            {
                // Stored: pictures and tunes are packed already, and inflating fonts would slow every start.
                var entry = zip.CreateEntry(path, CompressionLevel.NoCompression);
                entry.LastWriteTime = Stamp;
                using var stream = entry.Open();
                stream.Write(data);
            }
        }
        return bytes.ToArray();
    }
}
