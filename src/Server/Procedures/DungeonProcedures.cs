/*
 * Keeps each account's league row in "dungeon" and the copy of its league in "dungeon_ranking" in
 * step. The public methods are procedures that ProcedureRoutes calls by name; they take the
 * account from the caller, not from the arguments, and do their reads and writes in one
 * transaction. ReadLeague and WriteLeague handle the league row, and Demote and Promote share
 * MoveLeague. A league row must exist before a move or a ranking update, and GetData is what
 * creates it.
 */
using System.Text.Json.Nodes;
using Server.Auth;
using Server.Data;
using Server.Http;
using Server.Tables;

namespace Server.Procedures;

/// <summary>
/// The dungeon's league rows: the league, tier and promotion flag are the server's, so every write of "dungeon" and
/// "dungeon_ranking" goes through these steps, bound to the caller's account.
/// </summary>
public static class DungeonProcedures
{
    public const int FirstLeague = 1;
    public const int LastLeague = 20;
    public const int NameCap = 24;

    /// <summary>The caller's league row, made (league 1, promoted, tier 0) when it has none: <c>{"created":bool,"row":{…}}</c>.</summary>
    public static async Task<string> GetData(ServerContext server, Caller caller, JsonObject arguments)
    {
        string account = caller.RequireAccount();
        return await server.Database.InTransactionAsync(async session =>
        {
            var row = await ReadLeague(session, server, account);
            // Taken before row is filled in below, so the answer tells whether this call made the
            // row.
            bool created = row == null;
            if (row == null)
            {
                // The order is tier, league, flag; two neighbouring ints make a swap easy to miss.
                row = new LeagueRow(0, FirstLeague, true);
                await WriteLeague(session, server, account, row);
            }
            return new JsonObject { ["created"] = created, ["row"] = row.ToJson(account) }.ToJsonString();
        });
    }

    /// <summary>One league down, never below the first; the caller's ranking row follows it. Answers the league row.</summary>
    public static Task<string> Demote(ServerContext server, Caller caller, JsonObject arguments) =>
        MoveLeague(server, caller, -1, "dungeon_demote");

    /// <summary>Test tool: one league up, refused (409) at the last league.</summary>
    public static Task<string> Promote(ServerContext server, Caller caller, JsonObject arguments) =>
        MoveLeague(server, caller, +1, "dungeon_promote_test");

    /// <summary>Test tool: the caller's season starts over on the server: the ranking row goes, the league stays.</summary>
    public static async Task<string> ResetSeason(ServerContext server, Caller caller, JsonObject arguments)
    {
        string account = caller.RequireAccount();
        await server.Database.InTransactionAsync(async session =>
        {
            // With no ranking row this deletes nothing and still succeeds. The next UpdateRanking
            // inserts a fresh row with the league read from "dungeon".
            await session.ExecuteAsync("DELETE FROM dungeon_ranking WHERE account_id = @p0", account);
            await server.AuditAsync(session, caller.ToString(), "dungeon_reset_season_test", "");
        });
        // The result is sent as JSON, so an empty answer has to be the two quote characters of an
        // empty JSON string.
        return "\"\"";
    }

    /// <summary>
    /// Writes the caller's ranking row: the league is the league row's (400 without one), the name cut to
    /// <see cref="NameCap"/> characters, points outside 0 to the configured cap refused. Answers the row as stored.
    /// </summary>
    public static async Task<string> UpdateRanking(ServerContext server, Caller caller, JsonObject arguments)
    {
        string account = caller.RequireAccount();
        // Two limits apply: a name over 256 characters is refused with 400, while one of 25 to 256
        // is accepted and cut to 24. A missing name is stored as an empty text.
        string name = RequestBody.OptionalText(arguments, "p_account_name", 256) ?? "";
        if (name.Length > NameCap) name = name[..NameCap];
        long points = RequestBody.Long(arguments, "p_points");
        // Both ends are allowed. The row below casts points to int, so the configured cap must
        // stay within int.MaxValue.
        if (points < 0 || points > server.Options.DungeonPointsCap) throw ApiException.BadRequest("points out of range");
        int hero = SmallInt(arguments, "p_hero_id");
        int pet = SmallInt(arguments, "p_pet_id");
        int tier = SmallInt(arguments, "p_tier");
        return await server.Database.InTransactionAsync(async session =>
        {
            await TableRoutes.RefuseBlocked(session, server, caller);
            // Read inside the transaction that writes the ranking row. The league comes from the
            // stored row, while hero, pet and tier come from the arguments.
            var league = await ReadLeague(session, server, account) ?? throw ApiException.BadRequest("the account has no league row");
            var row = new JsonObject
            {
                ["account_id"] = account, ["league"] = league.League, ["points"] = (int)points, ["account_name"] = name,
                ["hero_id"] = hero, ["pet_id"] = pet, ["tier"] = tier,
            };
            // The upsert replaces the caller's earlier points even when the new ones are lower;
            // nothing is added up or compared.
            await WriteRanking(session, server, row);
            return row.ToJsonString();
        });
    }

