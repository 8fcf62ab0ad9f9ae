namespace Game.Data.Texts;

/// <summary>Text to whole number, stored as <c>keys</c>/<c>values</c> lists.</summary>
public class StringIntDictionary : SerializableDictionary<string, int>
{
    public StringIntDictionary() : base(StringComparer.Ordinal)
    {
    }
}
