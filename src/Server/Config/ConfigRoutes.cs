/*
 * Maps four small endpoints with different demands on the caller: health and configuration ask for
 * nothing, analytics needs an account or device token, and the e-mail lookup needs a staff
 * account. Callers come from server.Callers, and refusals are thrown as ApiException. The two POST
 * handlers settle who is calling before they read the body.
 */
using System.Text.Json.Nodes;
using Server.Http;

namespace Server.Config;

/// <summary>The remote configuration, the staff-only e-mail lookup, analytics batches and the health check.</summary>
public static class ConfigRoutes
{
    public const string VersionKey = "android_free_version";
    public const string GiftCodeKey = "android_free_giftcode_enable";
    /// <summary>
    /// A batch of 200 is accepted and one of 201 is refused whole, before its events are examined.
    /// </summary>
    public const int MaxEventsPerBatch = 200;

    public static void Map(WebApplication app, ServerContext server)
    {
        app.MapGet("/health", () => Results.Text("ok"));
        // Built anew for each request. Only a null AppVersion falls back to the game's version.
        app.MapGet("/config", () => Results.Json(new JsonObject
        {
            [VersionKey] = server.Options.AppVersion ?? ServerVersion(),
            [GiftCodeKey] = server.Options.GiftCodeEnable,
        }));
        app.MapPost("/functions/checkEmailExists", context => CheckEmailExists(context, server));
        app.MapPost("/analytics", context => Analytics(context, server));
    }

    /// <summary>The game's own version when the options name none.</summary>
    public static string ServerVersion() => Engine.Device.DeviceService.DefaultVersion.ToString();

    /// <summary>Staff only: answers whether an account owns the e-mail, never which one.</summary>
    private static async Task CheckEmailExists(HttpContext context, ServerContext server)
    {
        var caller = await server.Callers.RequireAccountAsync(context);
        if (!caller.IsStaff) throw ApiException.Forbidden("staff only");
        // Counted per staff account after the staff check, so refused callers use up nothing. It
        // comes before the body is read, so a malformed request costs an attempt too.
        server.LookupLimiter.Take("lookup:" + caller.AccountId);
        var body = await RequestBody.ReadObjectAsync(context);
        // Sign-in stores e-mails trimmed and in lower case, so the same form is needed here to
        // match.
        string email = RequestBody.Text(body, "email", 254).Trim().ToLowerInvariant();
        long found = await server.Database.ReadAsync(session => session.LongAsync("SELECT COUNT(*) FROM local_account WHERE email = @p0", email));
        await context.Response.WriteAsJsonAsync(new JsonObject { ["found"] = found > 0 });
    }

    private static async Task Analytics(HttpContext context, ServerContext server)
    {
        var caller = await server.Callers.GetAsync(context);
        // Owner is the account id or the prefixed device id, and events are stored under it; an
        // anonymous caller has none and gets 401.
        string owner = caller.Owner ?? throw ApiException.Unauthorized();
        var body = await RequestBody.ReadJsonAsync(context) as JsonArray ?? throw ApiException.BadRequest("a list of events is expected");
        if (body.Count > MaxEventsPerBatch) throw ApiException.BadRequest("too many events");
        // ToList runs the checks here rather than inside the transaction, so one bad event refuses
        // the batch before a connection is opened or the writer gate is held.
        var events = body.Select(node =>
        {
            if (node is not JsonObject one) throw ApiException.BadRequest("an event is an object");
            string name = RequestBody.Text(one, "name", 64);
            // Missing parameters, or ones that are not an object, are stored as "{}" instead of
            // being refused.
            var parameters = one["parameters"] as JsonObject ?? new JsonObject();
            return (name, parameters.ToJsonString());
        }).ToList();
        // The events are stored together or not at all. An empty list inserts nothing and still
        // answers 204.
        await server.Database.InTransactionAsync(async session =>
        {
            foreach (var (name, parameters) in events)
                await session.ExecuteAsync("INSERT INTO analytics_event (owner, name, parameters, received_time) VALUES (@p0, @p1, @p2, @p3)",
                    owner, name, parameters, server.Now);
        });
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }
}
