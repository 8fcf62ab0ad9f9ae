/*
 * Maps a device language to the .NET culture whose name decides which text folder is read. The map
 * is built once, when the type is initialized, and is read-only from then on, so lookups share it
 * without changing anything. Both lookup overloads end in the two-argument one, which answers from
 * the map or logs a warning and hands back the caller's default. The culture names matter beyond
 * this class: LocalizeProvider.CultureFolder turns "zh-CN" into the folder "zhcn", so changing a
 * name here also changes the asset path.
 */
using System.Globalization;
using Engine.Device;
using Engine.Logging;

namespace Game.Data.Texts;

/// <summary>The culture of each device language, and the default culture "en".</summary>
public static class Locale
{
    /// <summary>The culture a fresh <see cref="Localization"/> speaks, and the answer for a language without a culture.</summary>
    public static readonly CultureInfo DefaultCultureInfo = CultureInfo.GetCultureInfo("en");

    /// <summary>The culture of every device language but <see cref="SystemLanguage.Unknown"/>: 42 entries.</summary>
    public static readonly IReadOnlyDictionary<SystemLanguage, CultureInfo> Languages = Build();

    /// <summary>The culture of <paramref name="language"/>, or "en" with a warning when it has none.</summary>
    public static CultureInfo GetCultureInfoByLanguage(SystemLanguage language) =>
        GetCultureInfoByLanguage(language, DefaultCultureInfo);

    /// <summary>The culture of <paramref name="language"/>, or <paramref name="defaultCulture"/> with a warning when it has none.</summary>
    public static CultureInfo GetCultureInfoByLanguage(SystemLanguage language, CultureInfo defaultCulture)
    {
        // Unknown has no entry in the map, so without this check it would still get the default,
        // but with the less exact warning below.
        if (language == SystemLanguage.Unknown)
        {
            Debug.LogWarning("The system language of this application is Unknown");
            return defaultCulture;
        }
        // Chinese and ChineseSimplified both give zh-CN, so a culture cannot be traced back to a
        // single language.
        if (Languages.TryGetValue(language, out var culture)) return culture;
        Debug.LogWarning("The system language of this application cannot be found!");
        return defaultCulture;
    }

    private static IReadOnlyDictionary<SystemLanguage, CultureInfo> Build()
    {
        var names = new (SystemLanguage Language, string Culture)[]
        {
            (SystemLanguage.Afrikaans, "af"),
            (SystemLanguage.Arabic, "ar"),
            (SystemLanguage.Basque, "eu"),
            (SystemLanguage.Belarusian, "be"),
            (SystemLanguage.Bulgarian, "bg"),
            (SystemLanguage.Catalan, "ca"),
            (SystemLanguage.Chinese, "zh-CN"),
            (SystemLanguage.ChineseSimplified, "zh-CN"),
            (SystemLanguage.ChineseTraditional, "zh-TW"),
            (SystemLanguage.Czech, "cs"),
            (SystemLanguage.Danish, "da"),
            (SystemLanguage.Dutch, "nl"),
            (SystemLanguage.English, "en"),
            (SystemLanguage.Estonian, "et"),
            (SystemLanguage.Faroese, "fo"),
            (SystemLanguage.Finnish, "fi"),
            (SystemLanguage.French, "fr"),
            (SystemLanguage.German, "de"),
            (SystemLanguage.Greek, "el"),
            (SystemLanguage.Hebrew, "he"),
            (SystemLanguage.Hungarian, "hu"),
            (SystemLanguage.Icelandic, "is"),
            (SystemLanguage.Indonesian, "id"),
            (SystemLanguage.Italian, "it"),
            (SystemLanguage.Japanese, "ja"),
            (SystemLanguage.Korean, "ko"),
            (SystemLanguage.Latvian, "lv"),
            (SystemLanguage.Lithuanian, "lt"),
            (SystemLanguage.Norwegian, "no"),
            (SystemLanguage.Polish, "pl"),
            (SystemLanguage.Portuguese, "pt"),
            (SystemLanguage.Romanian, "ro"),
            (SystemLanguage.Russian, "ru"),
            (SystemLanguage.SerboCroatian, "hr"),
            (SystemLanguage.Slovak, "sk"),
            (SystemLanguage.Slovenian, "sl"),
            (SystemLanguage.Spanish, "es"),
            (SystemLanguage.Swedish, "sv"),
            (SystemLanguage.Thai, "th"),
            (SystemLanguage.Turkish, "tr"),
            (SystemLanguage.Ukrainian, "uk"),
            (SystemLanguage.Vietnamese, "vi"),
        };
        var map = new Dictionary<SystemLanguage, CultureInfo>(names.Length);
        // Add throws on a language listed twice, and GetCultureInfo throws on a name it rejects.
        // Either one fails the type's static initialization, which makes DefaultCultureInfo
        // unusable too, so a bad row breaks more than its own language.
        foreach (var (language, culture) in names) map.Add(language, CultureInfo.GetCultureInfo(culture));
        // The wrapper keeps callers from casting the result back to a dictionary and changing it.
        return map.AsReadOnly();
    }
}
