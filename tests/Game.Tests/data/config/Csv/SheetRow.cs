/*
 * Holds one record read from a sheet and prints it as the compact text that the reader tests
 * compare.
 */
namespace Game.Tests.Data.Config.Csv;

/// <summary>A table row with every kind of field a sheet fills.</summary>
public sealed class SheetRow
{
    public int id;
    public string name = "unset";
    public SheetShape kind;
    public int[]? amounts;
    public SheetPart[]? parts;

    public override string ToString()
    {
        // An absent list prints as "null" and an empty one as nothing, so tests can tell them
        // apart.
        string amountText = amounts == null ? "null" : string.Join(",", amounts);
        string partText = parts == null ? "null" : string.Join(";", parts.Select(p => $"{p.partId}/{p.weight.ToString(System.Globalization.CultureInfo.InvariantCulture)}"));
        return $"{id}:{name}:{kind}:[{amountText}]:({partText})";
    }
}
