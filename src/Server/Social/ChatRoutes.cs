using System.Globalization;
using System.Text.Json.Nodes;
using Server.Documents;
using Server.Http;
using Server.Tables;

namespace Server.Social;

/// <summary>
/// Chat messages: the server censors the text, checks its markup and colour, allows one message a second per account,
/// and stamps the sender's id, shown name, its own time and a server-made id.
/// </summary>
public static class ChatRoutes
{
    public const int MaxMessageLength = 200;
    public const int MaxNameLength = 24;
    private static long lastId;

    public static void Map(WebApplication app, ServerContext server, DocumentStore store)
    {
        var tables = ChatTables.Load(server.Options.AssetsDirectory ?? Engine.Hosting.EngineOptions.FindAssetsDirectory());
        var perAccount = new Auth.KeyedLimiter(server.Options.ChatMessagesPerSecond, TimeSpan.FromSeconds(1), server.Options.Clock);
        app.MapPost("/chat/{**path}", (HttpContext context, string path) => Send(context, server, store, tables, perAccount, path));
        TranslationRoute.Map(app, server);
    }

    /// <summary>Markup a message may not carry: the stored text is plain and the reader applies the colour.</summary>
    public static bool HasMarkup(string text) =>
        text.Contains("</", StringComparison.Ordinal) || text.Contains("<color", StringComparison.Ordinal);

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

    private static async Task Send(HttpContext context, ServerContext server, DocumentStore store, ChatTables tables, Auth.KeyedLimiter perAccount, string text)
    {
        var path = DocumentPath.Parse(text);
        if (path.Root != DocumentAccess.ChatBox || !path.IsCollection) throw ApiException.BadRequest("not a chat collection");
        var caller = await server.Callers.RequireAccountAsync(context);
        var body = await RequestBody.ReadObjectAsync(context);
        string message = tables.Censor(RequestBody.Text(body, "Message", MaxMessageLength).Trim());
        if (message.Length == 0) throw ApiException.BadRequest("an empty message");
        if (HasMarkup(message)) throw ApiException.BadRequest("a message carries no markup");
        long hero = body["HeroId"] == null ? 0 : RequestBody.Long(body, "HeroId");
        long color = body["ColorId"] == null ? 0 : RequestBody.Long(body, "ColorId");
        if (color is < 0 or > int.MaxValue || !tables.IsColor((int)color)) throw ApiException.BadRequest("no such colour");
        perAccount.Take(caller.AccountId!);
        string id = NextId(server);
        await server.AsDocumentWriterAsync(() => server.Database.InTransactionAsync(async session =>
        {
            await TableRoutes.RefuseBlocked(session, server, caller);
            var shown = await session.ScalarAsync("SELECT name FROM account WHERE account_id = @p0", caller.AccountId) as string;
            string name = string.IsNullOrEmpty(shown) ? caller.Name ?? "" : shown;
            var document = new JsonObject
            {
                ["UserId"] = caller.AccountId,
                ["Time"] = server.Now,
                ["Name"] = name.Length > MaxNameLength ? name[..MaxNameLength] : name,
                ["Message"] = message,
                ["MessageTranslation"] = null,
                ["HeroId"] = hero is >= int.MinValue and <= int.MaxValue ? (int)hero : 0,
                ["ColorId"] = (int)color,
            };
            await store.SetAsync(session, DocumentPath.Parse(path + "/" + id), document);
            return true;
        }));
        server.Feed.Signal(path.Collection);
        await context.Response.WriteAsJsonAsync(new JsonObject { ["id"] = id });
    }
}
