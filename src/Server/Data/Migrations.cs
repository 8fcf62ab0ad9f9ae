/*
 * Brings the database schema up to the version this code knows. RunAsync takes a lock, reads the
 * highest number in schema_version, then runs each later entry of Steps and records it.
 * CreateTables is step 1: it turns the table catalog into SQL through CreateTable and adds the
 * server's own tables and indexes. The dialect supplies column types, so one step serves both
 * databases.
 */
using System.Text;
using Server.Tables;

namespace Server.Data;

/// <summary>The numbered schema steps; at start-up the missing ones run in order, all in one transaction.</summary>
public static class Migrations
{
    /// <summary>
    /// Server processes sharing a PostgreSQL database must use the same number, or they would not
    /// wait for each other.
    /// </summary>
    private const int MigrationLock = 7001;

    /// <summary>Each step's statements for a dialect; a step is never changed once shipped, only new ones added.</summary>
    private static readonly Func<Dialect, string[]>[] Steps = [CreateTables];

    /// <summary>
    /// Version n is Steps[n - 1], so the array's length is also the newest version. Reordering or
    /// removing entries would change what recorded numbers mean.
    /// </summary>
    public static int Latest => Steps.Length;

    public static async Task RunAsync(Database database)
    {
        var dialect = database.Dialect;
        await database.InTransactionAsync(async session =>
        {
            // Must come before the version is read: otherwise two servers starting together could
            // both see 0 and both create the tables. PostgreSQL holds this lock until the
            // transaction ends, so the second server then reads the version the first one
            // committed.
            await session.SerialLockAsync(dialect, MigrationLock);
            await session.ExecuteAsync($"CREATE TABLE IF NOT EXISTS schema_version (version {dialect.TypeOf(ColumnKind.Int)} PRIMARY KEY, applied_time {dialect.TypeOf(ColumnKind.Long)} NOT NULL)");
            long current = await session.LongAsync("SELECT COALESCE(MAX(version), 0) FROM schema_version");
            // An empty schema_version gives 0, so the loop starts at version 1 and runs Steps[0].
            // A database already at the latest version, or beyond it, skips the loop.
            for (int version = (int)current + 1; version <= Steps.Length; version++)
            {
                foreach (var statement in Steps[version - 1](dialect)) await session.ExecuteAsync(statement);
                // Recorded in the same transaction as the step's statements. Both databases can
                // roll back table creation, so a failure leaves neither a half-made schema nor a
                // version that claims it.
                await session.ExecuteAsync("INSERT INTO schema_version (version, applied_time) VALUES (@p0, @p1)", version,
                    DateTimeOffset.UtcNow.ToUnixTimeSeconds());
            }
        });
    }

    private static string[] CreateTables(Dialect d)
    {
        string text = d.TypeOf(ColumnKind.Text), integer = d.TypeOf(ColumnKind.Int), big = d.TypeOf(ColumnKind.Long), flag = d.TypeOf(ColumnKind.Flag);
        // Catalog tables come first because the indexes below name some, such as ranking, that
        // this list does not create. The catalog is read as it stands when the step runs, so a
        // database already at version 1 gets nothing from a later change to it; that takes a new
        // step.
        var statements = TableCatalog.All.Select(t => CreateTable(d, t)).ToList();
        statements.AddRange(
        [
            "CREATE INDEX ranking_board ON ranking (ranking_mode, stage, points)",
            "CREATE INDEX travel_ranking_group ON travel_ranking (group_id, points)",
            "CREATE INDEX dungeon_ranking_league ON dungeon_ranking (league, points)",
            "CREATE INDEX mailbox_owner ON mailbox (account_id, expired_time)",
            $"CREATE TABLE local_account (account_id {text} PRIMARY KEY, email {text} NOT NULL UNIQUE, name {text} NOT NULL, password_hash {text} NOT NULL, created_time {big} NOT NULL)",
            $"CREATE TABLE sign_in_token (token_hash {text} PRIMARY KEY, owner {text} NOT NULL, is_device {flag} NOT NULL, device_id {text}, expires_time {big} NOT NULL, revoked {flag} NOT NULL)",
            $"CREATE TABLE document (collection {text} NOT NULL, id {text} NOT NULL, data {text} NOT NULL, seq {big} NOT NULL, first_seq {big} NOT NULL, created_time {big} NOT NULL, updated_time {big} NOT NULL, PRIMARY KEY (collection, id))",
            "CREATE INDEX document_feed ON document (collection, seq)",
            "CREATE INDEX document_order ON document (seq)",
            $"CREATE TABLE stored_file (name {text} PRIMARY KEY, content {d.BytesType} NOT NULL, updated_time {big} NOT NULL)",
            $"CREATE TABLE analytics_event (id {d.AutoKey}, owner {text} NOT NULL, name {text} NOT NULL, parameters {text} NOT NULL, received_time {big} NOT NULL)",
            $"CREATE TABLE staff_credential (email {text} PRIMARY KEY, salt {text} NOT NULL, hash {text} NOT NULL, iterations {integer} NOT NULL, updated_time {big} NOT NULL)",
            $"CREATE TABLE receipt_ledger (receipt_id {text} PRIMARY KEY, product_id {text} NOT NULL, owner {text} NOT NULL, price {text} NOT NULL, created_time {big} NOT NULL, consumed {flag} NOT NULL, consumed_time {big})",
            "CREATE INDEX receipt_owner ON receipt_ledger (owner, consumed)",
            $"CREATE TABLE audit_log (id {d.AutoKey}, logged_time {big} NOT NULL, actor {text} NOT NULL, action {text} NOT NULL, detail {text} NOT NULL)",
            $"CREATE TABLE mail_take (account_id {text} NOT NULL, global_mail_id {text} NOT NULL, taken_time {big} NOT NULL, PRIMARY KEY (account_id, global_mail_id))",
            $"CREATE TABLE server_setting (name {text} PRIMARY KEY, value {text} NOT NULL)",
        ]);
        return statements.ToArray();
    }

    /// <summary>
    /// A table t with a text key a and a long b gives, on SQLite, "CREATE TABLE t (a TEXT, b
    /// INTEGER, PRIMARY KEY (a))". Names go into the SQL as they are, so they must come from code
    /// and never from a request.
    /// </summary>
    private static string CreateTable(Dialect d, TableDefinition table)
    {
        var sql = new StringBuilder("CREATE TABLE ").Append(table.Name).Append(" (");
        // Each column leaves a trailing comma, which the PRIMARY KEY clause then needs. A table
        // must have at least one key, since an empty key list is not valid SQL.
        foreach (var column in table.Columns) sql.Append(column.Name).Append(' ').Append(d.TypeOf(column.Kind)).Append(", ");
        sql.Append("PRIMARY KEY (").Append(string.Join(", ", table.Keys.Select(k => k.Name))).Append("))");
        return sql.ToString();
    }
}
