namespace Server.Tables;

/// <summary>What a signed-in player may do with a table over HTTP; everything else the server's own steps do.</summary>
public enum TableAccess
{
    /// <summary>Read any row; write only rows whose owner column is the caller.</summary>
    ReadAllWriteOwn,

    /// <summary>Read any row; no client writes (the server's procedures write).</summary>
    ReadOnly,

    /// <summary>Read and delete only the caller's rows; client upserts change only what the player may change.</summary>
    Mailbox,

    /// <summary>No reads; the caller's own row may be written.</summary>
    WriteOwn,

    /// <summary>Only rows whose <see cref="TableDefinition.SelfColumn"/> equals the caller's e-mail (or device id); no writes.</summary>
    SelfOnly,
}
