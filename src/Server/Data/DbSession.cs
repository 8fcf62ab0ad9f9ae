using System.Data.Common;

namespace Server.Data;

/// <summary>One open connection, maybe inside a transaction, with commands whose values are all parameters.</summary>
public sealed class DbSession
{
    public DbSession(DbConnection connection, DbTransaction? transaction)
    {
        Connection = connection;
        Transaction = transaction;
    }

    public DbConnection Connection { get; }

    public DbTransaction? Transaction { get; }

    /// <summary>A command of <paramref name="sql"/> whose "@p0", "@p1", ... are bound to <paramref name="values"/> in order.</summary>
    public DbCommand Command(string sql, params object?[] values)
    {
        var command = Connection.CreateCommand();
        command.Transaction = Transaction;
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = "@p" + i;
            parameter.Value = values[i] ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return command;
    }

    public async Task<int> ExecuteAsync(string sql, params object?[] values)
    {
        await using var command = Command(sql, values);
        return await command.ExecuteNonQueryAsync();
    }

    public async Task<object?> ScalarAsync(string sql, params object?[] values)
    {
        await using var command = Command(sql, values);
        var value = await command.ExecuteScalarAsync();
        return value is DBNull ? null : value;
    }

    public async Task<long> LongAsync(string sql, params object?[] values) => Convert.ToInt64(await ScalarAsync(sql, values) ?? 0L);

    /// <summary>Every row of the query, each read by <paramref name="read"/>.</summary>
    public async Task<List<T>> ListAsync<T>(string sql, Func<DbDataReader, T> read, params object?[] values)
    {
        await using var command = Command(sql, values);
        await using var reader = await command.ExecuteReaderAsync();
        var rows = new List<T>();
        while (await reader.ReadAsync()) rows.Add(read(reader));
        return rows;
    }

    /// <summary>Runs the dialect's lock for <paramref name="lockId"/>, so writers of that kind take turns.</summary>
    public async Task SerialLockAsync(Dialect dialect, int lockId)
    {
        string sql = dialect.SerialLock(lockId);
        if (sql.Length > 0) await ExecuteAsync(sql);
    }
}
