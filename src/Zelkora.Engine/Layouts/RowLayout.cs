namespace Zelkora.Engine;

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(0);
