/*
 * Issues and ends bearer tokens for accounts and for devices, all kept in the sign_in_token table.
 * SignIn and Device both check the body, spend an attempt on SignInLimiter, then store the digest
 * of a new token and send the token itself in the reply, the only time it is available. Me and
 * SignOut work from the token that comes back: Me through CallerResolver, SignOut by its digest.
 * Accounts are stored and looked up by lower-case e-mail, so FindAccount needs its argument
 * lowered first.
 */
using System.Data.Common;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Server.Http;

namespace Server.Auth;

/// <summary>Local sign-in: the first sign-in of an e-mail makes its account, later ones check the password.</summary>
public static partial class AuthRoutes
{
    public const int AccountIdLength = 28;
    /// <summary>
    /// Added to the server clock as 2,592,000 seconds. CallerResolver only compares the stored
    /// expiry, so using a token does not extend it.
    /// </summary>
    public static readonly TimeSpan TokenLife = TimeSpan.FromDays(30);

    /// <summary>
    /// One "@" with no white space on either side; no dot is needed, so "a@b" passes. The longest
    /// match is 64 + 1 + 189 = 254 characters, the same cap IsEmail sets.
    /// </summary>
    [GeneratedRegex(@"^[^@\s]{1,64}@[^@\s]{1,189}$")]
    private static partial Regex EmailPattern();

    [GeneratedRegex(@"^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex DevicePattern();

    public static void Map(WebApplication app, ServerContext server)
    {
        app.MapPost("/auth/sign-in", context => SignIn(context, server));
        app.MapGet("/auth/me", context => Me(context, server));
        app.MapPost("/auth/sign-out", context => SignOut(context, server));
        app.MapPost("/auth/device", context => Device(context, server));
    }

    public static bool IsEmail(string email) => email.Length <= 254 && EmailPattern().IsMatch(email);

    private static async Task SignIn(HttpContext context, ServerContext server)
    {
        var body = await RequestBody.ReadObjectAsync(context);
        string email = RequestBody.Text(body, "email", 254).Trim();
        string password = RequestBody.Text(body, "password", 128);
        string name = (RequestBody.OptionalText(body, "name", 64) ?? "").Trim();
        string? device = RequestBody.OptionalText(body, "device_id", 64);
        if (!IsEmail(email)) throw ApiException.BadRequest("not an e-mail address");
        if (password.Length < 6) throw ApiException.BadRequest("the password is too short");
        if (device != null && !DevicePattern().IsMatch(device)) throw ApiException.BadRequest("not a device id");
        // Taken after the format checks and before the database and the slow password hash, so a
        // malformed body costs no attempt but a correct password does. The limiter lowers its
        // keys, so changing the case of an e-mail gives no extra attempts.
        server.SignInLimiter.Take("sign-in:" + email);

        string normal = email.ToLowerInvariant();
        var account = await FindAccount(server, normal);
        if (account == null)
        {
            if (name.Length == 0) name = normal.Split('@')[0];
            string id = Secrets.NewId(AccountIdLength);
            try
            {
                // The UNIQUE email column decides between simultaneous first sign-ins: the losing
                // insert throws and is rolled back before the catch block looks the account up
                // again.
                await server.Database.InTransactionAsync(session => session.ExecuteAsync(
                    "INSERT INTO local_account (account_id, email, name, password_hash, created_time) VALUES (@p0, @p1, @p2, @p3, @p4)",
                    id, normal, name, Secrets.StorePassword(password), server.Now));
                account = (id, name, "");
            }
            catch (DbException)
            {
                // Two first sign-ins of one e-mail at once: the other made the account; check against it.
                account = await FindAccount(server, normal);
                // Still no account means the insert failed for some other reason, so that error
                // goes on to the caller.
                if (account == null) throw;
                if (!Secrets.CheckPassword(password, account.Value.Hash)) throw new ApiException(StatusCodes.Status401Unauthorized, "wrong password");
            }
        }
        else if (!Secrets.CheckPassword(password, account.Value.Hash))
        {
            throw new ApiException(StatusCodes.Status401Unauthorized, "wrong password");
        }

        string token = Secrets.NewToken();
        long expires = server.Now + (long)TokenLife.TotalSeconds;
        // The owner is the account id; device_id is stored beside it so the test-device lookup can
        // match this sign-in by device too.
        await server.Database.InTransactionAsync(session => session.ExecuteAsync(
            "INSERT INTO sign_in_token (token_hash, owner, is_device, device_id, expires_time, revoked) VALUES (@p0, @p1, @p2, @p3, @p4, @p5)",
            Secrets.TokenHash(token), account.Value.Id, false, device, expires, false));
        await context.Response.WriteAsJsonAsync(new JsonObject
        {
            ["token"] = token, ["id"] = account.Value.Id, ["name"] = account.Value.Name, ["email"] = normal, ["expires_time"] = expires,
        });
    }

    /// <summary>
    /// Gives null when no row matches. The cast makes the result a nullable tuple, which callers
    /// compare with null to tell a new e-mail from a known one.
    /// </summary>
    private static Task<(string Id, string Name, string Hash)?> FindAccount(ServerContext server, string email) =>
        server.Database.ReadAsync(async session =>
        {
            var rows = await session.ListAsync("SELECT account_id, name, password_hash FROM local_account WHERE email = @p0",
                r => (r.GetString(0), r.GetString(1), r.GetString(2)), email);
            return rows.Count == 0 ? ((string, string, string)?)null : rows[0];
        });

    private static async Task Me(HttpContext context, ServerContext server)
    {
        var caller = await server.Callers.RequireAccountAsync(context);
        await context.Response.WriteAsJsonAsync(new JsonObject { ["id"] = caller.AccountId, ["name"] = caller.Name, ["email"] = caller.Email });
    }

    private static async Task SignOut(HttpContext context, ServerContext server)
    {
        string? token = CallerResolver.BearerToken(context);
        if (token == null) throw ApiException.Unauthorized();
        // The update ignores expiry and earlier revocation, so signing out twice gives 204 both
        // times; 401 means the token has no row. Device tokens can be revoked here as well.
        int revoked = await server.Database.InTransactionAsync(session =>
            session.ExecuteAsync("UPDATE sign_in_token SET revoked = @p0 WHERE token_hash = @p1", true, Secrets.TokenHash(token)));
        context.Response.StatusCode = revoked > 0 ? StatusCodes.Status204NoContent : StatusCodes.Status401Unauthorized;
    }

    private static async Task Device(HttpContext context, ServerContext server)
    {
        var body = await RequestBody.ReadObjectAsync(context);
        string device = RequestBody.Text(body, "device_id", 64);
        if (!DevicePattern().IsMatch(device)) throw ApiException.BadRequest("not a device id");
        server.SignInLimiter.Take("device:" + device);
        string token = Secrets.NewToken();
        long expires = server.Now + (long)TokenLife.TotalSeconds;
        // The owner is the bare device id, and Caller.Owner adds the "device-" prefix later. Each
        // call adds a row and leaves the device's earlier tokens valid.
        await server.Database.InTransactionAsync(session => session.ExecuteAsync(
            "INSERT INTO sign_in_token (token_hash, owner, is_device, device_id, expires_time, revoked) VALUES (@p0, @p1, @p2, @p3, @p4, @p5)",
            Secrets.TokenHash(token), device, true, device, expires, false));
        await context.Response.WriteAsJsonAsync(new JsonObject { ["token"] = token, ["expires_time"] = expires });
    }
}
