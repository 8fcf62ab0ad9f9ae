/*
 * Builds and runs the whole server. OpenAsync prepares the data side, and the maintenance commands
 * can use it alone; StartAsync calls it, then sets up Kestrel, the middleware and the routes
 * around the same context and store. The constructor is private, so an instance is always one that
 * already listens. Whoever holds it may wait for shutdown and disposes it to stop.
 */
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Server.Auth;
using Server.Config;
using Server.Data;
using Server.Documents;
using Server.Files;
using Server.Http;
using Server.Procedures;
using Server.Seed;
using Server.Social;
using Server.Store;
using Server.Tables;

namespace Server;

/// <summary>The game's own server: started alone by its program or in-process by the desktop game and by tests.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly WebApplication app;

    private GameServer(WebApplication app, ServerContext context, string address)
    {
        this.app = app;
        Context = context;
        Address = address;
    }

    public ServerContext Context { get; }

    /// <summary>The address it listens on, without a trailing slash ("http://127.0.0.1:51234").</summary>
    public string Address { get; }

    /// <summary>Opens the database (migrated) and the server's keys without listening: for the maintenance commands.</summary>
    public static async Task<(ServerContext Context, DocumentStore Store)> OpenAsync(ServerOptions options)
    {
        // Comes first because the signer below is loaded from, or created in, this directory.
        Directory.CreateDirectory(options.DataDirectory);
        Dialect dialect = options.UsesPostgres ? new PostgresDialect(options.Database!) : new SqliteDialect(options.SqlitePath);
        var database = new Database(dialect);
        // The tables must be up to date before the seeder reads and writes documents.
        await Migrations.RunAsync(database);
        string assets = options.AssetsDirectory ?? Engine.Hosting.EngineOptions.FindAssetsDirectory();
        var context = new ServerContext(options, database, new DocumentFeed(), ReceiptSigner.LoadOrCreate(options.DataDirectory), ProductCatalog.Load(assets));
        var store = new DocumentStore(context);
        await EventSeeder.SeedWhenEmptyAsync(context, store);
        return (context, store);
    }

    /// <summary>Starts listening on <see cref="ServerOptions.Urls"/> (port 0 picks a free port); plain http on loopback only.</summary>
    public static async Task<GameServer> StartAsync(ServerOptions options, CancellationToken cancellation = default)
    {
        // Checked before anything is opened, so a refused address leaves no directory or database
        // behind.
        RequireLoopback(options.Urls);
        var (context, store) = await OpenAsync(options);
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = options.DataDirectory });
        builder.WebHost.UseUrls(options.Urls);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // 1,048,576 + 65,536 = 1,114,112 bytes. The margin lets a body slightly over a route's
            // own cap reach that route, which then decides the answer.
            kestrel.Limits.MaxRequestBodySize = FileRoutes.Cap + 64 * 1024;
        });
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        // The last registration of a service wins, so this replaces the default console lifetime
        // and leaves Ctrl+C to the host program.
        if (!options.OwnsConsoleSignals) builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.Services.AddSingleton(context);
        // The very instance the context holds. A separate feed would receive the database notices
        // while the streams waited on another.
        builder.Services.AddSingleton(context.Feed);
        // Without PostgreSQL there are no notices to listen for; the wake comes from the store's
        // own signal after each commit.
        if (context.Dialect is PostgresDialect postgres)
        {
            builder.Services.AddSingleton(postgres);
            builder.Services.AddHostedService<PostgresChangeListener>();
        }
        var app = builder.Build();
        // Added first so that it wraps the hook and the routes below and sees the exceptions they
        // throw.
        app.UseMiddleware<ErrorHandling>();
        if (options.BeforeRequest is { } beforeRequest)
            app.Use(async (http, next) =>
            {
                await beforeRequest(http);
                await next(http);
            });
        ConfigRoutes.Map(app, context);
        AuthRoutes.Map(app, context);
        TableRoutes.Map(app, context);
        ProcedureRoutes.Map(app, context);
        DocumentRoutes.Map(app, context, store);
        FileRoutes.Map(app, context);
        ChatRoutes.Map(app, context, store);
        MailRoutes.Map(app, context);
        StoreRoutes.Map(app, context, store);
        await app.StartAsync(cancellation);
        // Read only after the start, because port 0 is replaced by the real port when Kestrel
        // binds. With several addresses the first one is reported.
        string address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First().TrimEnd('/');
        return new GameServer(app, context, address);
    }

    /// <summary>Refuses any address other than plain http on a loopback host.</summary>
    public static void RequireLoopback(string urls)
    {
        foreach (var url in urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttp ||
                !(uri.IsLoopback && (uri.Host is "127.0.0.1" or "localhost" or "[::1]")))
                throw new ArgumentException($"{url}: the server listens only on plain http on loopback (127.0.0.1).");
        }
    }

    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    /// <summary>
    /// An int rather than a bool so that Interlocked can swap it.
    /// </summary>
    private int disposed;

    /// <summary>Stops listening: open listeners end, requests already in hand finish (their writes kept), then the database closes.</summary>
    public async ValueTask DisposeAsync()
    {
        // Only the first call does the work; a later or concurrent one returns at once without
        // waiting for it.
        if (Interlocked.Exchange(ref disposed, 1) == 1) return;
        // Stopping raises ApplicationStopping, which ends the listen loops; otherwise the stop
        // would have to wait on streams that do not finish by themselves.
        await app.StopAsync();
        await app.DisposeAsync();
    }
}
