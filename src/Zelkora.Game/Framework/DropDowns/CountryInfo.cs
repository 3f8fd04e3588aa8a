namespace Zelkora.Game;

/// <summary>A country by its upper-case code and its name.</summary>
public sealed record CountryInfo(string key, string name) : INamedChoice;
