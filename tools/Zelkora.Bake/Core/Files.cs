/*
 * Gives the bake its file access: listing, parsing and writing. The readers turn a parser's
 * exception into a SourceException that carries file and line, so Bakery.Each can report it and go
 * on. Other failures, such as a missing file, pass through unchanged.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml;

namespace Zelkora.Bake;

/// <summary>Reading sources with their places, and writing outputs whole or not at all.</summary>
public static class Files
{
    /// <summary>
    /// Sorted by ordinal, since the file system promises no order; a missing folder counts as
    /// empty.
    /// </summary>
    public static IEnumerable<string> Under(string folder, string pattern) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];

    public static XElement ReadXml(string file)
    {
        try
        {
            var document = XDocument.Load(file, LoadOptions.SetLineInfo);
            // Origin.Of looks here for the file name, as the elements themselves hold only line
            // numbers.
            document.AddAnnotation(new Origin(file));
            return document.Root!;
        }
        catch (XmlException fault)
        {
            throw new SourceException(new Origin(file, fault.LineNumber), fault.Message);
        }
    }

    public static JsonNode ReadJson(string file) =>
        ReadJson(file, bytes => JsonNode.Parse(bytes) ?? throw new JsonException("It is null."));

    public static T ReadJson<T>(string file, Func<byte[], T> parse)
    {
        try
        {
            return parse(File.ReadAllBytes(file));
        }
        catch (JsonException fault)
        {
            var line = (int)(fault.LineNumber ?? 0) + 1;
            throw new SourceException(new Origin(file, line), fault.Message);
        }
    }

    /// <summary>Leaves an equal file untouched, which spares the build from copying it again.</summary>
    public static void WriteIfChanged(string file, byte[] bytes)
    {
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Written beside the target under a random name, then moved over it, so a failed write
        // never leaves a partial file under the real name.
        var unfinished = $"{file}.{Path.GetRandomFileName()}";
        File.WriteAllBytes(unfinished, bytes);
        File.Move(unfinished, file, overwrite: true);
    }
}
