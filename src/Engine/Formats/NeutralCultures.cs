using System.Globalization;

namespace Engine.Formats;

/// <summary>Language-only cultures ("vi", "en") found by their codes.</summary>
public static class NeutralCultures
{
    private static CultureInfo[]? all;

    /// <summary>Every neutral culture the platform knows, without the invariant culture, in the platform's order.</summary>
    public static IReadOnlyList<CultureInfo> All => all ??= Load();

    /// <summary>
    /// The first neutral culture whose ISO 639-2/3 three-letter code equals <paramref name="threeLetterCode"/>
    /// (any letter case), e.g. "vie" → vi; null when none matches.
    /// </summary>
    public static CultureInfo? FromIsoName(string? threeLetterCode)
    {
        if (string.IsNullOrEmpty(threeLetterCode)) return null;
        foreach (var culture in All)
            if (string.Equals(culture.ThreeLetterISOLanguageName, threeLetterCode, StringComparison.OrdinalIgnoreCase))
                return culture;
        return null;
    }

    private static CultureInfo[] Load() =>
        CultureInfo.GetCultures(CultureTypes.NeutralCultures)
            .Where(c => !string.IsNullOrEmpty(c.Name))
            .ToArray();
}
