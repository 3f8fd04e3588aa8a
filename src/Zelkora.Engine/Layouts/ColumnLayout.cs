namespace Zelkora.Engine;

/// <summary>Stacks children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(1);
