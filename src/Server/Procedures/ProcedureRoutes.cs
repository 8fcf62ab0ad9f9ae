/*
 * Dispatches POST calls by procedure name and holds the travel ranking, staff and mail procedures.
 * Call finds the name in one of two tables, settles who the caller is, reads the JSON arguments
 * and writes the returned text unchanged, so each procedure must return valid JSON. Procedures
 * refuse bad input by throwing ApiException, while the staff ones report their outcome as a
 * numeric code. Those that write do it in one transaction, and both writers of the travel ranking
 * first take the same lock.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Server.Auth;
using Server.Data;
using Server.Http;
using Server.Tables;

namespace Server.Procedures;

/// <summary>The stored procedures over <c>POST /rpc/&lt;name&gt;</c>: named JSON parameters in, a status and a text out.</summary>
public static class ProcedureRoutes
{
    /// <summary>
    /// Answers both a wrong password and a caller who isn't that staff member, so the client can't
    /// tell the two apart.
    /// </summary>
    public const int WrongOrNotStaff = 0;
    public const int ReceiverNotFound = 1;
    public const int Done = 3;
    public const int TravelGroupSize = 50;
    /// <summary>
    /// 30 days in seconds, 2,592,000; SendEmail adds it to server.Now.
    /// </summary>
    public const long DefaultMailLife = 30L * 86400;
    /// <summary>
    /// The key on which TravelUpdateRanking and TravelEndSeason wait for each other; it works only
    /// while both use the same one.
    /// </summary>
    private const int TravelLock = 7101;

    private delegate Task<string> Procedure(ServerContext server, Caller caller, JsonObject arguments);

    /// <summary>
    /// Names match by exact case. Call lets in signed-in accounts without a staff check, so a
    /// procedure for staff must check that itself, as AdminLogin and SendEmail do.
    /// </summary>
    private static readonly Dictionary<string, Procedure> Procedures = new(StringComparer.Ordinal)
    {
        ["travel_update_ranking"] = TravelUpdateRanking,
        ["admin_login"] = AdminLogin,
        ["admin_change_pass"] = AdminChangePass,
        ["send_email"] = SendEmail,
        ["send_email_global"] = SendEmailGlobal,
        ["dungeon_get_data"] = DungeonProcedures.GetData,
        ["dungeon_demote"] = DungeonProcedures.Demote,
        ["dungeon_update_ranking"] = DungeonProcedures.UpdateRanking,
        ["claim_gift_code"] = Social.GiftCodeProcedures.Claim,
        ["create_gift_code"] = Social.GiftCodeProcedures.Create,
    };

    /// <summary>Only on a server started in development, and only for staff and registered test devices.</summary>
    private static readonly Dictionary<string, Procedure> DevProcedures = new(StringComparer.Ordinal)
    {
        ["travel_end_season_test"] = TravelEndSeason,
        ["dev_account_count"] = AccountCount,
        ["dev_add_random_account"] = AddRandomAccount,
        ["dungeon_promote_test"] = DungeonProcedures.Promote,
        ["dungeon_reset_season_test"] = DungeonProcedures.ResetSeason,
    };

    public static void Map(WebApplication app, ServerContext server) =>
        app.MapPost("/rpc/{name}", (HttpContext context, string name) => Call(context, server, name));

    private static async Task Call(HttpContext context, ServerContext server, string name)
    {
        Procedure? procedure;
        bool dev = false;
        if (!Procedures.TryGetValue(name, out procedure))
        {
            // Outside development a test procedure gives the same 404 as an unknown name. The
            // lookup comes before the caller is resolved, so an unknown name gets its 404 without
            // signing in.
            if (!server.Options.Dev || !DevProcedures.TryGetValue(name, out procedure)) throw ApiException.NotFound("no such procedure");
            dev = true;
        }
        var caller = await server.Callers.GetAsync(context);
        // A test procedure may run for a caller without an account; those that need one call
        // RequireAccount themselves.
        if (dev && !(caller.IsStaff || caller.IsTestDevice)) throw ApiException.Forbidden("staff and test devices only");
        if (!dev) caller = await server.Callers.RequireAccountAsync(context);
        // Only a declared length of 0 stands for no arguments. An empty body sent without a length
        // goes to the parser and ends as 400.
        var arguments = context.Request.ContentLength == 0 ? new JsonObject() : await RequestBody.ReadObjectAsync(context);
        string text = await procedure(server, caller, arguments);
        context.Response.ContentType = "application/json";
        await context.Response.WriteAsync(text);
    }

    private static string Code(int code) => code.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Adds points to the caller's travel ranking row, or places a new caller in a group, and
    /// answers the group and the new total as one JSON text such as "g3;120".
    /// </summary>
    private static async Task<string> TravelUpdateRanking(ServerContext server, Caller caller, JsonObject arguments)
    {
        string accountId = RequestBody.Text(arguments, "p_account_id", 64);
        string name = RequestBody.Text(arguments, "p_account_name", 64);
        long hero = RequestBody.Long(arguments, "p_hero_id");
        long points = RequestBody.Long(arguments, "p_points");
        // The client names the account, but only its own passes; the queries below rely on this
        // check.
        if (accountId != caller.AccountId) throw ApiException.Forbidden("another account's row");
        // Points are an amount to add, not a new total, so zero is refused along with negatives.
        if (points < 1 || points > server.Options.TravelPointsCap) throw ApiException.BadRequest("points out of range");
        if (hero is < int.MinValue or > int.MaxValue) throw ApiException.BadRequest("hero out of range");
        var (group, total) = await server.Database.InTransactionAsync(async session =>
        {
            await TableRoutes.RefuseBlocked(session, server, caller);
            // Taken before the first read: without it, two new accounts could both count 49
            // members in a group and both join, leaving it with 51.
            await session.SerialLockAsync(server.Dialect, TravelLock);
            var mine = await session.ListAsync("SELECT group_id, points FROM travel_ranking WHERE account_id = @p0",
                r => (Group: r.GetString(0), Points: Convert.ToInt64(r.GetValue(1))), accountId);
            if (mine.Count > 0)
            {
                // An account keeps the group it was first given; only the points, name and hero
                // change.
                long sum = mine[0].Points + points;
                await session.ExecuteAsync("UPDATE travel_ranking SET points = @p0, account_name = @p1, hero_id = @p2 WHERE account_id = @p3",
                    sum, name, (int)hero, accountId);
                return (mine[0].Group, sum);
            }
            var groups = await session.ListAsync("SELECT group_id, COUNT(*) FROM travel_ranking GROUP BY group_id",
                r => (Group: r.GetString(0), Count: Convert.ToInt64(r.GetValue(1))));
            // Drops the one-letter prefix and takes the highest number, so "g2" and "g10" give 10,
            // where comparing texts would put "g2" last. An id without a number counts as 0, as
            // does an empty table.
            int highest = groups.Select(g => int.TryParse(g.Group.AsSpan(1), out int n) ? n : 0).DefaultIfEmpty(0).Max();
            long inHighest = groups.Where(g => g.Group == "g" + highest).Select(g => g.Count).FirstOrDefault();
            // Only the newest group is filled. With g3 at 49 the account joins g3, at 50 it opens
            // g4, and on an empty table it opens g1. Room in an older group is not reused.
            string chosen = highest > 0 && inHighest < TravelGroupSize ? "g" + highest : "g" + (highest + 1);
            await session.ExecuteAsync("INSERT INTO travel_ranking (account_id, account_name, group_id, points, hero_id) VALUES (@p0, @p1, @p2, @p3, @p4)",
                accountId, name, chosen, points, (int)hero);
            return (chosen, points);
        });
        return JsonValue.Create($"{group};{total}").ToJsonString();
    }

    private static async Task<string> TravelEndSeason(ServerContext server, Caller caller, JsonObject arguments)
    {
        await server.Database.InTransactionAsync(async session =>
        {
            // The same lock as in TravelUpdateRanking, so a season doesn't end between that
            // method's read and its write. With the table empty, groups start again at g1.
            await session.SerialLockAsync(server.Dialect, TravelLock);
            await session.ExecuteAsync("DELETE FROM travel_ranking");
            await server.AuditAsync(session, caller.ToString(), "travel_end_season_test", "");
        });
        return "\"\"";
    }

    /// <summary>
    /// The bare digits are already valid JSON, so the count needs no wrapping.
    /// </summary>
    private static Task<string> AccountCount(ServerContext server, Caller caller, JsonObject arguments) =>
        server.Database.ReadAsync(async session => (await session.LongAsync("SELECT COUNT(*) FROM account")).ToString(CultureInfo.InvariantCulture));

    private static async Task<string> AddRandomAccount(ServerContext server, Caller caller, JsonObject arguments)
    {
        // Starts with each account column set to null, so the upsert gets the full set of columns;
        // only the id and the name are then filled in.
        var row = TableCatalog.Account.Columns.ToDictionary(c => c.Name, c => (object?)null);
        row["account_id"] = Secrets.NewId(29);
        row["name"] = Secrets.NewId(5);
        await server.Database.InTransactionAsync(session => TableRoutes.UpsertRow(session, server, TableCatalog.Account, row));
        return "true";
    }

    /// <summary>The caller is staff when its token's e-mail is the "admin" parameter and has a staff credential.</summary>
    private static bool IsStaffCaller(Caller caller, string admin) =>
        caller.IsStaff && string.Equals(caller.Email, admin.Trim(), StringComparison.OrdinalIgnoreCase);

    private static async Task<string> AdminLogin(ServerContext server, Caller caller, JsonObject arguments)
    {
        string admin = RequestBody.Text(arguments, "admin", 254);
        string password = RequestBody.Text(arguments, "password", 64);
        // Taken before the staff check, so refused attempts count too. AdminChangePass uses the
        // same key, so the two procedures share one allowance per account.
        server.LookupLimiter.Take("staff:" + caller.AccountId);
        if (!IsStaffCaller(caller, admin)) return Code(WrongOrNotStaff);
        bool ok = await server.Database.ReadAsync(session => StaffCredentials.CheckAsync(session, caller.Email!, password));
        // Both outcomes are audited, but a caller who fails the staff check has already returned
        // and leaves no entry.
        await server.AuditAsync(caller.ToString(), "admin_login", ok ? "accepted" : "refused");
        return Code(ok ? Done : WrongOrNotStaff);
    }

    private static async Task<string> AdminChangePass(ServerContext server, Caller caller, JsonObject arguments)
    {
        string admin = RequestBody.Text(arguments, "admin", 254);
        string old = RequestBody.Text(arguments, "old_pass", 64);
        string next = RequestBody.Text(arguments, "new_pass", 64);
        server.LookupLimiter.Take("staff:" + caller.AccountId);
        if (!IsStaffCaller(caller, admin)) return Code(WrongOrNotStaff);
        // Checked before the transaction, because SetAsync hashes whatever text it is given; a raw
        // password stored that way would not match the digest sent at login.
        if (!StaffCredentials.IsDigest(next)) throw ApiException.BadRequest("the new password is not a digest");
        return await server.Database.InTransactionAsync(async session =>
        {
            // The old password is checked in the transaction that stores the new one, and the
            // audit entry commits or rolls back with the change.
            if (!await StaffCredentials.CheckAsync(session, caller.Email!, old)) return Code(WrongOrNotStaff);
            await StaffCredentials.SetAsync(session, server.Now, caller.Email!, next);
            await server.AuditAsync(session, caller.ToString(), "admin_change_pass", "");
            return Code(Done);
        });
    }

    /// <summary>
    /// Builds the mail shared by SendEmail and SendEmailGlobal. Title and content must be present,
    /// missing reward lists become empty texts, and the four lists are checked together because
    /// their part counts must agree.
    /// </summary>
    private static MailTextRow ReadMail(JsonObject arguments)
    {
        var mail = new MailTextRow(RequestBody.Text(arguments, "title", 200), RequestBody.Text(arguments, "content", 4000),
            RequestBody.OptionalText(arguments, "res_type", 1000) ?? "", RequestBody.OptionalText(arguments, "res_id", 1000) ?? "",
            RequestBody.OptionalText(arguments, "res_number", 1000) ?? "", RequestBody.OptionalText(arguments, "res_custom", 1000) ?? "");
        if (!RewardText.IsValid(mail.ResType, mail.ResId, mail.ResNumber, mail.ResCustom)) throw ApiException.BadRequest("the rewards are malformed");
        return mail;
    }

    private static async Task<string> SendEmail(ServerContext server, Caller caller, JsonObject arguments)
    {
        string admin = RequestBody.Text(arguments, "admin", 254);
        string password = RequestBody.Text(arguments, "password", 64);
        // Normalised because the lookup below compares with plain equality.
        string target = RequestBody.Text(arguments, "target_mail", 254).Trim().ToLowerInvariant();
        var mail = ReadMail(arguments);
        // Arguments are parsed before this check, so a malformed mail gives 400 even to a caller
        // who isn't staff.
        if (!IsStaffCaller(caller, admin)) return Code(WrongOrNotStaff);
        return await server.Database.InTransactionAsync(async session =>
        {
            if (!await StaffCredentials.CheckAsync(session, caller.Email!, password)) return Code(WrongOrNotStaff);
            var receiver = await session.ScalarAsync("SELECT account_id FROM local_account WHERE email = @p0", target);
            // A missing local account gives no string here, so the answer is ReceiverNotFound and
            // nothing is inserted or audited.
            if (receiver is not string accountId) return Code(ReceiverNotFound);
            long now = server.Now;
            await InsertMail(session, "mailbox", Secrets.NewId(20), accountId, mail, now, now + DefaultMailLife);
            await server.AuditAsync(session, caller.ToString(), "send_email", accountId);
            return Code(Done);
        });
    }

    private static async Task<string> SendEmailGlobal(ServerContext server, Caller caller, JsonObject arguments)
    {
        string admin = RequestBody.Text(arguments, "admin", 254);
        string password = RequestBody.Text(arguments, "password", 64);
        long created = RequestBody.Long(arguments, "created_time");
        long expired = RequestBody.Long(arguments, "expired_time");
        var mail = ReadMail(arguments);
        // Only the distance between the client's two times is used; the stored times start at the
        // server's clock. Created 1000 and expired 87400 give 86400, so the mail expires one day
        // after server.Now.
        long life = expired - created;
        // Both ends are allowed: exactly 86,400 seconds and exactly 365 days pass. An expiry
        // before the creation time gives a negative life and is refused.
        if (life < 86400 || life > 365L * 86400) throw ApiException.BadRequest("a mail lives 1 to 365 days");
        if (!IsStaffCaller(caller, admin)) return Code(WrongOrNotStaff);
        return await server.Database.InTransactionAsync(async session =>
        {
            if (!await StaffCredentials.CheckAsync(session, caller.Email!, password)) return Code(WrongOrNotStaff);
            long now = server.Now;
            string id = Secrets.NewId(20);
            // One row serves as the global mail, with an empty account id because it has no single
            // receiver.
            await InsertMail(session, "mailbox_global", id, "", mail, now, now + life);
            await server.AuditAsync(session, caller.ToString(), "send_email_global", id);
            return Code(Done);
        });
    }

    /// <summary>
    /// Inserts one unread, unclaimed, deletable mail on the caller's session, so it belongs to the
    /// caller's transaction. The table name can't be a parameter, so it is chosen from two
    /// literals: "mailbox" as given, and anything else means "mailbox_global". The values must keep
    /// the order of the column list.
    /// </summary>
    public static Task InsertMail(DbSession session, string table, string id, string accountId, MailTextRow mail, long created, long expired) =>
        session.ExecuteAsync("INSERT INTO " + (table == "mailbox" ? "mailbox" : "mailbox_global") +
            " (mail_id, account_id, title, content, created_time, expired_time, res_type, res_id, res_number, res_custom_value, is_read, is_claimed, can_delete)" +
            " VALUES (@p0, @p1, @p2, @p3, @p4, @p5, @p6, @p7, @p8, @p9, @p10, @p11, @p12)",
            id, accountId, mail.Title, mail.Content, created, expired, mail.ResType, mail.ResId, mail.ResNumber, mail.ResCustom, false, false, true);
}
