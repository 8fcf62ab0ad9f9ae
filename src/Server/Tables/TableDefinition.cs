namespace Server.Tables;

/// <summary>One game table: its columns in order, the key, who owns a row and what a client may do with it.</summary>
public sealed class TableDefinition
{
    private readonly Dictionary<string, TableColumn> byName;

    public TableDefinition(string name, TableAccess access, params TableColumn[] columns)
    {
        Name = name;
        Access = access;
        Columns = columns;
        byName = columns.ToDictionary(c => c.Name, StringComparer.Ordinal);
        Keys = columns.Where(c => c.IsKey).ToArray();
        OwnerColumn = byName.ContainsKey("account_id") ? "account_id" : null;
    }

    public string Name { get; }

    public TableAccess Access { get; }

    public IReadOnlyList<TableColumn> Columns { get; }

    public IReadOnlyList<TableColumn> Keys { get; }

    /// <summary>The column naming the player a row belongs to, when the table has one.</summary>
    public string? OwnerColumn { get; }

    /// <summary>For <see cref="TableAccess.SelfOnly"/>: the column compared with the caller's e-mail or device.</summary>
    public string? SelfColumn { get; init; }

    /// <summary>Columns the server keeps: a client's value for them is ignored and the stored (or the server's) value kept.</summary>
    public IReadOnlySet<string> ServerKept { get; init; } = new HashSet<string>();

    /// <summary>Columns a client may never change on an existing row, nor set on a new one (403 when it tries).</summary>
    public IReadOnlySet<string> ServerOnly { get; init; } = new HashSet<string>();

    public TableColumn? Find(string column) => byName.GetValueOrDefault(column);
}
