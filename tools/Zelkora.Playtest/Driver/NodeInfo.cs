using System.Text.Json.Serialization;

namespace Zelkora.Playtest;

/// <summary>What there is to see of a node. Its rectangle is x, y, width and height in pixels from the top left.</summary>
public sealed record NodeInfo(
    string Path,
    bool Shown,
    double[] Rect,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? Text,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? Sprite,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? Key
);