    /// <summary>
    /// Reads an optional int argument: an absent field gives 0, but a field that is present as JSON
    /// null goes to RequestBody.Long and is refused with 400.
    /// </summary>
    private static int SmallInt(JsonObject arguments, string name)
    {
        long value = arguments.ContainsKey(name) ? RequestBody.Long(arguments, name) : 0;
        // Checked on the long before the cast, which would otherwise wrap: 4294967297 would turn
        // into 1.
        if (value is < int.MinValue or > int.MaxValue) throw ApiException.BadRequest(name + " out of range");
        return (int)value;
    }

    /// <summary>
    /// Moves the caller's league by step, which is -1 or +1, and copies the new league to the
    /// ranking row in the same transaction. A blocked caller is refused first, and a missing league
    /// row gives 404 instead of being created here.
    /// </summary>
    private static async Task<string> MoveLeague(ServerContext server, Caller caller, int step, string action)
    {
        string account = caller.RequireAccount();
        return await server.Database.InTransactionAsync(async session =>
        {
            await TableRoutes.RefuseBlocked(session, server, caller);
            var row = await ReadLeague(session, server, account) ?? throw ApiException.NotFound("the account has no league row");
            if (step > 0 && row.League >= LastLeague) throw ApiException.Conflict("the last league");
            // The lower end matters for a demotion: from league 1, 1 - 1 = 0 is clamped back to 1
            // and the call succeeds with the league unchanged. The tier and the promotion flag are
            // carried over as they are.
            var moved = row with { League = Math.Clamp(row.League + step, FirstLeague, LastLeague) };
            await WriteLeague(session, server, account, moved);
            // An account without a ranking row matches nothing here, which is fine; UpdateRanking
            // takes the league from "dungeon" when it makes one.
            await session.ExecuteAsync("UPDATE dungeon_ranking SET league = @p0 WHERE account_id = @p1", moved.League, account);
            // Only a step up is audited, with the league reached as its detail, such as "5" for a
            // move from 4.
            if (step > 0) await server.AuditAsync(session, caller.ToString(), action, moved.League.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return moved.ToJson(account).ToJsonString();
        });
    }

    /// <summary>
    /// Gives null when the account has no row, and each caller decides what that means: GetData
    /// creates one, MoveLeague answers 404 and UpdateRanking 400.
    /// </summary>
    private static async Task<LeagueRow?> ReadLeague(DbSession session, ServerContext server, string account)
    {
        // The reader below takes columns by position, so the order tier, league, is_promote must
        // match in both places.
        var rows = await session.ListAsync("SELECT tier, league, is_promote FROM dungeon WHERE account_id = @p0",
            r => new LeagueRow(Convert.ToInt32(r.GetValue(0)), Convert.ToInt32(r.GetValue(1)), server.Dialect.Read(r.GetValue(2), ColumnKind.Flag) is true),
            account);
        return rows.Count > 0 ? rows[0] : null;
    }

    private static Task WriteLeague(DbSession session, ServerContext server, string account, LeagueRow row) =>
        TableRoutes.UpsertRow(session, server, TableCatalog.Dungeon, new Dictionary<string, object?>
        {
            ["account_id"] = account, ["tier"] = row.Tier, ["league"] = row.League, ["is_promote"] = row.IsPromote,
        });

    private static Task WriteRanking(DbSession session, ServerContext server, JsonObject row)
    {
        var values = new Dictionary<string, object?>(StringComparer.Ordinal);
        // Walks the catalog's columns rather than the JSON keys, so a key that isn't a column is
        // dropped, and a column added to the catalog needs a value in the row built by
        // UpdateRanking.
        foreach (var column in TableCatalog.DungeonRanking.Columns) values[column.Name] = TableValues.FromJson(column, row[column.Name]);
        return TableRoutes.UpsertRow(session, server, TableCatalog.DungeonRanking, values);
    }

    private sealed record LeagueRow(int Tier, int League, bool IsPromote)
    {
        /// <summary>
        /// The keys are the column names of "dungeon", and clients receive this object, so renaming
        /// one changes the answer of GetData, Demote and Promote.
        /// </summary>
        public JsonObject ToJson(string account) =>
            new() { ["account_id"] = account, ["tier"] = Tier, ["league"] = League, ["is_promote"] = IsPromote };
    }
}
