namespace Game.Data.Config.Csv;

/// <summary>The texts of one language column of the legacy localization sheet.</summary>
public sealed class LocalizationModel
{
    public LanguageTypes Language;
    public List<LocalizationContentModel> Contents = new();
}
