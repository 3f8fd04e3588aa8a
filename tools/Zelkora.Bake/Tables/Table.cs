/*
 * Reads a JSON array of objects into rows, each with the line it starts on, so that later checks
 * can point into the source. Parse also joins the rows' raw text into one array, which drops the
 * white space between rows.
 */
using System.Text.Json;

namespace Zelkora.Bake;

/// <summary>A table as written in Data/&lt;name&gt;.json.</summary>
public sealed record Table(string Name, string Json, IReadOnlyList<Row> Rows)
{
    public bool HoldsQuestions => Name.EndsWith("LevelCfg", StringComparison.Ordinal);

    public static Table Read(string file) => Files.ReadJson(file, bytes => Parse(file, bytes));

    private static Table Parse(string file, byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
            throw new SourceException(new Origin(file), "A table is an array of rows.");

        var rows = new List<Row>();
        var (line, counted) = (1, 0);
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            var start = (int)reader.TokenStartIndex;
            line += bytes.AsSpan(counted..start).Count((byte)'\n');
            counted = start;
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new SourceException(new Origin(file, line), "A row is an object.");
            // ParseValue leaves the reader on the row's closing brace, so the next Read reaches
            // the next row.
            rows.Add(new Row(JsonElement.ParseValue(ref reader), new Origin(file, line)));
        }
        var json = $"[{string.Join(',', rows.Select(row => row.Json.GetRawText()))}]";
        return new Table(Path.GetFileNameWithoutExtension(file), json, rows);
    }
}
