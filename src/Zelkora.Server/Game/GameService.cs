/*
 * Sets up the game service: it first creates the tables of all four route groups, then registers
 * the groups on one shared SignedRoutes, so that they answer under the same protocol.
 */
using Microsoft.AspNetCore.Routing;

namespace Zelkora.Server;

/// <summary>The game service: balances, lotteries and redemption.</summary>
internal static class GameService
{
    public static void Map(IEndpointRouteBuilder endpoints, ServerContext server)
    {
        server.Database.EnsureTables(
            Wallets.Schema + LotteryRoutes.Schema + ProfileRoutes.Schema + RedemptionRoutes.Schema
        );
        var routes = new SignedRoutes(endpoints, server, Protocol.Game(server));
        AccountRoutes.Map(routes);
        new LotteryRoutes(server.Random).Map(routes);
        new ProfileRoutes(server.Pictures).Map(routes);
        new RedemptionRoutes(server).Map(routes);
    }
}
