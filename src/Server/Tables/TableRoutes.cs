using System.Text;
using System.Text.Json.Nodes;
using Server.Auth;
using Server.Data;
using Server.Http;

namespace Server.Tables;

/// <summary>Select, upsert and delete over the fixed tables, each write authorised by the caller's account.</summary>
public static class TableRoutes
{
    public const string CountHeader = "X-Total-Count";
    public const int MaxRowsPerUpsert = 500;

    public static void Map(WebApplication app, ServerContext server)
    {
        app.MapGet("/tables/{table}", (HttpContext context, string table) => Select(context, server, table));
        app.MapPost("/tables/{table}", (HttpContext context, string table) => Upsert(context, server, table));
        app.MapDelete("/tables/{table}", (HttpContext context, string table) => Delete(context, server, table));
    }

    private static TableDefinition Find(string name) => TableCatalog.Find(name) ?? throw ApiException.BadRequest($"no table \"{name}\"");

    private static async Task Select(HttpContext context, ServerContext server, string name)
    {
        var table = Find(name);
        // A signed-out device may read its own test-device entry: a listed device unlocks the tester tools without an account.
        var caller = table == TableCatalog.TestDevice ? await server.Callers.GetAsync(context) : await server.Callers.RequireAccountAsync(context);
        if (!caller.IsSignedIn && caller.DeviceId == null) throw ApiException.Unauthorized();
        var query = TableQuery.Parse(table, context.Request.Query);
        switch (table.Access)
        {
            case TableAccess.WriteOwn: throw ApiException.Forbidden("this table is not readable");
            case TableAccess.Mailbox: query.AddCondition("account_id = @p{0}", caller.AccountId); break;
            case TableAccess.SelfOnly:
                if (table.SelfColumn == "email") query.AddCondition("email = @p{0}", caller.Email);
                else query.AddCondition(table.SelfColumn + " IN (@p{0}, @p{1})", caller.Email, caller.DeviceId ?? caller.Email);
                break;
        }
        var (rows, count) = await server.Database.ReadAsync(async session =>
        {
            var rows = await session.ListAsync(query.SelectSql(), reader =>
            {
                var row = new JsonObject();
                for (int i = 0; i < table.Columns.Count; i++)
                    row[table.Columns[i].Name] = TableValues.ToJson(server.Dialect.Read(reader.GetValue(i), table.Columns[i].Kind));
                return row;
            }, query.Values.ToArray());
            long? count = query.ExactCount ? await session.LongAsync(query.CountSql(), query.Values.ToArray()) : null;
            return (rows, count);
        });
        if (count != null) context.Response.Headers[CountHeader] = count.Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        await context.Response.WriteAsJsonAsync(new JsonArray(rows.ToArray<JsonNode?>()));
    }

    private static async Task Upsert(HttpContext context, ServerContext server, string name)
    {
        var table = Find(name);
        var caller = await server.Callers.RequireAccountAsync(context);
        var body = await RequestBody.ReadJsonAsync(context);
        var rows = body switch
        {
            JsonObject one => [one],
            JsonArray list => list.Select(n => n as JsonObject ?? throw ApiException.BadRequest("rows must be objects")).ToList(),
            _ => throw ApiException.BadRequest("a row or a list of rows is expected"),
        };
        if (rows.Count > MaxRowsPerUpsert) throw ApiException.BadRequest("too many rows");
        if (table.Access is TableAccess.ReadOnly or TableAccess.SelfOnly) throw ApiException.Forbidden("this table is written by the server");
        var typed = rows.Select(row => ReadRow(table, row)).ToList();
        foreach (var row in typed)
        {
            if (table.OwnerColumn != null && !Equals(row[table.OwnerColumn], caller.AccountId)) throw ApiException.Forbidden("another account's row");
        }
        await server.Database.InTransactionAsync(async session =>
        {
            await RefuseBlocked(session, server, caller);
            foreach (var row in typed)
            {
                if (table == TableCatalog.Ranking) await TakeRankingFromCaller(session, caller, row);
                if (table.Access == TableAccess.Mailbox) await UpdateMail(session, server, table, row);
                else await UpsertRow(session, server, table, row);
            }
        });
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }

