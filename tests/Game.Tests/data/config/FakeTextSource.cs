/*
 * Keeps texts in memory under a (language, key) pair, so that code reading through ITextKeySource
 * can run on texts a test sets by hand.
 */
using Game.Data.Config.Checks;
using Game.Data.Texts;

namespace Game.Tests.Data.Config;

/// <summary>Texts of any language and category, set by key; the category is not told apart.</summary>
internal sealed class FakeTextSource : ITextKeySource
{
    private readonly Dictionary<(string, string), string> texts = new();

    public void Set(string language, string key, string? text)
    {
        // A null text stores no key, so HasKey stays false for it; null for a key already set
        // leaves the earlier text in place.
        if (text != null) texts[(language, key)] = text;
    }

    public bool HasCategory(string language, LocalizeCategory category) => true;

    public bool HasKey(string language, LocalizeCategory category, string key) => texts.ContainsKey((language, key));

    public IEnumerable<string> TextKeys(string language, LocalizeCategory category) =>
        texts.Keys.Where(k => k.Item1 == language).Select(k => k.Item2);

    public string? Text(string language, LocalizeCategory category, string key) => texts.GetValueOrDefault((language, key));
}
