namespace Zelkora.Game.Framework;

/// <summary>A country by its upper-case code and its name.</summary>
public sealed record CountryInfo(string key, string name) : INamedChoice;
