using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Zelkora.Bake;

/// <summary>The game's icon as Windows and macOS want it beside the program, made from the window's icon.</summary>
public static class AppIcons
{
    public const string Source = "UI/Atlas/Common/app_icon.png";

    /// <summary>An .ico of PNG images, which Windows reads since Vista.</summary>
    public static byte[] Ico(byte[] png)
    {
        int[] sizes = [16, 24, 32, 48, 64, 128, 256];
        var images = sizes.Select(size => Scaled(png, size)).ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Length);
        var offset = 6 + 16 * images.Length;
        for (var i = 0; i < images.Length; i++)
        {
            // A size of 256 is written as 0.
            writer.Write((byte)(sizes[i] % 256));
            writer.Write((byte)(sizes[i] % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(images[i].Length);
            writer.Write(offset);
            offset += images[i].Length;
        }
        foreach (var image in images)
            writer.Write(image);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>An .icns of PNG images, from 16 points to 512 points at twice the density.</summary>
    public static byte[] Icns(byte[] png)
    {
        (string Type, int Size)[] kinds =
        [
            ("icp4", 16),
            ("icp5", 32),
            ("ic11", 32),
            ("icp6", 64),
            ("ic12", 64),
            ("ic07", 128),
            ("ic08", 256),
            ("ic13", 256),
            ("ic09", 512),
            ("ic14", 512),
        ];
        var chunks = kinds.Select(kind => Chunk(kind.Type, Scaled(png, kind.Size))).ToArray();
        return Chunk("icns", [.. chunks.SelectMany(chunk => chunk)]);
    }

    // Each length, big-endian, counts the eight bytes of type and length too; the whole file is one such chunk.
    private static byte[] Chunk(string type, byte[] data)
    {
        var chunk = new byte[8 + data.Length];
        Encoding.ASCII.GetBytes(type, chunk);
        BinaryPrimitives.WriteInt32BigEndian(chunk.AsSpan(4), chunk.Length);
        data.CopyTo(chunk, 8);
        return chunk;
    }

    private static byte[] Scaled(byte[] png, int size)
    {
        using var source = SKBitmap.Decode(png);
        if (source.Width == size && source.Height == size)
            return png;
        using var scaled = source.Resize(new SKImageInfo(size, size), new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var image = SKImage.FromBitmap(scaled);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
