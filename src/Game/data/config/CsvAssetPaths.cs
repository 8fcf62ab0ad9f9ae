using System.Reflection;

namespace Game.Data.Config;

/// <summary>Finds a <see cref="CsvAssetDir"/> constant by its exact name.</summary>
internal static class CsvAssetPaths
{
    // Read once: only the first load of each table asks.
    private static readonly Dictionary<string, string> paths = Read();

    public static bool TryGet(string name, out string path) => paths.TryGetValue(name, out path!);

    private static Dictionary<string, string> Read()
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var field in typeof(CsvAssetDir).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (field.IsLiteral && field.GetRawConstantValue() is string value) map[field.Name] = value;
        return map;
    }
}
