using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Server.Store;

/// <summary>The products the shipped pack tables sell, and which of them are duration packs (or their renewals).</summary>
public sealed class ProductCatalog
{
    public const string DurationPackTable = "DurationPack";
    private readonly HashSet<string> products = new(StringComparer.Ordinal);
    private readonly Dictionary<string, DurationPackRow> durationRows = new(StringComparer.Ordinal);
    private readonly List<DurationPackRow> durationPacks = new();

    /// <summary>Reads every pack table (rows with store product ids) under "Collection" of <paramref name="assetsDirectory"/>.</summary>
    public static ProductCatalog Load(string assetsDirectory)
    {
        var catalog = new ProductCatalog();
        string collection = Path.Combine(assetsDirectory, "Collection");
        if (!Directory.Exists(collection)) return catalog;
        foreach (var file in Directory.EnumerateFiles(collection, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            if (document.RootElement.ValueKind != JsonValueKind.Object ||
                !document.RootElement.TryGetProperty("dataGroups", out var rows) || rows.ValueKind != JsonValueKind.Array) continue;
            string table = Path.GetFileNameWithoutExtension(file);
            foreach (var row in rows.EnumerateArray()) catalog.AddRow(table, row);
        }
        return catalog;
    }

    private void AddRow(string table, JsonElement row)
    {
        if (row.ValueKind != JsonValueKind.Object || !row.TryGetProperty("googleProductId", out _) || !row.TryGetProperty("id", out var idElement)) return;
        int id = idElement.GetInt32();
        var ids = new List<string>();
        foreach (var field in (string[])["googleProductId", "googleProductIdPremium", "appleProductId"])
        {
            if (row.TryGetProperty(field, out var value) && value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 } text) ids.Add(text);
        }
        // A row without its own product ids sells as the row class in snake case, "_" and the id.
        if (ids.Count == 0) ids.Add(SnakeCase(table + "Model") + "_" + id.ToString(CultureInfo.InvariantCulture));
        DurationPackRow? pack = null;
        if (table == DurationPackTable)
        {
            pack = new DurationPackRow(id, Number(row, "duration"), Number(row, "renewPackId"));
            durationPacks.Add(pack);
        }
        foreach (var product in ids)
        {
            products.Add(product);
            if (pack != null) durationRows.TryAdd(product, pack);
        }
    }

    private static int Number(JsonElement row, string name) =>
        row.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number ? value.GetInt32() : 0;

    public bool IsListed(string productId) => products.Contains(productId);

    public int Count => products.Count;

    /// <summary>
    /// For a product of a duration-pack row: the pack it activates or extends, and that pack's row. Buying the renewal
    /// row of an active pack extends the pack that names it as its renewal, as the pack screen sells it.
    /// </summary>
    public DurationPackRow? DurationPackOf(string productId)
    {
        if (!durationRows.TryGetValue(productId, out var row)) return null;
        var main = durationPacks.FirstOrDefault(p => p.RenewPackId == row.Id && p.Id != row.Id);
        return main ?? row;
    }

    private static string SnakeCase(string name)
    {
        var text = new StringBuilder();
        for (int i = 0; i < name.Length; i++)
        {
            if (char.IsUpper(name[i]) && i > 0) text.Append('_');
            text.Append(char.ToLowerInvariant(name[i]));
        }
        return text.ToString();
    }
}