    private static Dictionary<string, object?> ReadRow(TableDefinition table, JsonObject row)
    {
        var values = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var (key, node) in row)
        {
            var column = table.Find(key) ?? throw ApiException.BadRequest($"no column \"{key}\"");
            values[column.Name] = TableValues.FromJson(column, node);
        }
        foreach (var key in table.Keys)
        {
            if (!values.TryGetValue(key.Name, out var value) || value == null) throw ApiException.BadRequest($"the key \"{key.Name}\" is missing");
        }
        foreach (var column in table.Columns) values.TryAdd(column.Name, null);
        return values;
    }

    /// <summary>The highest points a ranking row may hold; a higher claim is cut to it.</summary>
    public const long MaxRankingPoints = 1_000_000_000_000;

    /// <summary>A ranking row shows the caller's own name (the account row's, else the sign-in's), never one from the body, and sane points.</summary>
    private static async Task TakeRankingFromCaller(DbSession session, Caller caller, Dictionary<string, object?> row)
    {
        var stored = await session.ScalarAsync("SELECT name FROM account WHERE account_id = @p0", caller.AccountId) as string;
        row["account_name"] = string.IsNullOrEmpty(stored) ? caller.Name ?? "" : stored;
        if (row["points"] is long points) row["points"] = Math.Clamp(points, 0, MaxRankingPoints);
    }

    /// <summary>A blocked account may still read its rows, but writes nothing.</summary>
    public static async Task RefuseBlocked(DbSession session, ServerContext server, Caller caller)
    {
        var locked = await session.ScalarAsync("SELECT is_locked FROM account WHERE account_id = @p0", caller.AccountId);
        if (server.Dialect.Read(locked, ColumnKind.Flag) is true) throw ApiException.Forbidden("the account is blocked");
    }

    public static async Task UpsertRow(DbSession session, ServerContext server, TableDefinition table, Dictionary<string, object?> row)
    {
        if (table == TableCatalog.Account)
        {
            row["created_time"] = server.Now;
            row["is_locked"] = false;
        }
        var names = table.Columns.Select(c => c.Name).ToList();
        var sql = new StringBuilder("INSERT INTO ").Append(table.Name).Append(" (").Append(string.Join(", ", names)).Append(") VALUES (")
            .Append(string.Join(", ", names.Select((_, i) => "@p" + i))).Append(") ON CONFLICT (")
            .Append(string.Join(", ", table.Keys.Select(k => k.Name))).Append(')');
        var updated = table.Columns.Where(c => !c.IsKey && !table.ServerKept.Contains(c.Name)).Select(c => c.Name + " = excluded." + c.Name).ToList();
        sql.Append(updated.Count == 0 ? " DO NOTHING" : " DO UPDATE SET " + string.Join(", ", updated));
        await session.ExecuteAsync(sql.ToString(), names.Select(n => row[n]).ToArray());
    }

    /// <summary>A player's mail write marks it read; every other field is the server's and must come back as stored.</summary>
    private static async Task UpdateMail(DbSession session, ServerContext server, TableDefinition table, Dictionary<string, object?> row)
    {
        var names = table.ServerOnly.ToList();
        var stored = await session.ListAsync("SELECT " + string.Join(", ", names) + " FROM mailbox WHERE mail_id = @p0", reader =>
        {
            var values = new Dictionary<string, object?>();
            for (int i = 0; i < names.Count; i++) values[names[i]] = server.Dialect.Read(reader.GetValue(i), table.Find(names[i])!.Kind);
            return values;
        }, row["mail_id"]);
        if (stored.Count == 0 || !Equals(stored[0]["account_id"], row["account_id"])) throw ApiException.Forbidden("mails are made by the server");
        foreach (var name in names)
        {
            if (!Equals(Normal(stored[0][name]), Normal(row[name]))) throw ApiException.Forbidden($"\"{name}\" is kept by the server");
        }
        await session.ExecuteAsync("UPDATE mailbox SET is_read = @p0 WHERE mail_id = @p1", row["is_read"] ?? false, row["mail_id"]);
    }

    private static object? Normal(object? value) => value is string { Length: 0 } ? null : value is false ? null : value;

    private static async Task Delete(HttpContext context, ServerContext server, string name)
    {
        var table = Find(name);
        // A signed-out device may read its own test-device entry: a listed device unlocks the tester tools without an account.
        var caller = table == TableCatalog.TestDevice ? await server.Callers.GetAsync(context) : await server.Callers.RequireAccountAsync(context);
        if (!caller.IsSignedIn && caller.DeviceId == null) throw ApiException.Unauthorized();
        var query = TableQuery.Parse(table, context.Request.Query);
        if (query.FilterCount == 0) throw ApiException.BadRequest("a delete needs a filter");
        if (query.OrderBy != null || query.Limit != null || query.ExactCount) throw ApiException.BadRequest("a delete takes only filters");
        if (table.Access is TableAccess.ReadOnly or TableAccess.SelfOnly || table.OwnerColumn == null)
            throw ApiException.Forbidden("this table is written by the server");
        query.AddCondition(table.OwnerColumn + " = @p{0}", caller.AccountId);
        if (table.Access == TableAccess.Mailbox) query.AddCondition("can_delete = @p{0}", true);
        int deleted = await server.Database.InTransactionAsync(async session =>
        {
            await RefuseBlocked(session, server, caller);
            return await session.ExecuteAsync(query.DeleteSql(), query.Values.ToArray());
        });
        context.Response.Headers[CountHeader] = deleted.ToString(System.Globalization.CultureInfo.InvariantCulture);
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }
}
