namespace Game.Data.Config.Csv;

/// <summary>The access point of the legacy localization table; the game's own text lookup never goes through it.</summary>
public static class LanguageConfig
{
    /// <summary>Folder of the legacy table's asset.</summary>
    public const string LocalFileLanguage = "Collection/";

    public const string AssetName = "Localization";

    private static LocalizationCollection? _localization;

    /// <summary>Index into <see cref="LocalizationCollection.Localizes"/> that <see cref="LocalizationCollection.GetContent(string)"/> answers from.</summary>
    public static int LanguageSelected { get; set; }

    /// <summary>The table, loaded from "Collection/Localization" on first need; null while the asset is missing.</summary>
    public static LocalizationCollection? Localization
    {
        get => _localization ??= ResLoader.Load<LocalizationCollection>(LocalFileLanguage + AssetName);
        set => _localization = value;
    }
}
