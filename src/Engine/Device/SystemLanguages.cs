/*
 * Looks up the language part of a culture name, the text before the first hyphen, in a fixed
 * table. Chinese is settled before the table is read, because its answer depends on the script or
 * region parts that follow. Names the table does not cover give Unknown rather than an exception.
 */
using System.Globalization;

namespace Engine.Device;

/// <summary>Maps a culture of the operating system to the device language the game knows.</summary>
public static class SystemLanguages
{
    /// <summary>
    /// Several codes may lead to one language: the older "iw" and "in" stand beside "he" and "id",
    /// and "sr", "hr", "bs" and "sh" share one value. "zh" is absent because FromCulture answers it
    /// first.
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> ByLanguageCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = SystemLanguage.Afrikaans,
        ["ar"] = SystemLanguage.Arabic,
        ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian,
        ["bg"] = SystemLanguage.Bulgarian,
        ["ca"] = SystemLanguage.Catalan,
        ["cs"] = SystemLanguage.Czech,
        ["da"] = SystemLanguage.Danish,
        ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English,
        ["et"] = SystemLanguage.Estonian,
        ["fo"] = SystemLanguage.Faroese,
        ["fi"] = SystemLanguage.Finnish,
        ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek,
        ["he"] = SystemLanguage.Hebrew,
        ["iw"] = SystemLanguage.Hebrew,
        ["hu"] = SystemLanguage.Hungarian,
        ["is"] = SystemLanguage.Icelandic,
        ["id"] = SystemLanguage.Indonesian,
        ["in"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["lv"] = SystemLanguage.Latvian,
        ["lt"] = SystemLanguage.Lithuanian,
        ["no"] = SystemLanguage.Norwegian,
        ["nb"] = SystemLanguage.Norwegian,
        ["nn"] = SystemLanguage.Norwegian,
        ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian,
        ["ru"] = SystemLanguage.Russian,
        ["sr"] = SystemLanguage.SerboCroatian,
        ["hr"] = SystemLanguage.SerboCroatian,
        ["bs"] = SystemLanguage.SerboCroatian,
        ["sh"] = SystemLanguage.SerboCroatian,
        ["sk"] = SystemLanguage.Slovak,
        ["sl"] = SystemLanguage.Slovenian,
        ["es"] = SystemLanguage.Spanish,
        ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
    };

    /// <summary>
    /// Compared with whole parts of the name, ignoring case, so "zh-TW" and "zh-Hant" each match on
    /// their second part.
    /// </summary>
    private static readonly string[] TraditionalChineseMarkers = ["Hant", "TW", "HK", "MO", "CHT"];

    /// <summary>The device language of <paramref name="culture"/>; <see cref="SystemLanguage.Unknown"/> when the game has none for it.</summary>
    /// <remarks>
    /// Chinese is split by script: traditional for "Hant" and the regions that write it, simplified
    /// otherwise (the script a bare "zh" implies), so <see cref="SystemLanguage.Chinese"/> never comes out.
    /// </remarks>
    public static SystemLanguage FromCulture(CultureInfo culture)
    {
        var name = culture.Name;
        // The invariant culture has an empty name and so no language to look up.
        if (name.Length == 0) return SystemLanguage.Unknown;
        var parts = name.Split('-');
        var language = parts[0];
        if (language.Equals("zh", StringComparison.OrdinalIgnoreCase))
        {
            // Starts after the language part. "zh-Hant-TW" stops at "Hant"; "zh-Hans-CN" matches
            // no marker and falls through to simplified.
            foreach (var part in parts.AsSpan(1))
                if (TraditionalChineseMarkers.Contains(part, StringComparer.OrdinalIgnoreCase))
                    return SystemLanguage.ChineseTraditional;
            return SystemLanguage.ChineseSimplified;
        }
        // The region plays no part here: "pt-BR" and "pt-PT" both look up "pt" and give
        // Portuguese.
        return ByLanguageCode.TryGetValue(language, out var found) ? found : SystemLanguage.Unknown;
    }
}
