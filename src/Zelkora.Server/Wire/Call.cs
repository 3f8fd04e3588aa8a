using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Zelkora.Server;

/// <summary>One authenticated request, inside its transaction.</summary>
internal sealed class Call(HttpRequest request, Fields device, string body, SqliteConnection db)
{
    private Fields? parsedBody;

    /// <summary>Who is calling: a player is a device, on the game and the battle service alike.</summary>
    public string DeviceId { get; } = device.Text("did") is { Length: > 0 } id ? id : throw Fields.Malformed("did");

    public Fields Body => parsedBody ??= Fields.Parse(body, "body");

    public SqliteConnection Db => db;

    public string? Query(string name) => request.Query[name];

    public long QueryNumber(string name) => Fields.ParseNumber<long>(Query(name) ?? "", name);
}
