/*
 * Stores one binary cloud save per account as a row of stored_file, named by the folder and the
 * account id. Put, get and delete pass through Name, which ties the requested id to the signed-in
 * caller and gives the row's key. Two routes reach past that rule: adopting copies another
 * account's save once its e-mail and password match, and staff may write to an existing account.
 * Both do their store and its audit line in one transaction, so neither is kept without the other.
 */
using System.Text.Json.Nodes;
using Server.Auth;
using Server.Documents;
using Server.Http;

namespace Server.Files;

/// <summary>The players' cloud-save objects "PlayersData/&lt;id&gt;": put, get and delete by their owner, at most 1 MiB.</summary>
public static class FileRoutes
{
    /// <summary>
    /// Bounds uploads and is checked again on download. The server's overall request limit is
    /// derived from it, so raising it here raises that too.
    /// </summary>
    public const int Cap = 1024 * 1024;
    public const string Folder = "PlayersData";

    /// <summary>Taking over an older account: its e-mail and password in, its cloud save copied onto the caller's.</summary>
    public const string AdoptRoute = "/files/" + Folder + "/adopt";

    /// <summary>Staff: the caller's typed save stored under another account.</summary>
    public const string StaffPutRoute = "/files/" + Folder + "/staff/{id}";

    // Checked against when the e-mail is unknown, so an unknown e-mail costs what a wrong password costs.
    private static readonly Lazy<string> NobodysPassword = new(() => Secrets.StorePassword(Secrets.NewToken()));

    public static void Map(WebApplication app, ServerContext server)
    {
        app.MapPost(AdoptRoute, (HttpContext c) => Adopt(c, server));
        app.MapPut(StaffPutRoute, (HttpContext c, string id) => StaffPut(c, server, id));
        app.MapPut("/files/{folder}/{id}", (HttpContext c, string folder, string id) => Put(c, server, folder, id));
        app.MapGet("/files/{folder}/{id}", (HttpContext c, string folder, string id) => Get(c, server, folder, id));
        app.MapDelete("/files/{folder}/{id}", (HttpContext c, string folder, string id) => Delete(c, server, folder, id));
    }

    /// <summary>
    /// Copies the cloud save of the account that owns the e-mail onto the caller's, once its password checks out.
    /// An unknown e-mail, a wrong password and the caller's own e-mail all answer the same 404; no account id is ever answered.
    /// </summary>
    private static async Task Adopt(HttpContext context, ServerContext server)
    {
        var caller = await server.Callers.RequireAccountAsync(context);
        var body = await RequestBody.ReadObjectAsync(context);
        string email = RequestBody.Text(body, "email", 254).Trim().ToLowerInvariant();
        string password = RequestBody.Text(body, "password", 128);
        // Both limits are taken before the lookup and the password check, so failed tries count as
        // well. One is keyed by caller and the other by e-mail, so tries on one e-mail from
        // several accounts share a key.
        server.LookupLimiter.Take("adopt:" + caller.AccountId);
        server.SignInLimiter.Take("adopt:" + email);
        var owner = await server.Database.ReadAsync(session => session.ListAsync(
            "SELECT account_id, password_hash FROM local_account WHERE email = @p0", r => (Id: r.GetString(0), Hash: r.GetString(1)), email));
        bool known = owner.Count == 1;
        // Runs whether or not the e-mail was found; returning early for an unknown one would undo
        // the equal cost.
        bool checkedOut = Secrets.CheckPassword(password, known ? owner[0].Hash : NobodysPassword.Value);
        // The order matters: owner is empty when the e-mail is unknown, and the short circuit
        // keeps owner[0] from being reached. The caller's own account is refused because source
        // and target would be the same row.
        if (!known || !checkedOut || owner[0].Id == caller.AccountId) throw ApiException.NotFound("no such account");
        string from = Folder + "/" + owner[0].Id, to = Folder + "/" + caller.AccountId;
        bool copied = await server.Database.InTransactionAsync(async session =>
        {
            // The pattern fails for a missing row, so the caller's own save stays as it was and
            // the answer is 200 with "copied" false. When there is content, it replaces whatever
            // the caller had.
            if (await session.ScalarAsync("SELECT content FROM stored_file WHERE name = @p0", from) is not byte[] content) return false;
            await StoreAsync(session, server, to, content);
            await server.AuditAsync(session, caller.AccountId!, "adopt_cloud_save", $"from {owner[0].Id}, {content.Length} bytes");
            return true;
        });
        await context.Response.WriteAsJsonAsync(new JsonObject { ["copied"] = copied });
    }

