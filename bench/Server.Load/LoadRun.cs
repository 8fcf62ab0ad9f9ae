/*
 * Drives a game server with concurrent simulated clients and returns the timings as a LoadReport.
 * RunAsync picks the server, starting a temporary one if no address is given, and cleans up after
 * it. RunAgainstAsync then goes through the phases in order: sign-ins, chat listeners, the timed
 * mix, and stopping the listeners. Requests other than the listeners' go through SendAsync, which
 * records failures instead of throwing, so one failed request does not end the run.
 */
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;

namespace Server.Load;

/// <summary>
/// Simulated players on loopback: each signs in, opens a chat listener, then runs a fixed number of rounds of a
/// board read, a ranking upsert, a mail fetch and a chat message.
/// </summary>
public static class LoadRun
{
    public const string ChatCollection = "ChatBox/GlobalMessage/load";

    public static async Task<LoadReport> RunAsync(LoadOptions options, CancellationToken cancellation = default)
    {
        GameServer? local = null;
        string? folder = null;
        string address = options.Server ?? "";
        // A given address wins: options.Database is then not used, and no folder is made or
        // deleted.
        if (string.IsNullOrEmpty(address))
        {
            folder = Path.Combine(Path.GetTempPath(), "server-load-" + Guid.NewGuid().ToString("N"));
            // Port 0 makes the system choose a free port, so the real address is known only after
            // the start.
            local = await GameServer.StartAsync(new ServerOptions
            {
                Urls = "http://127.0.0.1:0", DataDirectory = folder, Database = options.Database,
                SignInPerMinute = 1000, LookupsPerMinute = 1000, ChatMessagesPerSecond = 1000,
            }, cancellation);
            address = local.Address;
        }
        try
        {
            return await RunAgainstAsync(address, options, cancellation);
        }
        finally
        {
            // Order matters: the server stops first, then pooled SQLite connections are closed,
            // because an open database file can block deleting the folder. A failed delete is
            // ignored so that it does not replace the run's result.
            if (local != null) await local.DisposeAsync();
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            if (folder != null)
            {
                try { Directory.Delete(folder, true); } catch (IOException) { }
            }
        }
    }

    private static async Task<LoadReport> RunAgainstAsync(string address, LoadOptions options, CancellationToken cancellation)
    {
        // A listener holds its connection for the whole mix while its player sends requests, so
        // 200 clients can need about 400 connections at once.
        var handler = new SocketsHttpHandler { MaxConnectionsPerServer = 1024, PooledConnectionLifetime = TimeSpan.FromMinutes(5) };
        using var http = new HttpClient(handler) { BaseAddress = new Uri(address), Timeout = TimeSpan.FromSeconds(60) };
        var timings = new RouteTimings();
        var signIn = new RouteTimings();
        // Keeps this run's emails apart from those of earlier runs against the same server.
        string run = Guid.NewGuid().ToString("N")[..8];

        // A failed sign-in leaves null in its slot, so the other players keep their index.
        var players = await Task.WhenAll(Enumerable.Range(0, options.Clients).Select(i => SignInAsync(http, signIn, $"load{i}-{run}@load.local")));
        using var stopListening = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        // Listeners add to this concurrently, hence Interlocked. It is read only after they have
        // all ended.
        int heard = 0;
        var listeners = players.Where(p => p != null).Select(p => ListenAsync(http, p!, () => Interlocked.Increment(ref heard), stopListening.Token)).ToList();

        var clock = Stopwatch.StartNew();
        await Task.WhenAll(players.Select((p, i) => p == null ? Task.CompletedTask : PlayAsync(http, timings, p, i, options.Rounds)));
        // Taken before the listeners are stopped, so closing them does not lower the request rate.
        var mixTime = clock.Elapsed;
        stopListening.Cancel();
        await Task.WhenAll(listeners);
        return new LoadReport(timings, signIn, mixTime, heard);
    }

    private sealed record Player(string Token, string AccountId);

