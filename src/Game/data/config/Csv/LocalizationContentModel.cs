namespace Game.Data.Config.Csv;

/// <summary>One text of the legacy localization table.</summary>
public sealed class LocalizationContentModel
{
    public string Key = "";
    public string Content = "";
}
