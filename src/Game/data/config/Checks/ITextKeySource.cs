namespace Game.Data.Config.Checks;

/// <summary>Which text keys a language's text assets hold.</summary>
public interface ITextKeySource
{
    /// <summary>Whether any text category of the language folder (such as "en") holds the key.</summary>
    bool HasKey(string language, string key);
}
