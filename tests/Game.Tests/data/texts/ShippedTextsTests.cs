using System.Globalization;
using Engine.Assets;
using Engine.Hosting;
using Game.Data.Saves;
using Game.Data.Texts;

namespace Game.Tests.Data.Texts;

// Inside Game.*.Data the bare name would mean the namespace Game.Data.Texts.

/// <summary>The texts in the game's own asset folder, read as the game reads them.</summary>
/// <remarks>That every offered language has every category and every English text is the data check's rule, run over the shipped data by DataSetTests.</remarks>
public sealed class ShippedTextsTests : IDisposable
{
    private static readonly string[] ShippedCultures = ["en", "vi", "th"];

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AHomeTextFollowsTheLanguageFromEnglishToVietnameseToThai()
    {
        var seen = new List<string>();
        foreach (var culture in ShippedCultures)
        {
            Localization.Current.localCultureInfo = CultureInfo.GetCultureInfo(culture);
            seen.Add(Localization.Current.Get(LocalizeCategory.Common, "quit_game_confirm"));
        }

        Assert.Equal(new[] { "Do you want to quit the game?", "Bạn có muốn thoát trò chơi không?", "คุณต้องการ ออกจากเกมหรือไม่?" }, seen);
        Assert.False(host.Log.Contains("Key is not exist"));
    }

    [Fact]
    public void EveryTranslatedKeyAlsoHasAnEnglishText()
    {
        foreach (var category in LocalizeCategoryNames.All)
        {
            var english = Resources.Load<LanguageData>($"LocalizationData/en/{category}")!.data;
            foreach (var culture in SelectLanguageService.systemLanguages.Select(l => l.prefix).Where(c => c != "en"))
                foreach (var key in Resources.Load<LanguageData>($"LocalizationData/{culture}/{category}")!.data.Keys)
                    Assert.True(english.ContainsKey(key), $"{culture}/{category} has {key}, English has not");
        }
    }
}
