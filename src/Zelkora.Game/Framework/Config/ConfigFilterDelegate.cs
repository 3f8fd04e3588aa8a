namespace Zelkora.Game.Framework;

/// <summary>Says whether a row is wanted.</summary>
public delegate bool ConfigFilterDelegate(IConfig row);
