using Game.Data.Texts;

namespace Game.Data.Saves;

/// <summary>Localized names as screens show them: a missing text reads as the category, ": " and the key.</summary>
internal static class ResourceTexts
{
    public static string Localize(string key, LocalizeCategory category) => MissingText.Localize(key, category);
}
