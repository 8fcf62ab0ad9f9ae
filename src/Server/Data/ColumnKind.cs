namespace Server.Data;

/// <summary>The kinds of value a table column holds.</summary>
public enum ColumnKind
{
    Text,
    Int,
    Long,
    Flag,
}
