/*
 * Pipes raw float samples through a Node process and collects the MP3 bytes it prints. The script
 * gathers its whole input before it encodes, and Encode relies on that order.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zelkora.Bake;

/// <summary>Encodes mono samples with the encoder among the npm packages.</summary>
internal static class Mp3Encoder
{
    /// <summary>
    /// Copying into a new Uint8Array gives a buffer that holds just the samples, which Float32Array
    /// can then view from its start.
    /// </summary>
    private const string Script = """
        const [packages, rate] = process.argv.slice(1);
        const chunks = [];
        process.stdin.on("data", (chunk) => chunks.push(chunk)).on("end", async () => {
          const encoder = await require(packages + "/wasm-media-encoders").createMp3Encoder();
          encoder.configure({ sampleRate: +rate, outputSampleRate: +rate, channels: 1, bitrate: 64 });
          const samples = new Float32Array(new Uint8Array(Buffer.concat(chunks)).buffer);
          process.stdout.write(Buffer.from(encoder.encode([samples])));
          process.stdout.write(Buffer.from(encoder.finalize()));
        });
        """;

    public static byte[] Encode(float[] samples, int sampleRate, string packages, Origin origin)
    {
        using var node = Process.Start(
            new ProcessStartInfo("node", ["-e", Script, packages, $"{sampleRate}"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
        // Disposing the stream closes it, and that end of input is what starts the encoding.
        using (var input = node.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        using var mp3 = new MemoryStream();
        // Output is drained before the wait, since a full pipe would keep the process from
        // exiting.
        node.StandardOutput.BaseStream.CopyTo(mp3);
        node.WaitForExit();
        return node.ExitCode == 0 ? mp3.ToArray() : throw new SourceException(origin, "The MP3 encoder failed.");
    }
}
