/*
 * Serves the document store over HTTP: one read route, one write route and an endless event stream
 * per collection. Each handler first parses the path, since the access rules look at its segments,
 * and only then asks who is calling and whether they may. Reads and sets make one trip to the
 * store. A listener instead loops: it takes the feed's next-change task, reads what lies past its
 * cursor, sends it, and waits for that task or the heartbeat. The cursor is the store's change
 * number, so a client that reconnects with it resumes where it stopped.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Server.Http;

namespace Server.Documents;

/// <summary>Document reads and sets over <c>/docs/&lt;path&gt;</c>, and <c>GET /listen/&lt;collection&gt;</c> as server-sent events.</summary>
public static class DocumentRoutes
{
    public const int DocumentCap = 64 * 1024;
    public const int MaxLast = 500;
    public static readonly TimeSpan Heartbeat = TimeSpan.FromSeconds(15);

    public static void Map(WebApplication app, ServerContext server, DocumentStore store)
    {
        app.MapGet("/docs/{**path}", (HttpContext context, string path) => Get(context, server, store, path));
        app.MapPut("/docs/{**path}", (HttpContext context, string path) => Set(context, server, store, path));
        app.MapGet("/listen/{**path}", (HttpContext context, string path) => Listen(context, server, store, path));
    }

    /// <summary>
    /// An empty or unused collection answers 200 with an empty array; only a missing single
    /// document becomes a 404.
    /// </summary>
    private static async Task Get(HttpContext context, ServerContext server, DocumentStore store, string text)
    {
        var path = DocumentPath.Parse(text);
        DocumentAccess.CheckRead(path, await server.Callers.GetAsync(context));
        if (path.IsCollection)
        {
            var all = await store.ListAsync(path.Collection);
            await context.Response.WriteAsJsonAsync(new JsonArray(all.Select(d => (JsonNode)d.ToJson()).ToArray()));
            return;
        }
        var one = await store.GetAsync(path) ?? throw ApiException.NotFound();
        await context.Response.WriteAsJsonAsync(one.ToJson());
    }

    private static async Task Set(HttpContext context, ServerContext server, DocumentStore store, string text)
    {
        var path = DocumentPath.Parse(text);
        if (path.IsCollection) throw ApiException.BadRequest("a document path is expected");
        // Checked before the body is read, so a refused caller's upload is not taken in. Only
        // staff writing under Events get past this.
        DocumentAccess.CheckWrite(path, await server.Callers.GetAsync(context));
        var bytes = await RequestBody.ReadBytesAsync(context, DocumentCap);
        // The cast yields null for valid JSON of another kind, so [1,2], "text" and a literal null
        // are all answered with 400.
        var data = JsonNode.Parse(bytes) as JsonObject ?? throw ApiException.BadRequest("a document is a JSON object");
        // This overload commits its own transaction and then signals the feed, so a woken listener
        // finds the new row.
        await store.SetAsync(path, data);
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }

    /// <summary>
    /// Streams the collection's documents as "added" (new) or "modified" events, each with its cursor as the event id:
    /// first those after the cursor ("after", or the Last-Event-ID of a reconnect), oldest first ("last": only the
    /// newest n of them), then every later write as it happens.
    /// </summary>
    private static async Task Listen(HttpContext context, ServerContext server, DocumentStore store, string text)
    {
        var path = DocumentPath.Parse(text);
        if (!path.IsCollection) throw ApiException.BadRequest("a collection path is expected");
        DocumentAccess.CheckRead(path, await server.Callers.GetAsync(context));
        long cursor = ReadCursor(context);
        int? last = null;
        if (context.Request.Query.TryGetValue("last", out var lastText))
        {
            if (!int.TryParse(lastText, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1 || n > MaxLast)
                throw ApiException.BadRequest("last must be 1 to 500");
            last = n;
        }
        var response = context.Response;
        response.ContentType = "text/event-stream";
        response.Headers.CacheControl = "no-cache";
        // Sends the headers at once, so the client sees an open stream even when there is nothing
        // to report yet.
        await response.Body.FlushAsync(context.RequestAborted);
        string collection = path.Collection;
        // A stopping server ends its open streams, so it need not wait them out before it can finish.
        var stopping = context.RequestServices.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, stopping);
        var aborted = ended.Token;
        try
        {
            while (!aborted.IsCancellationRequested)
            {
                // Taken before the read on purpose. A write landing between the read and the wait
                // completes this very task, so the wait below returns immediately; taken after the
                // read, that write would go unnoticed until a later one.
                var next = server.Feed.NextChange(collection);
                // The first read (and any cursor older than the shared tail) goes to the database; later ones share the tail.
                var changes = (last == null ? await server.Feed.Tail(collection).AfterAsync(store, cursor) : null)
                    ?? await store.ChangesAsync(collection, cursor, last);
                // The limit holds for the first read only; from here on the cursor decides what is
                // new.
                last = null;
                if (changes.Count > 0)
                {
                    var batch = new StringBuilder();
                    foreach (var document in changes)
                    {
                        batch.Append("id: ").Append(document.Seq.ToString(CultureInfo.InvariantCulture)).Append('\n')
                            .Append("event: ").Append(document.IsNew ? "added" : "modified").Append('\n')
                            .Append("data: ").Append(document.ToJson().ToJsonString()).Append("\n\n");
                        // Changes come in ascending order, so after the loop the cursor is the
                        // highest number sent.
                        cursor = document.Seq;
                    }
                    await response.WriteAsync(batch.ToString(), aborted);
                    await response.Body.FlushAsync(aborted);
                    // A full page may have more behind it that is already written and would wake
                    // nobody, so read again without waiting. 1,200 changes from the database go
                    // out as 500, 500 and 200, and only then does the loop wait.
                    if (changes.Count >= DocumentStore.PageSize) continue;
                }
                // WhenAny does not throw when the delay is cancelled; it returns the cancelled
                // delay, the check below skips the heartbeat, and the loop condition ends the
                // stream.
                var woke = await Task.WhenAny(next, Task.Delay(Heartbeat, aborted));
                if (woke != next && !aborted.IsCancellationRequested)
                {
                    // A line starting with a colon is a comment in server-sent events: it keeps
                    // the connection busy, raises no event and leaves the client's last id alone.
                    await response.WriteAsync(": still here\n\n", aborted);
                    await response.Body.FlushAsync(aborted);
                }
            }
        }
        catch (OperationCanceledException) when (aborted.IsCancellationRequested)
        {
        }
    }

    /// <summary>
    /// The header wins over the query because a browser reconnects to the same URL, whose "after"
    /// is by then out of date. Change numbers start at 1, so 0 means from the beginning.
    /// NumberStyles.None refuses signs and spaces, so a cursor is never negative.
    /// </summary>
    private static long ReadCursor(HttpContext context)
    {
        string? text = context.Request.Headers["Last-Event-ID"];
        if (string.IsNullOrEmpty(text)) text = context.Request.Query["after"];
        if (string.IsNullOrEmpty(text)) return 0;
        return long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long cursor) ? cursor : throw ApiException.BadRequest("not a cursor");
    }
}
