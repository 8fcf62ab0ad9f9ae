using Server.Data;

namespace Server.Tables;

/// <summary>One column of a game table: its name, kind and whether it is part of the key.</summary>
public sealed record TableColumn(string Name, ColumnKind Kind, bool IsKey = false);
