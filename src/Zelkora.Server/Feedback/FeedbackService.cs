using Dapper;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Zelkora.Server;

/// <summary>Keeps the player's latest feedback in the database. It answers "1" for accepted and "0" for refused.</summary>
internal static class FeedbackService
{
    private const string Product = "238";

    // The game's form takes 500 characters and an address of 100; room for more, but not for a flood to be kept.
    private const int LongestDetail = 4000;
    private const int LongestField = 256;

    // A player writes a few in a lifetime. The newest thousand take at most 15 MB, in the file and again in its copy.
    private const int Kept = 1000;

    private const string Trim = "DELETE FROM feedback WHERE rowid <= (SELECT max(rowid) FROM feedback) - @Kept";

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS feedback (
            time INTEGER NOT NULL, category INTEGER NOT NULL, detail TEXT NOT NULL, contact TEXT NOT NULL,
            version TEXT NOT NULL, device TEXT NOT NULL);
        """;

    public static void Map(IEndpointRouteBuilder endpoints, ServerContext server)
    {
        server.Database.EnsureTables(Schema);
        server.Database.Transact(db => db.Execute(Trim, new { Kept }));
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
        string[] fields = [entry.contact, entry.version, entry.device];
        if (
            query["pid"] != Product
            || entry.detail.Length is 0 or > LongestDetail
            || fields.Any(field => field.Length > LongestField)
        )
            return false;

        server.Database.Transact(db =>
        {
            db.Execute("INSERT INTO feedback VALUES (@time, @category, @detail, @contact, @version, @device)", entry);
            return db.Execute(Trim, new { Kept });
        });
        return true;
    }
}
