using Npgsql;

namespace Server.Tests;

/// <summary>The databases the server tests run on: SQLite always, PostgreSQL when GAME_TEST_POSTGRES holds a connection string.</summary>
public static class TestDatabases
{
    public const string Sqlite = "sqlite";
    public const string Postgres = "postgres";
    public const string Variable = "GAME_TEST_POSTGRES";

    public static string? PostgresConnection => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } text ? text : null;

    public static TheoryData<string> All()
    {
        var data = new TheoryData<string> { Sqlite };
        if (PostgresConnection != null) data.Add(Postgres);
        return data;
    }

    /// <summary>A connection string to a fresh schema of its own, so tests never see each other's rows.</summary>
    public static string NewPostgresSchema()
    {
        string schema = "test_" + Guid.NewGuid().ToString("N");
        using (var connection = new NpgsqlConnection(PostgresConnection))
        {
            connection.Open();
            using var create = new NpgsqlCommand($"CREATE SCHEMA {schema}", connection);
            create.ExecuteNonQuery();
        }
        return new NpgsqlConnectionStringBuilder(PostgresConnection) { SearchPath = schema }.ToString();
    }
}
