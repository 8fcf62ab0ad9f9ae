namespace Game.Data.Texts;

/// <summary>What a label shows for a key without a text: the category's name, ": " and the key ("Common: coming_soon").</summary>
/// <remarks>
/// Texts handed to toasts and message boxes are looked up when they hold "_", so a missing text handed on
/// would be looked up once more ("Common: Common: key"); a missing text is therefore never looked up again.
/// </remarks>
public static class MissingText
{
    private static readonly string[] Prefixes = Enum.GetValues<LocalizeCategory>().Select(c => c + ": ").ToArray();

    /// <summary>"Common: coming_soon" for a missing "coming_soon" of <see cref="LocalizeCategory.Common"/>.</summary>
    public static string Of(LocalizeCategory category, string key) => category + ": " + key;

    /// <summary>Whether <paramref name="text"/> is the missing-text form of some category's key.</summary>
    public static bool Is(string? text)
    {
        if (string.IsNullOrEmpty(text)) return false;
        foreach (var prefix in Prefixes)
            if (text.Length > prefix.Length && text.StartsWith(prefix, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>The current language's text of <paramref name="key"/>, or its missing-text form; a missing text given as key comes back unchanged.</summary>
    public static string Localize(string key, LocalizeCategory category)
    {
        if (Is(key)) return key;
        string text = Localization.Current.Get(category, key);
        return string.IsNullOrEmpty(text) ? Of(category, key) : text;
    }
}
