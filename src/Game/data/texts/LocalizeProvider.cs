using System.Globalization;
using Engine.Assets;
using Engine.Logging;

namespace Game.Data.Texts;

/// <summary>Loads the text asset of each category of the current culture on its first lookup and keeps it until the culture changes.</summary>
/// <remarks>
/// A category whose asset is missing is remembered as missing: it is looked for once and reported once per
/// culture, and every lookup in it gives the empty text. Main thread only.
/// </remarks>
public sealed class LocalizeProvider
{
    /// <summary>The asset folder that holds one folder per culture.</summary>
    public const string RootFolder = "LocalizationData";

    private readonly Localization localization;
    private readonly Dictionary<string, LanguageData?> data = new(StringComparer.Ordinal);

    public LocalizeProvider(Localization localization) => this.localization = localization;

    /// <summary>The text under <paramref name="key"/> in <paramref name="category"/>, as stored; the empty text (and a log line) when there is none.</summary>
    public string Get(string category, string key)
    {
        if (string.IsNullOrEmpty(category))
        {
            Debug.LogWarning($"Key is not exist: {category}-{key} no category was given");
            return "";
        }
        if (!data.TryGetValue(category, out var asset))
        {
            asset = Load(category);
            data.Add(category, asset);
            if (asset == null)
            {
                Debug.LogWarning($"Key is not exist: {category}-{key} there are no texts of this category at " +
                    $"'{PathOf(localization.localCultureInfo, category)}'; its lookups give empty texts until the language changes");
                return "";
            }
        }
        // Reported once, when the category was found missing.
        if (asset == null) return "";
        if (key != null && asset.data.TryGetValue(key, out var text) && text != null) return text;
        Debug.LogWarning($"Key is not exist: {category}-{key} no text under this key for \"{localization.localCultureInfo.Name}\"");
        return "";
    }

    /// <summary>Reads the asset of <paramref name="category"/> for the current culture; null when there is none.</summary>
    /// <exception cref="ArgumentException">The category is empty.</exception>
    /// <exception cref="InvalidOperationException">The category is already loaded.</exception>
    public LanguageData? Load(string category)
    {
        if (string.IsNullOrEmpty(category)) throw new ArgumentException("category is empty", nameof(category));
        if (data.ContainsKey(category)) throw new InvalidOperationException("category is exist: " + category);
        return Resources.Load<LanguageData>(PathOf(localization.localCultureInfo, category));
    }

    /// <summary>Whether <paramref name="category"/> was looked up for the current culture (also when its asset was missing).</summary>
    public bool IsContain(string category) => !string.IsNullOrEmpty(category) && data.ContainsKey(category);

    /// <summary>Forgets every loaded category.</summary>
    public void ClearData() => data.Clear();

    /// <summary>"zhcn" for zh-CN: the culture's name in lower case without "-".</summary>
    public static string CultureFolder(CultureInfo culture) =>
        culture.Name.ToLowerInvariant().Replace("-", "", StringComparison.Ordinal);

    /// <summary>"LocalizationData/en/common": the asset path of a category's texts in a culture.</summary>
    public static string PathOf(CultureInfo culture, string category) =>
        RootFolder + "/" + CultureFolder(culture) + "/" + category;
}
