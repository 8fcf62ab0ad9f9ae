namespace Game.Data.Config.Csv;

/// <summary>Rows of this type are a plain list that no lookup keys: their sheet may repeat the first column.</summary>
/// <remarks>Every other table's first column is its key, and the import refuses a key given twice.</remarks>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class CsvUnkeyedAttribute : Attribute
{
}
