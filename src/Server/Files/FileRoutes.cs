using Server.Documents;
using Server.Http;

namespace Server.Files;

/// <summary>The players' cloud-save objects "PlayersData/&lt;id&gt;": put, get and delete by their owner, at most 1 MiB.</summary>
public static class FileRoutes
{
    public const int Cap = 1024 * 1024;
    public const string Folder = "PlayersData";

    public static void Map(WebApplication app, ServerContext server)
    {
        app.MapPut("/files/{folder}/{id}", (HttpContext c, string folder, string id) => Put(c, server, folder, id));
        app.MapGet("/files/{folder}/{id}", (HttpContext c, string folder, string id) => Get(c, server, folder, id));
        app.MapDelete("/files/{folder}/{id}", (HttpContext c, string folder, string id) => Delete(c, server, folder, id));
    }

    private static async Task<string> Name(HttpContext context, ServerContext server, string folder, string id)
    {
        if (folder != Folder || !DocumentPath.IsSegment(id)) throw ApiException.BadRequest("not a file name");
        var caller = await server.Callers.RequireAccountAsync(context);
        if (id != caller.AccountId) throw ApiException.Forbidden("another player's file");
        return Folder + "/" + id;
    }

    private static async Task Put(HttpContext context, ServerContext server, string folder, string id)
    {
        string name = await Name(context, server, folder, id);
        var content = await RequestBody.ReadBytesAsync(context, Cap);
        await server.Database.InTransactionAsync(async session =>
        {
            int changed = await session.ExecuteAsync("UPDATE stored_file SET content = @p0, updated_time = @p1 WHERE name = @p2", content, server.Now, name);
            if (changed == 0) await session.ExecuteAsync("INSERT INTO stored_file (name, content, updated_time) VALUES (@p0, @p1, @p2)", name, content, server.Now);
        });
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }

    private static async Task Get(HttpContext context, ServerContext server, string folder, string id)
    {
        string name = await Name(context, server, folder, id);
        var content = await server.Database.ReadAsync(session => session.ScalarAsync("SELECT content FROM stored_file WHERE name = @p0", name)) as byte[];
        if (content == null) throw ApiException.NotFound("no such file");
        if (content.Length > Cap) throw ApiException.TooLarge();
        context.Response.ContentType = "application/octet-stream";
        await context.Response.Body.WriteAsync(content, context.RequestAborted);
    }

    private static async Task Delete(HttpContext context, ServerContext server, string folder, string id)
    {
        string name = await Name(context, server, folder, id);
        int deleted = await server.Database.InTransactionAsync(session => session.ExecuteAsync("DELETE FROM stored_file WHERE name = @p0", name));
        context.Response.StatusCode = deleted > 0 ? StatusCodes.Status204NoContent : StatusCodes.Status404NotFound;
    }
}
