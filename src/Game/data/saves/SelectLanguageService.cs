using System.Globalization;
using Engine.Device;

namespace Game.Data.Saves;

/// <summary>The languages the game offers, in the order the language screen lists them.</summary>
/// <remarks>The list is also the set of supported languages: a device language outside it is never adopted.</remarks>
public static class SelectLanguageService
{
    /// <summary>Bus event (no payload) emitted when the stored language changes; language-bound labels listen to it.</summary>
    public const string SettingLanguageChanged = "SettingLanguageChanged";

    /// <summary>The sixteen offered languages, in screen order.</summary>
    public static readonly IReadOnlyList<Language> systemLanguages = new List<Language>
    {
        new("en", "English", SystemLanguage.English),
        new("vi", "Tiếng Việt", SystemLanguage.Vietnamese),
        new("pt", "Português", SystemLanguage.Portuguese),
        new("th", "ไทย", SystemLanguage.Thai),
        new("zhcn", "简体中文", SystemLanguage.ChineseSimplified),
        new("ko", "한국어", SystemLanguage.Korean),
        new("ja", "日本語", SystemLanguage.Japanese),
        new("de", "Deutsch", SystemLanguage.German),
        new("it", "Italia", SystemLanguage.Italian),
        new("es", "Español", SystemLanguage.Spanish),
        new("id", "Indonesia", SystemLanguage.Indonesian),
        new("ru", "Русский", SystemLanguage.Russian),
        new("fr", "Français", SystemLanguage.French),
        new("tr", "Türkiye", SystemLanguage.Turkish),
        new("pl", "Język polski", SystemLanguage.Polish),
        new("nl", "Nederlands", SystemLanguage.Dutch),
    }.AsReadOnly();

    /// <summary>Whether <paramref name="language"/> is one of the offered languages.</summary>
    public static bool IsOffered(SystemLanguage language)
    {
        foreach (var entry in systemLanguages)
            if (entry.systemLanguage == language) return true;
        return false;
    }

    /// <summary>The short code of the first offered language with that device code; "en" when none has it.</summary>
    public static string GetPrefixLanguage(SystemLanguage language)
    {
        foreach (var entry in systemLanguages)
            if (entry.systemLanguage == language) return entry.prefix;
        return "en";
    }

    /// <summary>The first neutral culture whose three-letter language code is <paramref name="isoName"/>; null when none is.</summary>
    public static CultureInfo? FromIsoName(string? isoName)
    {
        if (string.IsNullOrEmpty(isoName)) return null;
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.NeutralCultures))
            if (string.Equals(culture.ThreeLetterISOLanguageName, isoName, StringComparison.Ordinal)) return culture;
        return null;
    }
}
