namespace Zelkora.Game.Services;

/// <summary>A portrait that the server offers, and the address of its picture.</summary>
public sealed record UrlMaterial(int id, int type, string? name, string url);
