using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Checks;
using Game.Data.Config.GamePlay.Campaign;
using Game.Data.Config.General;
using Game.Data.Config.Items;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

public sealed class TextKeyCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TextsMissingInTheirCategoryInEnglishAndHomeTextsMissingInOtherLanguagesAreProblems()
    {
        Resources.Database.Add(CsvAssetDir.Heroes, new HeroesCollection
        {
            dataGroups = new[] { new HeroesModel { id = 1, name = "hero_1_name", description = "hero_1_des" } },
        });
        Resources.Database.Add(CsvAssetDir.DefaultResource, new DefaultResourceCollection
        {
            dataGroups = new[]
            {
                new DefaultResourceModel { resType = ResourceTypes.Book, resId = 5, resNumber = 1 },
                // A price marker, not a currency with a name.
                new DefaultResourceModel { resType = ResourceTypes.Money, resId = (int)MoneyTypes.Ads, resNumber = 1 },
            },
        });
        Resources.Database.Add(CsvAssetDir.NormalStageReward, new NormalStageRewardCollection
        {
            dataGroups = new[]
            {
                new NormalStageRewardModel
                {
                    stageId = 1,
                    stageDetails = new[]
                    {
                        new StageRewardStateDetail { stageStatus = true, rewards = new[] { new StageRewardDetail { resType = ResourceTypes.Money, resId = 4, resNumber = 5 } } },
                    },
                },
            },
        });
        var english = Texts(TextKeyCheck.BootAndHomeKeys);
        english[LocalizeCategory.Hero] = new() { "hero_1_name" };
        english[LocalizeCategory.Common].Add("hero_1_des");
        english[LocalizeCategory.Common].Add("money_4");
        english[LocalizeCategory.Passive] = new() { "passive_5_name" };
        var vietnamese = Texts(TextKeyCheck.BootAndHomeKeys);
        vietnamese[LocalizeCategory.Hero] = new() { "hero_1_name" };
        var texts = new FakeTexts { ["en"] = english, ["vi"] = vietnamese, ["th"] = Texts(TextKeyCheck.BootAndHomeKeys) };
        var report = new DataCheckReport();

        new TextKeyCheck(texts).Run(report);

        Assert.Equal(3, report.Problems.Count);
        Assert.Contains(report.Problems, p => p.Contains("\"hero_1_des\" (category \"hero\"), which \"en\" lacks"));
        Assert.Contains(report.Problems, p => p.Contains("NormalStageReward (Money 4) names the text key \"hero_orb\" (category \"common\")"));
        Assert.Contains(report.Problems, p => p.Contains("\"hero_1_name\" (category \"hero\") is missing in \"th\""));
    }

    [Fact]
    public void AnItemNeedsItsEquipmentTextsAndTheCommonTextsOfTheDetailScreen()
    {
        Resources.Database.Add(CsvAssetDir.Items, new ItemsCollection
        {
            dataGroups = new[] { new ItemsModel { itemId = 5, itemType = ItemTypes.Equipment, isActive = true } },
        });
        var english = Texts(TextKeyCheck.BootAndHomeKeys);
        english[LocalizeCategory.Equipment].UnionWith(new[] { "item_5", "item_5_des" });
        english[LocalizeCategory.Common].Add("5");
        var texts = new FakeTexts { ["en"] = english, ["vi"] = Texts(TextKeyCheck.BootAndHomeKeys), ["th"] = Texts(TextKeyCheck.BootAndHomeKeys) };
        var report = new DataCheckReport();

        new TextKeyCheck(texts).Run(report);

        Assert.Equal("Item 5 names the text key \"5_des\" (category \"common\"), which \"en\" lacks.", Assert.Single(report.Problems));
    }

    [Fact]
    public void TheTextCheckTurnsOnWhenTheEnglishTextsExistAndNamesEveryMissingTextAsset()
    {
        Assert.DoesNotContain(DataCheck.Rules(checkTexts: false), r => r is TextKeyCheck);
        Directory.CreateDirectory(Path.Combine(host.Assets, DataCheck.TextFolder));
        File.WriteAllText(Path.Combine(host.Assets, DataCheck.TextFolder, "common.json"),
            "{\"data\":{\"keys\":[\"coming_soon\",\"max_stage\"],\"values\":[\"Soon\",\" \"]}}");
        var keys = new LocalizationKeys();
        Assert.True(keys.HasKey("en", LocalizeCategory.Common, "coming_soon"));
        Assert.False(keys.HasKey("en", LocalizeCategory.Common, "max_stage"));
        Assert.False(keys.HasKey("en", LocalizeCategory.Map, "coming_soon"));

        var report = DataCheck.Run();

        Assert.Contains(report.Problems, p => p.Contains("\"max_stage\" (category \"common\") is missing in \"vi\""));
        Assert.Contains("The texts \"LocalizationData/en/hero\" are missing.", report.Problems);
        Assert.DoesNotContain("The texts \"LocalizationData/en/common\" are missing.", report.Problems);
    }

    private static Dictionary<LocalizeCategory, HashSet<string>> Texts(IEnumerable<(LocalizeCategory Category, string Key)> keys)
    {
        var texts = new Dictionary<LocalizeCategory, HashSet<string>>();
        foreach (var category in Enum.GetValues<LocalizeCategory>()) texts[category] = new HashSet<string>();
        foreach (var (category, key) in keys) texts[category].Add(key);
        return texts;
    }

    private sealed class FakeTexts : Dictionary<string, Dictionary<LocalizeCategory, HashSet<string>>>, ITextKeySource
    {
        public bool HasCategory(string language, LocalizeCategory category) => TryGetValue(language, out var texts) && texts.ContainsKey(category);

        public bool HasKey(string language, LocalizeCategory category, string key) =>
            TryGetValue(language, out var texts) && texts.TryGetValue(category, out var keys) && keys.Contains(key);
    }
}
