namespace Game.Data.Texts;

/// <summary>Text to text, stored as <c>keys</c>/<c>values</c> lists; holds the texts of a <see cref="LanguageData"/>.</summary>
public class StringStringDictionary : SerializableDictionary<string, string>
{
    public StringStringDictionary() : base(StringComparer.Ordinal)
    {
    }
}
