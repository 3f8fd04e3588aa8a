namespace Zelkora.Engine;

/// <summary>Marks a child, such as a backdrop or a badge, that its parent's layout group leaves alone.</summary>
public sealed class IgnoreLayout : Component;
