using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Zelkora.Server;

/// <summary>The battle service: profiles, tickets, matches against recordings, and the seasons' ladder.</summary>
internal static class BattleService
{
    /// <summary>Keeps the service's routes apart from the game service's, some of which have the same names.</summary>
    public const string Root = "/battle";

    public static void Map(IEndpointRouteBuilder endpoints, ServerContext server)
    {
        server.Database.EnsureTables(
            Profiles.Schema + Tickets.Schema + Ladder.Schema + Settlement.Schema + Matches.Schema + Recordings.Schema
        );
        var root = endpoints.MapGroup(Root);
        var routes = new SignedRoutes(root, server, Protocol.Battle(server));
        var tickets = new Tickets(server);
        var ladder = new Ladder(server);
        var profiles = new Profiles(ladder, tickets);
        var questions = new QuestionBank(server.Options.ReadAsset);
        var questionRoutes = new QuestionRoutes(server, questions);

        profiles.Map(routes);
        tickets.Map(routes);
        ladder.Map(routes);
        new Settlement(ladder).Map(routes);
        questionRoutes.Map(routes, root);
        new Matches(server, questions, questionRoutes, ladder, tickets, profiles).Map(routes);
    }
}
