using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Checks;

namespace Game.Tests.Data.Config;

public sealed class TextKeyCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TableKeysMissingInEnglishAndHomeKeysMissingInOtherLanguagesAreProblems()
    {
        Resources.Database.Add(CsvAssetDir.Heroes, new HeroesCollection
        {
            dataGroups = new[] { new HeroesModel { id = 1, name = "hero_1_name", description = "hero_1_des" } },
        });
        var english = new HashSet<string>(TextKeyCheck.BootAndHomeKeys) { "hero_1_name" };
        var texts = new FakeTexts
        {
            ["en"] = english,
            ["vi"] = new HashSet<string>(english),
            ["th"] = new HashSet<string>(TextKeyCheck.BootAndHomeKeys),
        };
        var report = new DataCheckReport();

        new TextKeyCheck(texts).Run(report);

        Assert.Equal(2, report.Problems.Count);
        Assert.Contains(report.Problems, p => p.Contains("\"hero_1_des\", which \"en\" lacks"));
        Assert.Contains(report.Problems, p => p.Contains("\"hero_1_name\" is missing in \"th\""));
    }

    [Fact]
    public void TheTextCheckTurnsOnWhenTheEnglishTextsExist()
    {
        Assert.DoesNotContain(DataCheck.Rules(checkTexts: false), r => r is TextKeyCheck);
        Directory.CreateDirectory(Path.Combine(host.Assets, DataCheck.TextFolder));
        File.WriteAllText(Path.Combine(host.Assets, DataCheck.TextFolder, "common.json"), "{\"data\":{\"keys\":[\"coming_soon\"],\"values\":[\"Soon\"]}}");
        Assert.True(new LocalizationKeys().HasKey("en", "coming_soon"));
        var report = DataCheck.Run();
        Assert.Contains(report.Problems, p => p.Contains("\"max_stage\" is missing in \"vi\""));
    }

    private sealed class FakeTexts : Dictionary<string, HashSet<string>>, ITextKeySource
    {
        public bool HasKey(string language, string key) => TryGetValue(language, out var keys) && keys.Contains(key);
    }
}
