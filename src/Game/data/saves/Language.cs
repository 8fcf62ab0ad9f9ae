using Engine.Device;

namespace Game.Data.Saves;

/// <summary>One language the game offers: its short code, its own name and its device-language code.</summary>
public sealed class Language
{
    /// <summary>The short code ("en", "zhcn"), also the chat translation's target language.</summary>
    public string prefix;

    /// <summary>The language's name in that language ("Deutsch").</summary>
    public string name;

    public SystemLanguage systemLanguage;

    public Language(string prefix, string name, SystemLanguage systemLanguage)
    {
        this.prefix = prefix;
        this.name = name;
        this.systemLanguage = systemLanguage;
    }
}
