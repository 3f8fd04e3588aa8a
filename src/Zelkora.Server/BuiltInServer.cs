using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zelkora.Server;

/// <summary>The game, battle, song and feedback services, behind one loopback address.</summary>
public sealed class BuiltInServer : IAsyncDisposable
{
    private readonly ServerOptions options;
    private readonly Socket socket;
    private Database? database;
    private WebApplication? app;

    private BuiltInServer(ServerOptions options)
    {
        this.options = options;
        socket = LoopbackPort.Open(options.DataFolder);
        Address = $"http://{socket.LocalEndPoint}";
        Ready = Task.Run(ServeAsync);
    }

    /// <summary>The base address of the game, song and feedback services, without a trailing slash.</summary>
    public string Address { get; }

    /// <summary>The base address of the battle service.</summary>
    public string BattleAddress => Address + BattleService.Root;

    /// <summary>Completes once requests are answered. Nobody has to wait: earlier requests queue at the port.</summary>
    public Task Ready { get; }

    /// <summary>Takes a port and returns at once; the rest starts in the background.</summary>
    public static BuiltInServer Start(ServerOptions options) => new(options);

    public async ValueTask DisposeAsync()
    {
        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (Interlocked.Exchange(ref app, null) is { } running)
        {
            // Open connections are dropped, not drained: every route is one transaction, so nothing is left half done.
            await running.StopAsync(new CancellationToken(canceled: true)).ConfigureAwait(false);
            await running.DisposeAsync().ConfigureAwait(false);
        }
        socket.Dispose();
        database?.Dispose();
    }

    private static void MapServices(IEndpointRouteBuilder endpoints, ServerContext server)
    {
        server.Pictures.Map(endpoints);
        GameService.Map(endpoints, server);
        BattleService.Map(endpoints, server);
        SongService.Map(endpoints, server);
        FeedbackService.Map(endpoints, server);
    }

    private async Task ServeAsync()
    {
        try
        {
            database = Database.Open(Path.Combine(options.DataFolder, "server.db"), options.OnDamage);
            app = Build();
            app.Use(AnswerFaults);
            MapServices(app, new ServerContext(options, database, Address));
            await app.StartAsync().ConfigureAwait(false);
        }
        catch (Exception fault)
        {
            // Closing the port makes callers fail at once instead of waiting for their time-out.
            socket.Dispose();
            options.OnError?.Invoke(fault);
            throw;
        }
    }

    private WebApplication Build()
    {
        // The empty builder reads no configuration, watches no files and logs nothing.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder
            .WebHost.UseKestrelCore()
            .UseSockets(transport => transport.CreateBoundListenSocket = _ => socket)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen((IPEndPoint)socket.LocalEndPoint!);
                kestrel.Limits.MaxRequestBodySize = 256 * 1024;
                // Feedback travels in the query, at up to twelve bytes a character.
                kestrel.Limits.MaxRequestLineSize = 64 * 1024;
            });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, EmbeddedLifetime>();
        return builder.Build();
    }

    private async Task AnswerFaults(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (BadHttpRequestException refusal)
        {
            http.Response.StatusCode = refusal.StatusCode;
            await http.Response.WriteAsync(refusal.Message);
        }
        catch (Exception fault) when (!http.RequestAborted.IsCancellationRequested)
        {
            options.OnError?.Invoke(fault);
            throw;
        }
    }

    /// <summary>Leaves Ctrl+C and termination signals to the program that the server runs in.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
