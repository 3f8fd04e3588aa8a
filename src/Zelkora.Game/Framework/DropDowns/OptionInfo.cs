namespace Zelkora.Game.Framework;

/// <summary>One option of an <see cref="UnderScoreDropDown"/>.</summary>
public sealed record OptionInfo(int key, string name) : INamedChoice;
