using Game.Data.Texts;

namespace Game.Data.Config.Checks;

/// <summary>Which texts a language's text assets hold.</summary>
public interface ITextKeySource
{
    /// <summary>Whether the language folder (such as "en") has the category's text asset.</summary>
    bool HasCategory(string language, LocalizeCategory category);

    /// <summary>Whether the language's texts of the category hold a text that is not blank under the key.</summary>
    bool HasKey(string language, LocalizeCategory category, string key);

    /// <summary>The keys of the language's texts of the category whose texts are not blank, in sheet order; none without the asset.</summary>
    IEnumerable<string> TextKeys(string language, LocalizeCategory category);

    /// <summary>The text under the key; null when there is none.</summary>
    string? Text(string language, LocalizeCategory category, string key);
}
