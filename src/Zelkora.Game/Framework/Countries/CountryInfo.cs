namespace Zelkora.Game;

/// <summary>A country's upper-case code and its name.</summary>
public sealed record CountryInfo(string key, string name);