    private static async Task<Player?> SignInAsync(HttpClient http, RouteTimings timings, string email)
    {
        // The name is the email's first 12 characters: client 7 in run 1a2b3c4d is called
        // load7-1a2b3c.
        var body = new JsonObject { ["email"] = email, ["password"] = "load-password", ["name"] = email[..Math.Min(12, email.Length)] };
        var (ok, text) = await SendAsync(http, timings, "POST /auth/sign-in", HttpMethod.Post, "/auth/sign-in", null, body);
        if (!ok) return null;
        var json = JsonNode.Parse(text)!;
        return new Player(json["token"]!.GetValue<string>(), json["id"]!.GetValue<string>());
    }

    private static async Task PlayAsync(HttpClient http, RouteTimings timings, Player player, int index, int rounds)
    {
        for (int round = 0; round < rounds; round++)
        {
            // Stages run from 1 to 10, and neighbouring clients start on different ones: client 3
            // begins at stage 4 and in round 7 wraps to stage 1.
            int stage = 1 + (index + round) % 10;
            await SendAsync(http, timings, "GET board", HttpMethod.Get, $"/tables/ranking?ranking_mode=eq.0&stage=eq.{stage}&order=points.desc&limit=100", player.Token);
            await SendAsync(http, timings, "POST ranking upsert", HttpMethod.Post, "/tables/ranking", player.Token, new JsonObject
            {
                ["account_id"] = player.AccountId, ["account_name"] = "Load", ["ranking_mode"] = 0, ["stage"] = stage,
                ["points"] = round * 10 + index, ["hero_id"] = 1, ["pet_id"] = 0,
            });
            await SendAsync(http, timings, "GET mailbox", HttpMethod.Get, "/tables/mailbox?expired_time=gt.0", player.Token);
            await SendAsync(http, timings, "POST chat", HttpMethod.Post, "/chat/" + ChatCollection, player.Token, new JsonObject { ["Message"] = "round " + round });
        }
    }

    private static async Task<(bool Ok, string Text)> SendAsync(HttpClient http, RouteTimings timings, string route, HttpMethod method, string path,
        string? token, JsonNode? body = null)
    {
        using var request = new HttpRequestMessage(method, path);
        if (token != null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        if (body != null) request.Content = new StringContent(body.ToJsonString(), Encoding.UTF8, "application/json");
        // The time covers sending and reading the whole body, but not building the JSON.
        var clock = Stopwatch.StartNew();
        try
        {
            using var reply = await http.SendAsync(request);
            string text = await reply.Content.ReadAsStringAsync();
            timings.Add(route, clock.Elapsed.TotalMilliseconds, reply.IsSuccessStatusCode);
            return (reply.IsSuccessStatusCode, text);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            // A timeout arrives as TaskCanceledException. It counts as a failed request with the
            // time spent waiting.
            timings.Add(route, clock.Elapsed.TotalMilliseconds, false);
            return (false, "");
        }
    }

    /// <summary>Holds a chat listener open (only the newest message first) and counts the events it hears until stopped.</summary>
    private static async Task ListenAsync(HttpClient http, Player player, Action heard, CancellationToken stop)
    {
        // Cancellation is the normal way out. A dropped connection also ends the listener quietly,
        // and the events heard so far still count.
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, "/listen/" + ChatCollection + "?last=1");
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", player.Token);
            // Returns once the headers are in. Waiting for the full body would not work with a
            // stream that stays open, and the client's timeout would cut it off.
            using var reply = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop);
            using var reader = new StreamReader(await reply.Content.ReadAsStreamAsync(stop));
            // A null line means that the server closed the stream.
            while (!stop.IsCancellationRequested && await reader.ReadLineAsync(stop) is { } line)
            {
                // Counts only the line naming an event, so its data lines and blank separators add
                // nothing.
                if (line.StartsWith("event: ", StringComparison.Ordinal)) heard();
            }
        }
        catch (Exception e) when (e is OperationCanceledException or HttpRequestException or IOException)
        {
        }
    }
}
