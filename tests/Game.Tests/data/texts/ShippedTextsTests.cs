using System.Globalization;
using Engine.Assets;
using Engine.Hosting;
using Game.Data.Texts;

namespace Game.Tests.Data.Texts;

// Inside Game.*.Data the bare name would mean the namespace Game.Data.Texts.

/// <summary>The texts in the game's own asset folder, read as the game reads them.</summary>
public sealed class ShippedTextsTests : IDisposable
{
    private static readonly string[] ShippedCultures = ["en", "vi", "th"];

    /// <summary>Texts the boot and home screens show, which every shipped language must have.</summary>
    private static readonly (LocalizeCategory Category, string Key)[] BootAndHomeKeys =
    [
        (LocalizeCategory.Common, "not_enough_resource"), (LocalizeCategory.Common, "coming_soon"),
        (LocalizeCategory.Common, "internet_required"), (LocalizeCategory.Common, "require_complete_current_stage"),
        (LocalizeCategory.Common, "max_stage"), (LocalizeCategory.Common, "quit_game_confirm"),
        (LocalizeCategory.Common, "require_reach_stage"), (LocalizeCategory.Common, "map_is_locked"),
        (LocalizeCategory.Common, "money_1"), (LocalizeCategory.Common, "money_2"), (LocalizeCategory.Common, "money_3"),
        (LocalizeCategory.Map, "map_name_1"), (LocalizeCategory.Map, "map_name_2"),
        (LocalizeCategory.Settings, "english"), (LocalizeCategory.Settings, "vietnamese"), (LocalizeCategory.Settings, "thai"),
    ];

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static string RepositoryFile(params string[] parts) =>
        Path.Combine([Path.GetDirectoryName(Resources.Database.RootDirectory.TrimEnd(Path.DirectorySeparatorChar))!, .. parts]);

    [Fact]
    public void AHomeTextFollowsTheLanguageFromEnglishToVietnameseToThai()
    {
        var seen = new List<string>();
        foreach (var culture in ShippedCultures)
        {
            Localization.Current.localCultureInfo = CultureInfo.GetCultureInfo(culture);
            seen.Add(Localization.Current.Get(LocalizeCategory.Common, "quit_game_confirm"));
        }

        Assert.Equal(new[] { "Do you want to quit the game?", "Bạn có muốn thoát trò chơi không?", "คุณต้องการออกจากเกมหรือไม่?" }, seen);
    }

    [Fact]
    public void EveryShippedLanguageHasEveryCategoryAndTheBootAndHomeTexts()
    {
        foreach (var culture in ShippedCultures)
        {
            foreach (var category in LocalizeCategoryNames.All)
                Assert.True(Resources.Load<LanguageData>($"LocalizationData/{culture}/{category}") != null, $"{culture}/{category} is missing");

            Localization.Current.localCultureInfo = CultureInfo.GetCultureInfo(culture);
            foreach (var (category, key) in BootAndHomeKeys)
                Assert.False(string.IsNullOrWhiteSpace(Localization.Current.Get(category, key)), $"{culture} has no text for {category} {key}");
        }
        Assert.False(host.Log.Contains("Key is not exist"));
    }

    [Fact]
    public void EveryTranslatedKeyAlsoHasAnEnglishText()
    {
        foreach (var category in LocalizeCategoryNames.All)
        {
            var english = Resources.Load<LanguageData>($"LocalizationData/en/{category}")!.data;
            foreach (var culture in new[] { "vi", "th" })
                foreach (var key in Resources.Load<LanguageData>($"LocalizationData/{culture}/{category}")!.data.Keys)
                    Assert.True(english.ContainsKey(key), $"{culture}/{category} has {key}, English has not");
        }
    }

    [Fact]
    public void EachTextAssetHoldsExactlyWhatItsSheetSays()
    {
        foreach (var culture in ShippedCultures)
            foreach (var category in LocalizeCategoryNames.All)
            {
                var sheet = new LanguageData();
                sheet.ImportData(File.ReadAllText(RepositoryFile("sheets", "LocalizationData", culture, category + ".csv")));
                var asset = Resources.Load<LanguageData>($"LocalizationData/{culture}/{category}")!;

                Assert.Equal(sheet.data.ToList(), asset.data.ToList());
            }
    }
}
