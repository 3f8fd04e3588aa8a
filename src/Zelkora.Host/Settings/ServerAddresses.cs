using Microsoft.Extensions.Configuration;

namespace Zelkora.Host;

/// <summary>The base addresses of outside servers. Null stands for the built-in one.</summary>
public sealed record ServerAddresses(string? Game, string? Battle, string? Song, string? Feedback)
{
    internal static ServerAddresses From(IConfiguration settings)
    {
        return new(Read("Game"), Read("Battle"), Read("Song"), Read("Feedback"));

        // Routes begin with a slash of their own.
        string? Read(string server) => settings.Address($"Servers:{server}")?.TrimEnd('/');
    }
}
