namespace Server.Load;

/// <summary>How a load run goes: how many clients, how many rounds of the mix each, against which server.</summary>
public sealed class LoadOptions
{
    public int Clients { get; set; } = 200;

    /// <summary>Rounds of the mix (board read, ranking upsert, mail fetch, chat message) per client.</summary>
    public int Rounds { get; set; } = 20;

    /// <summary>A running server's address; empty to start one in-process on a temporary folder.</summary>
    public string? Server { get; set; }

    /// <summary>A PostgreSQL connection string for the in-process server; empty for SQLite.</summary>
    public string? Database { get; set; }
}
