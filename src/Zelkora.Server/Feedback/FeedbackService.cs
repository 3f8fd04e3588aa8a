using Dapper;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Zelkora.Server;

/// <summary>Keeps the player's feedback in the database. It answers "1" for accepted and "0" for refused.</summary>
internal static class FeedbackService
{
    private const string Product = "238";

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS feedback (
            time INTEGER NOT NULL, category INTEGER NOT NULL, detail TEXT NOT NULL, contact TEXT NOT NULL,
            version TEXT NOT NULL, device TEXT NOT NULL);
        """;

    public static void Map(IEndpointRouteBuilder endpoints, ServerContext server)
    {
        server.Database.EnsureTables(Schema);
        endpoints.MapGet(
            "/userfeedback/interface/clientfeedback.jsp",
            http => http.Response.SendAsync(Keep(http.Request.Query, server) ? [(byte)'1'] : [(byte)'0'], "text/plain")
        );
    }

    private static bool Keep(IQueryCollection query, ServerContext server)
    {
        var entry = new
        {
            time = server.Now.ToUnixTimeMilliseconds(),
            category = Fields.ParseNumber<int>(query["type"].ToString(), "type"),
            detail = query["detail"].ToString(),
            contact = query["contact"].ToString(),
            version = query["versionname"].ToString(),
            device = query["devinfo"].ToString(),
        };
        if (query["pid"] != Product || entry.detail.Length == 0)
            return false;

        server.Database.Transact(db =>
            db.Execute("INSERT INTO feedback VALUES (@time, @category, @detail, @contact, @version, @device)", entry)
        );
        return true;
    }
}
