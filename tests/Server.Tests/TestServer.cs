using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;

namespace Server.Tests;

/// <summary>A server on a free loopback port over a temporary data folder (and a fresh database), removed at dispose.</summary>
public sealed class TestServer : IAsyncDisposable
{
    private static int emails;

    private TestServer(GameServer server, string folder, ManualClock clock)
    {
        Server = server;
        Folder = folder;
        Clock = clock;
    }

    public GameServer Server { get; }

    public string Folder { get; }

    public ManualClock Clock { get; }

    public ServerContext Context => Server.Context;

    public static string RepositoryAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "Collection"))) return candidate;
        }
        throw new DirectoryNotFoundException("the shipped assets were not found");
    }

    public static async Task<TestServer> StartAsync(string database = TestDatabases.Sqlite, Action<ServerOptions>? configure = null, string? postgres = null)
    {
        string folder = Path.Combine(Path.GetTempPath(), "server-tests", Guid.NewGuid().ToString("N"));
        var clock = new ManualClock(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));
        var options = new ServerOptions
        {
            Urls = "http://127.0.0.1:0",
            DataDirectory = folder,
            Clock = clock,
            AssetsDirectory = RepositoryAssets(),
            Database = database == TestDatabases.Postgres ? postgres ?? TestDatabases.NewPostgresSchema() : null,
        };
        configure?.Invoke(options);
        return new TestServer(await GameServer.StartAsync(options), folder, clock);
    }

    public ApiClient Anonymous() => new(Server.Address, null);

    /// <summary>Signs a new account in (a fresh e-mail unless one is given).</summary>
    public async Task<ApiClient> SignInAsync(string? email = null, string name = "Player", string password = "secret-1", string? device = null)
    {
        email ??= $"player{Interlocked.Increment(ref emails)}@test.local";
        var client = Anonymous();
        var body = new JsonObject { ["email"] = email, ["password"] = password, ["name"] = name };
        if (device != null) body["device_id"] = device;
        var reply = await client.PostAsync("/auth/sign-in", body);
        Assert.Equal(200, (int)reply.StatusCode);
        var json = JsonNode.Parse(await reply.Content.ReadAsStringAsync())!;
        client.Dispose();
        return new ApiClient(Server.Address, json["token"]!.GetValue<string>()) { AccountId = json["id"]!.GetValue<string>(), Email = email };
    }

    public async Task<ApiClient> DeviceAsync(string device)
    {
        using var client = Anonymous();
        var reply = await client.PostAsync("/auth/device", new JsonObject { ["device_id"] = device });
        Assert.Equal(200, (int)reply.StatusCode);
        var json = JsonNode.Parse(await reply.Content.ReadAsStringAsync())!;
        return new ApiClient(Server.Address, json["token"]!.GetValue<string>());
    }

    /// <summary>Runs SQL against the server's database, as the server's own steps or an operator would.</summary>
    public Task SqlAsync(string sql, params object?[] values) =>
        Context.Database.InTransactionAsync(session => session.ExecuteAsync(sql, values));

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }
    }
}
