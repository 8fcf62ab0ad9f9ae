/*
 * Turns the Authorization header into a Caller with one database lookup per request. GetAsync
 * takes the token from BearerToken, lets ResolveAsync match its digest against sign_in_token, and
 * keeps the answer in the request's Items for later calls. RequireAccountAsync builds on it and
 * refuses device and anonymous callers.
 */
using Server.Http;

namespace Server.Auth;

/// <summary>Finds the caller of a request from its bearer token: unknown, expired or revoked tokens are nobody.</summary>
public sealed class CallerResolver
{
    private const string ItemKey = "caller";
    private readonly ServerContext server;

    public CallerResolver(ServerContext server) => this.server = server;

    /// <summary>
    /// Null covers a missing header, another scheme, an empty token and one over 128 characters.
    /// Tokens from Secrets.NewToken have 43 characters, well inside the limit.
    /// </summary>
    public static string? BearerToken(HttpContext context)
    {
        string? header = context.Request.Headers.Authorization;
        const string prefix = "Bearer ";
        if (header == null || !header.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) return null;
        string token = header[prefix.Length..].Trim();
        return token.Length is > 0 and <= 128 ? token : null;
    }

    public async Task<Caller> GetAsync(HttpContext context)
    {
        // Anonymous is cached too, so a bad token is looked up once. A token revoked later in the
        // same request still counts until that request ends.
        if (context.Items.TryGetValue(ItemKey, out var known) && known is Caller cached) return cached;
        var caller = await ResolveAsync(BearerToken(context));
        context.Items[ItemKey] = caller;
        return caller;
    }

    /// <summary>The caller, or 401 when the request carries no account's token.</summary>
    public async Task<Caller> RequireAccountAsync(HttpContext context)
    {
        var caller = await GetAsync(context);
        if (!caller.IsSignedIn) throw ApiException.Unauthorized();
        return caller;
    }

    private Task<Caller> ResolveAsync(string? token)
    {
        if (token == null) return Task.FromResult(Caller.Anonymous);
        return server.Database.ReadAsync(async session =>
        {
            // The left join keeps device tokens, whose owner normally matches no account. Their
            // e-mail is then NULL, which equals nothing in SQL, so the staff count is 0 while the
            // device can still be on the test list. A token whose expiry equals the current time
            // is already refused.
            var found = await session.ListAsync(
                "SELECT t.owner, t.is_device, t.device_id, a.email, a.name, " +
                "(SELECT COUNT(*) FROM staff_credential s WHERE s.email = a.email), " +
                "(SELECT COUNT(*) FROM test_device d WHERE d.device = a.email OR d.device = t.device_id) " +
                "FROM sign_in_token t LEFT JOIN local_account a ON a.account_id = t.owner " +
                "WHERE t.token_hash = @p0 AND t.revoked = @p1 AND t.expires_time > @p2",
                r => new
                {
                    Owner = r.GetString(0), IsDevice = server.Dialect.Read(r.GetValue(1), Data.ColumnKind.Flag) is true,
                    Device = r.IsDBNull(2) ? null : r.GetString(2), Email = r.IsDBNull(3) ? null : r.GetString(3), Name = r.IsDBNull(4) ? null : r.GetString(4),
                    Staff = Convert.ToInt64(r.GetValue(5)) > 0, Tester = Convert.ToInt64(r.GetValue(6)) > 0,
                },
                Secrets.TokenHash(token), false, server.Now);
            if (found.Count == 0) return Caller.Anonymous;
            var row = found[0];
            if (row.IsDevice) return new Caller { DeviceId = row.Owner, IsTestDevice = row.Tester };
            // An account caller also carries the device it signed in from, but Caller.Owner
            // prefers the account.
            return new Caller { AccountId = row.Owner, Email = row.Email ?? "", Name = row.Name, DeviceId = row.Device, IsStaff = row.Staff, IsTestDevice = row.Tester };
        });
    }
}
