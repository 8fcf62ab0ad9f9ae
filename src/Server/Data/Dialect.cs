using System.Data.Common;

namespace Server.Data;

/// <summary>What differs between the databases the server runs on; every statement elsewhere is written once for both.</summary>
public abstract class Dialect
{
    public abstract string Name { get; }

    public abstract DbConnection CreateConnection();

    /// <summary>Column type of a 64-bit integer, a text, a flag.</summary>
    public abstract string TypeOf(ColumnKind kind);

    /// <summary>Column type of raw bytes.</summary>
    public abstract string BytesType { get; }

    /// <summary>A column definition of a server-made increasing key.</summary>
    public abstract string AutoKey { get; }

    /// <summary>Run first inside a transaction that must not run beside another writer of the same kind.</summary>
    public abstract string SerialLock(int lockId);

    /// <summary>When set, transactions of this process take turns through it before they start (one writer at a time).</summary>
    public virtual SemaphoreSlim? WriterGate => null;

    /// <summary>Run on each new connection before use.</summary>
    public virtual void Prepare(DbConnection connection)
    {
    }

    /// <summary>A value read from the database as the column's kind.</summary>
    public virtual object? Read(object? value, ColumnKind kind)
    {
        if (value == null || value is DBNull) return null;
        return kind switch
        {
            ColumnKind.Int => Convert.ToInt32(value),
            ColumnKind.Long => Convert.ToInt64(value),
            ColumnKind.Flag => value is bool b ? b : Convert.ToInt64(value) != 0,
            _ => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture),
        };
    }
}
