namespace Zelkora.Playtest;

/// <summary>A node, named by its view's template path and its child path. Both are null for nothing.</summary>
public readonly record struct Place(string? View, string? Path)
{
    public override string ToString() => Path is null ? "nothing" : $"{View} {Path}";
}
