using Engine.Hosting;
using Game.Core.Services;

namespace Game.Data.Config.Csv;

/// <summary>The access point of the legacy localization table; the game's own text lookup never goes through it.</summary>
/// <remarks>The held table and the selected index belong to the running host, so each host starts fresh.</remarks>
public static class LanguageConfig
{
    /// <summary>Folder of the legacy table's asset.</summary>
    public const string LocalFileLanguage = "Collection/";

    public const string AssetName = "Localization";

    private static State Current => HostServices.State<State>();

    /// <summary>Index into <see cref="LocalizationCollection.Localizes"/> that <see cref="LocalizationCollection.GetContent(string)"/> answers from; 0 at start.</summary>
    public static int LanguageSelected
    {
        get => Current.LanguageSelected;
        set => Current.LanguageSelected = value;
    }

    /// <summary>The table, loaded from "Collection/Localization" on first need; null while the asset is missing.</summary>
    public static LocalizationCollection? Localization
    {
        get
        {
            var state = Current;
            return state.Localization ??= ResLoader.Load<LocalizationCollection>(LocalFileLanguage + AssetName);
        }
        set => Current.Localization = value;
    }

    private sealed class State
    {
        public int LanguageSelected;
        public LocalizationCollection? Localization;
    }
}
