using Game.Data.Texts;

namespace Game.Data.Config.Checks;

/// <summary>Reads the text assets "LocalizationData/&lt;language&gt;/&lt;category&gt;" as the game does, each once.</summary>
/// <remarks>A missing or damaged text asset holds no texts (loading it logs why); the check then reports it and each key it lacks.</remarks>
public sealed class LocalizationKeys : ITextKeySource
{
    private readonly Dictionary<(string Language, LocalizeCategory Category), LanguageData?> loaded = new();

    public bool HasCategory(string language, LocalizeCategory category) => TextsOf(language, category) != null;

    public bool HasKey(string language, LocalizeCategory category, string key) => !string.IsNullOrWhiteSpace(Text(language, category, key));

    public IEnumerable<string> TextKeys(string language, LocalizeCategory category)
    {
        if (TextsOf(language, category) is not { } texts) yield break;
        foreach (var (key, text) in texts.data)
            if (!string.IsNullOrWhiteSpace(text)) yield return key;
    }

    public string? Text(string language, LocalizeCategory category, string key) =>
        TextsOf(language, category) is { } texts && texts.data.TryGetValue(key, out var text) ? text : null;

    private LanguageData? TextsOf(string language, LocalizeCategory category)
    {
        if (!loaded.TryGetValue((language, category), out var texts))
        {
            texts = ResLoader.Load<LanguageData>(LocalizeProvider.RootFolder + "/" + language + "/" + LocalizeCategoryNames.Of(category));
            loaded.Add((language, category), texts);
        }
        return texts;
    }
}
