using Dapper;

namespace Zelkora.Server;

/// <summary>Who a gift card goes to, and the portraits to choose from.</summary>
internal sealed class ProfileRoutes(PictureLibrary pictures)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS profiles (
            device TEXT PRIMARY KEY, name TEXT NOT NULL, avatar TEXT NOT NULL, country TEXT NOT NULL);
        """;

    private const int PortraitType = 0;

    public void Map(SignedRoutes routes)
    {
        routes.Post("/api/v1/user", Save);
        routes.Get("/api/v1/material", Materials);
    }

    // Only what the winners list shows is kept: no card is ever sent, so the e-mail address has no use here.
    private static Reply Save(Call call)
    {
        call.Db.Execute(
            "REPLACE INTO profiles VALUES (@DeviceId, @name, @avatar, @country)",
            new
            {
                call.DeviceId,
                name = call.Body.Text("nick_name"),
                avatar = call.Body.TextOrEmpty("avatar"),
                country = call.Body.Text("country"),
            }
        );
        return Reply.Ok();
    }

    private Reply Materials(Call call)
    {
        var names = call.Query("type") is null || call.QueryNumber("type") == PortraitType ? PortraitCatalog.Names : [];
        return Reply.Ok(
            names.Select(
                (name, index) =>
                    new
                    {
                        id = index + 1,
                        type = PortraitType,
                        name,
                        url = pictures.Url($"Portraits/{name}"),
                    }
            )
        );
    }
}
