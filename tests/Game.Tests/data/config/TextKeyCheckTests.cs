/*
 * Feeds TextKeyCheck made-up tables and texts, and checks which problems it writes to a
 * DataCheckReport. Most of the setup follows one path: tables go into Resources.Database, Texts
 * builds a complete English set, the test breaks chosen entries, and Everywhere copies the result
 * to the offered languages as a FakeTexts, which stands in for the text files on disk. English is
 * checked against the keys that tables and screens name, and the other languages are checked
 * against English. The last test leaves the fake out and goes through LocalizationKeys and
 * DataCheck.Run with a real JSON file.
 */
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
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own
    /// host, disposed when the case ends.
    /// </summary>
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Covers English only. Because the texts are copied after English is edited, a key that
    /// English lacks is absent from the other languages too, and the total of four shows that such
    /// a key is reported once, not once per language.
    /// </summary>
    [Fact]
    public void TextsTheTablesOrScreensNameMustBeInEnglishInTheirCategory()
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
                new DefaultResourceModel { resType = ResourceTypes.Pet, resId = 2, resNumber = 1 },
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
        // Starting from the full set of screen keys keeps the screens quiet, so the problems that
        // remain come from the edits below and from the tables above.
        var english = Texts(TextKeyCheck.ScreenKeys);
        english[LocalizeCategory.Hero]["hero_1_name"] = "Kael";
        // The key exists but under Common, while a hero's description is looked up under Hero. The
        // check must therefore still report it, which proves that the category counts as well as
        // the key.
        english[LocalizeCategory.Common]["hero_1_des"] = "In the wrong category";
        // A decoy: the check asks for "hero_orb" for Money 4, so a text stored under the plain
        // type-and-number pattern does not satisfy it.
        english[LocalizeCategory.Common]["money_4"] = "Hero Orb";
        english[LocalizeCategory.Common]["book_5"] = "Book";
        english[LocalizeCategory.Passive]["passive_5_name"] = "Keen Eye";
        // This must happen before Everywhere runs, since the fake holds copies and would not see a
        // later change to this dictionary.
        english[LocalizeCategory.Common].Remove("home");
        var report = new DataCheckReport();

        new TextKeyCheck(Everywhere(english)).Run(report);

        // The four are the hero description, the Money 4 reward, pet 2 and the "home" screen key.
        // The exact count also proves that the hero's name, book 5 and the Ads row raise nothing.
        Assert.Equal(4, report.Problems.Count);
        Assert.Contains(report.Problems, p => p.Contains("\"hero_1_des\" (category \"hero\"), which \"en\" lacks"));
        Assert.Contains(report.Problems, p => p.Contains("NormalStageReward (Money 4) names the text key \"hero_orb\" (category \"common\")"));
        Assert.Contains(report.Problems, p => p.Contains("names the text key \"pet_2\" (category \"common\")"));
        Assert.Contains("A screen names the text key \"home\" (category \"common\"), which \"en\" lacks.", report.Problems);
    }

    /// <summary>
    /// Each edit after the copy breaks one language in one way, so each expected line traces back
    /// to a single edit. French is the control: it is changed but must not be reported.
    /// </summary>
    [Fact]
    public void EveryOfferedLanguageNeedsEveryEnglishTextWithTheSamePlaceholders()
    {
        var english = Texts(TextKeyCheck.ScreenKeys);
        english[LocalizeCategory.Common]["not_enough_resource"] = "Not enough {0}!";
        english[LocalizeCategory.Common]["require_reach_stage"] = "Reach stage {0} to unlock.";
        english[LocalizeCategory.Enemy]["enemy_1_name"] = "Slime";
        var texts = Everywhere(english);
        texts["de"][LocalizeCategory.Enemy].Remove("enemy_1_name");
        // A text made only of spaces counts as missing, just like the removed German one, because
        // HasKey rejects blank values.
        texts["th"][LocalizeCategory.Enemy]["enemy_1_name"] = "  ";
        // Placeholders are compared as sets of numbers. Here the set is [0 1] against [0] in
        // English, an extra value; the Vietnamese text below has the empty set, a lost one.
        texts["ja"][LocalizeCategory.Common]["not_enough_resource"] = "{0}が足りません！{1}";
        texts["vi"][LocalizeCategory.Common]["require_reach_stage"] = "Đạt màn để mở khóa.";
        // Order and format strings do not matter, only which values a text takes.
        texts["fr"][LocalizeCategory.Common]["not_enough_resource"] = "Pas assez de {0:N0} ({0}) !";
        // Removing the whole category, not only its keys, makes HasCategory false and gives the
        // message about missing texts for that category.
        texts["nl"].Remove(LocalizeCategory.Talent);
        var report = new DataCheckReport();

        new TextKeyCheck(texts).Run(report);

        // Both sides are sorted, so the test fixes the exact set of problems but not the order in
        // which the check visits languages and categories.
        Assert.Equal(new[]
        {
            "The texts \"LocalizationData/nl/talent\" are missing.",
            "\"vi\" common: \"require_reach_stage\" has the placeholders [] where \"en\" has [0].",
            "\"ja\" common: \"not_enough_resource\" has the placeholders [0 1] where \"en\" has [0].",
            "\"th\" enemy: \"enemy_1_name\" is missing; \"en\" has it.",
            "\"de\" enemy: \"enemy_1_name\" is missing; \"en\" has it.",
        }.Order(), report.Problems.Order());
    }

    /// <summary>
    /// An equipment item needs four texts: "item_5" and "item_5_des" under Equipment, then "5" and
    /// "5_des" under Common. Three are supplied, so the single expected problem names the fourth.
    /// </summary>
    [Fact]
    public void AnItemNeedsItsEquipmentTextsAndTheCommonTextsOfTheDetailScreen()
    {
        Resources.Database.Add(CsvAssetDir.Items, new ItemsCollection
        {
            dataGroups = new[] { new ItemsModel { itemId = 5, itemType = ItemTypes.Equipment, isActive = true } },
        });
        var english = Texts(TextKeyCheck.ScreenKeys);
        english[LocalizeCategory.Equipment]["item_5"] = "Boots";
        english[LocalizeCategory.Equipment]["item_5_des"] = "Boots.";
        english[LocalizeCategory.Common]["5"] = "Boots";
        var report = new DataCheckReport();

        new TextKeyCheck(Everywhere(english)).Run(report);

        Assert.Equal("Item 5 names the text key \"5_des\" (category \"common\"), which \"en\" lacks.", Assert.Single(report.Problems));
    }

    [Fact]
    public void TheTextCheckTurnsOnWhenTheEnglishTextsExistAndNamesEveryMissingTextAsset()
    {
        // With checkTexts false the rule list must leave the text rule out, so data can be checked
        // without texts.
        Assert.DoesNotContain(DataCheck.Rules(checkTexts: false), r => r is TextKeyCheck);
        Directory.CreateDirectory(Path.Combine(host.Assets, DataCheck.TextFolder));
        // Keys and values are parallel lists matched by position: "coming_soon" gets "Soon" and
        // "max_stage" gets a single space. The blank value is there to show that a listed key can
        // still count as missing.
        File.WriteAllText(Path.Combine(host.Assets, DataCheck.TextFolder, "common.json"),
            "{\"data\":{\"keys\":[\"coming_soon\",\"max_stage\"],\"values\":[\"Soon\",\" \"]}}");
        var keys = new LocalizationKeys();
        Assert.True(keys.HasKey("en", LocalizeCategory.Common, "coming_soon"));
        Assert.False(keys.HasKey("en", LocalizeCategory.Common, "max_stage"));
        Assert.False(keys.HasKey("en", LocalizeCategory.Map, "coming_soon"));
        Assert.Equal(new[] { "coming_soon" }, keys.TextKeys("en", LocalizeCategory.Common));
        Assert.Equal("Soon", keys.Text("en", LocalizeCategory.Common, "coming_soon"));

        var report = DataCheck.Run();

        // The run covers other rules and many absent texts, so the test looks for chosen messages
        // and does not count them. The English common file exists and is not called missing,
        // though one of its keys is blank.
        Assert.Contains("A screen names the text key \"max_stage\" (category \"common\"), which \"en\" lacks.", report.Problems);
        Assert.Contains("\"vi\" common: \"coming_soon\" is missing; \"en\" has it.", report.Problems);
        Assert.Contains("The texts \"LocalizationData/zhcn/common\" are missing.", report.Problems);
        Assert.Contains("The texts \"LocalizationData/en/hero\" are missing.", report.Problems);
        Assert.DoesNotContain("The texts \"LocalizationData/en/common\" are missing.", report.Problems);
    }

    /// <summary>
    /// Every category gets a dictionary, even an empty one, so tests can index any category without
    /// a KeyNotFoundException and HasCategory stays true. A key that occurs twice in the input is
    /// simply written twice.
    /// </summary>
    private static Dictionary<LocalizeCategory, Dictionary<string, string>> Texts(IEnumerable<(LocalizeCategory Category, string Key)> keys)
    {
        var texts = new Dictionary<LocalizeCategory, Dictionary<string, string>>();
        foreach (var category in Enum.GetValues<LocalizeCategory>()) texts[category] = new Dictionary<string, string>();
        foreach (var (category, key) in keys) texts[category][key] = "Text of " + key;
        return texts;
    }

    /// <summary>The same texts in every offered language.</summary>
    private static FakeTexts Everywhere(Dictionary<LocalizeCategory, Dictionary<string, string>> english)
    {
        var texts = new FakeTexts();
        foreach (var language in Game.Data.Saves.SelectLanguageService.systemLanguages)
            texts[language.prefix] = english.ToDictionary(c => c.Key, c => new Dictionary<string, string>(c.Value));
        return texts;
    }

    /// <summary>
    /// Maps language to category to key to text. Unknown languages, categories and keys give false,
    /// null or an empty sequence and do not throw, so tests may remove any level.
    /// </summary>
    private sealed class FakeTexts : Dictionary<string, Dictionary<LocalizeCategory, Dictionary<string, string>>>, ITextKeySource
    {
        public bool HasCategory(string language, LocalizeCategory category) => TryGetValue(language, out var texts) && texts.ContainsKey(category);

        /// <summary>
        /// Goes through Text and treats null, empty and blank alike, in line with TextKeys, which
        /// leaves blank entries out. Text itself still returns the blank string as stored.
        /// </summary>
        public bool HasKey(string language, LocalizeCategory category, string key) => !string.IsNullOrWhiteSpace(Text(language, category, key));

        public IEnumerable<string> TextKeys(string language, LocalizeCategory category) =>
            TryGetValue(language, out var texts) && texts.TryGetValue(category, out var keys)
                ? keys.Where(k => !string.IsNullOrWhiteSpace(k.Value)).Select(k => k.Key).ToList()
                : Enumerable.Empty<string>();

        public string? Text(string language, LocalizeCategory category, string key) =>
            TryGetValue(language, out var texts) && texts.TryGetValue(category, out var keys) && keys.TryGetValue(key, out var text) ? text : null;
    }
}
