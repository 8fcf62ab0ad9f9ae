using System.Globalization;
using System.Text.Json.Nodes;
using Server.Documents;
using Server.Http;
using Server.Tables;

namespace Server.Social;

/// <summary>Chat messages: the server stamps the sender's id, shown name, its own time and a server-made id.</summary>
public static class ChatRoutes
{
    public const int MaxMessageLength = 500;
    private static long lastId;

    public static void Map(WebApplication app, ServerContext server, DocumentStore store) =>
        app.MapPost("/chat/{**path}", (HttpContext context, string path) => Send(context, server, store, path));

    /// <summary>An id that grows with the server clock in milliseconds and never repeats on this server.</summary>
    public static string NextId(ServerContext server)
    {
        long candidate = server.Options.Clock.GetUtcNow().ToUnixTimeMilliseconds() * 1000;
        long id;
        long seen;
        do
        {
            seen = Interlocked.Read(ref lastId);
            id = Math.Max(candidate, seen + 1);
        } while (Interlocked.CompareExchange(ref lastId, id, seen) != seen);
        return id.ToString("D16", CultureInfo.InvariantCulture);
    }

    private static async Task Send(HttpContext context, ServerContext server, DocumentStore store, string text)
    {
        var path = DocumentPath.Parse(text);
        if (path.Root != DocumentAccess.ChatBox || !path.IsCollection) throw ApiException.BadRequest("not a chat collection");
        var caller = await server.Callers.RequireAccountAsync(context);
        var body = await RequestBody.ReadObjectAsync(context);
        string message = RequestBody.Text(body, "Message", MaxMessageLength);
        long hero = body["HeroId"] == null ? 0 : RequestBody.Long(body, "HeroId");
        string id = NextId(server);
        await server.AsDocumentWriterAsync(() => server.Database.InTransactionAsync(async session =>
        {
            await TableRoutes.RefuseBlocked(session, server, caller);
            var shown = await session.ScalarAsync("SELECT name FROM account WHERE account_id = @p0", caller.AccountId) as string;
            var document = new JsonObject
            {
                ["UserId"] = caller.AccountId,
                ["Time"] = server.Now,
                ["Name"] = string.IsNullOrEmpty(shown) ? caller.Name : shown,
                ["Message"] = message,
                ["MessageTranslation"] = null,
                ["HeroId"] = hero is >= int.MinValue and <= int.MaxValue ? (int)hero : 0,
            };
            await store.SetAsync(session, DocumentPath.Parse(path + "/" + id), document);
            return true;
        }));
        server.Feed.Signal(path.Collection);
        await context.Response.WriteAsJsonAsync(new JsonObject { ["id"] = id });
    }
}
