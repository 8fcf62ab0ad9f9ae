using Engine.Assets;
using Newtonsoft.Json.Linq;

namespace Game.Data.Config.Checks;

/// <summary>Reads the keys of the text assets "LocalizationData/&lt;language&gt;/&lt;category&gt;" as JSON: every "keys" list in them.</summary>
/// <remarks>Only the key lists are read, so the check does not depend on the rest of the text asset's layout.</remarks>
public sealed class LocalizationKeys : ITextKeySource
{
    private static readonly string[] Categories =
        { "common", "equipment", "hero", "map", "passive", "settings", "shop", "skill", "stats", "talent", "quest", "collection", "enemy", "email" };

    private readonly Dictionary<string, HashSet<string>> byLanguage = new(StringComparer.Ordinal);

    public bool HasKey(string language, string key) => KeysOf(language).Contains(key);

    private HashSet<string> KeysOf(string language)
    {
        if (byLanguage.TryGetValue(language, out var keys)) return keys;
        keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var category in Categories)
        {
            var text = ResLoader.Load<TextAsset>("LocalizationData/" + language + "/" + category)?.text;
            if (string.IsNullOrWhiteSpace(text)) continue;
            try
            {
                foreach (var list in JToken.Parse(text).SelectTokens("..keys"))
                    foreach (var item in list.Children())
                        if (item.Type == JTokenType.String) keys.Add((string)item!);
            }
            catch (Newtonsoft.Json.JsonException)
            {
                // A damaged text asset holds no keys; the check then reports each missing key.
            }
        }
        byLanguage.Add(language, keys);
        return keys;
    }
}