    /// <summary>Staff store a save under an existing account (a support case); each such write leaves an audit line.</summary>
    private static async Task StaffPut(HttpContext context, ServerContext server, string id)
    {
        var caller = await server.Callers.RequireAccountAsync(context);
        if (!caller.IsStaff) throw ApiException.Forbidden("staff only");
        // The id becomes part of the stored name, so its length and characters are settled before
        // anything else uses it.
        if (id.Length != AuthRoutes.AccountIdLength || !id.All(char.IsAsciiLetterOrDigit)) throw ApiException.BadRequest("not an account id");
        // Keyed by the staff member, not the target, so writes to many accounts draw on one limit.
        server.LookupLimiter.Take("staff-put:" + caller.AccountId);
        var content = await RequestBody.ReadBytesAsync(context, Cap);
        bool stored = await server.Database.InTransactionAsync(async session =>
        {
            // Looked up in the same transaction as the write, so no save is stored under an id
            // without an account. The false result becomes the 404 after the transaction has
            // ended.
            if (await session.ScalarAsync("SELECT account_id FROM local_account WHERE account_id = @p0", id) is not string) return false;
            await StoreAsync(session, server, Folder + "/" + id, content);
            await server.AuditAsync(session, caller.AccountId!, "staff_push_save", $"to {id}, {content.Length} bytes");
            return true;
        });
        if (!stored) throw ApiException.NotFound("no such account");
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }

    /// <summary>
    /// Updates first and inserts only if no row matched, so a name keeps a single row. It checks
    /// neither name nor size and relies on the caller for both, and for the transaction that holds
    /// the two statements together.
    /// </summary>
    private static async Task StoreAsync(Data.DbSession session, ServerContext server, string name, byte[] content)
    {
        int changed = await session.ExecuteAsync("UPDATE stored_file SET content = @p0, updated_time = @p1 WHERE name = @p2", content, server.Now, name);
        if (changed == 0) await session.ExecuteAsync("INSERT INTO stored_file (name, content, updated_time) VALUES (@p0, @p1, @p2)", name, content, server.Now);
    }

    /// <summary>
    /// Gives the row name for the caller's own save, or throws: 400 for another folder or a
    /// malformed id, 403 for an id that is not the caller's. For account "abc" only PlayersData/abc
    /// gets through. Put, Get and Delete must call it before touching the table.
    /// </summary>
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
        await server.Database.InTransactionAsync(session => StoreAsync(session, server, name, content));
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }

    private static async Task Get(HttpContext context, ServerContext server, string folder, string id)
    {
        string name = await Name(context, server, folder, id);
        // The cast turns a missing row into null, which is answered with 404 below.
        var content = await server.Database.ReadAsync(session => session.ScalarAsync("SELECT content FROM stored_file WHERE name = @p0", name)) as byte[];
        if (content == null) throw ApiException.NotFound("no such file");
        // Measures the row itself, however it came to be stored, before any header or byte is
        // sent, so the error can still be answered properly.
        if (content.Length > Cap) throw ApiException.TooLarge();
        context.Response.ContentType = "application/octet-stream";
        await context.Response.Body.WriteAsync(content, context.RequestAborted);
    }

    private static async Task Delete(HttpContext context, ServerContext server, string folder, string id)
    {
        string name = await Name(context, server, folder, id);
        int deleted = await server.Database.InTransactionAsync(session => session.ExecuteAsync("DELETE FROM stored_file WHERE name = @p0", name));
        // The row count tells the cases apart: the first delete answers 204, and a repeat finds no
        // row and answers 404.
        context.Response.StatusCode = deleted > 0 ? StatusCodes.Status204NoContent : StatusCodes.Status404NotFound;
    }
}
