/*
 * Checks that a pack hands out the entries of a zip archive byte for byte, an empty one included,
 * and answers null for a name that it does not hold. The archive has a name of its own in the
 * temporary folder and is deleted on disposal.
 */
using System.IO.Compression;

namespace Zelkora.Engine.Tests;

public sealed class AssetPackTests : IDisposable
{
    private readonly string file = Path.Combine(Path.GetTempPath(), $"pack-{Guid.NewGuid():N}.zip");

    public void Dispose() => File.Delete(file);

    [Fact]
    public void An_entry_read_into_native_memory_has_the_same_bytes_and_a_missing_one_is_null()
    {
        // Larger than any read buffer, and packed, so that the entry comes out of the archive in many pieces.
        var picture = new byte[300_000];
        // Only the first half is random and hardly packs; the second stays zero and packs to
        // almost nothing. The fixed seed gives the same bytes on each run.
        new Random(7).NextBytes(picture.AsSpan(0, picture.Length / 2));
        using (var archive = ZipFile.Open(file, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in (ReadOnlySpan<(string, byte[])>)[("Atlas/big.png", picture), ("empty", [])])
            {
                using var stream = archive.CreateEntry(name).Open();
                stream.Write(bytes);
            }
        }
        // Opened only once the block above has closed the archive, since a zip's directory is
        // written on closing.
        using var pack = new AssetPack(file);

        using var big = pack.ReadData("Atlas/big.png")!;
        using var empty = pack.ReadData("empty")!;

        Assert.True(big.AsSpan().SequenceEqual(picture));
        Assert.Equal(0, empty.Size);
        Assert.Null(pack.ReadData("Atlas/none.png"));
    }
}
