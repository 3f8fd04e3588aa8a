using System.Text.Json;

namespace Zelkora.Bake;

/// <summary>One row of a table and the line that it starts on.</summary>
public sealed record Row(JsonElement Json, Origin Origin)
{
    public int Key => Number("key");

    /// <summary>A text member; empty when the row has none.</summary>
    public string Text(string name) =>
        Json.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";

    /// <summary>An integer member; 0 when the row has none.</summary>
    public int Number(string name) =>
        Json.TryGetProperty(name, out var value)
        && value.ValueKind == JsonValueKind.Number
        && value.TryGetInt32(out var number)
            ? number
            : 0;
}
