/*
 * Exercises three rules on what the level-up pool hands out: the shown values, the passive's class
 * and icon, and the level texts. Pool builds a host holding one passive, 70, after letting the
 * caller damage its levels, and Check runs a rule on a new report. Tests own the host that Pool
 * returns and dispose it with using. Most of them look for one message, while the text test also
 * demands that it is the only one.
 */
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Passives;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Data.Texts;
using Game.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The rules on the levels and texts of what a player can hold, each shown on one fault in a small pool of one passive.</summary>
public sealed class LevelTextRuleTests
{
    private const int Id = 70;

    /// <summary>
    /// Builds one stat row whose localizeIndex gives each value its text slot, with -1 for a value
    /// that is not shown. By default the amount, at position 2, fills {0}. The single kind covers
    /// all three values; two kinds for three values is one of the faults.
    /// </summary>
    private static PassiveLevelDetailModel Shown(float amount, int[]? slots = null, StatModTypes[]? kinds = null) => new()
    {
        types = MechanicTypes.stats_1,
        values = [(float)RPGStatType.Damage, (float)StatModTypes.Percent, amount],
        localizeIndex = slots ?? [-1, -1, 0],
        statType = kinds ?? [StatModTypes.Percent],
    };

    /// <summary>
    /// Level n has the text key passive_70_lv plus n and the amount 0.1 times n, so level 2 shows
    /// 0.2.
    /// </summary>
    private static PassiveLevelModel[] ThreeLevels() =>
        [.. Enumerable.Range(1, 3).Select(n => new PassiveLevelModel { level = n, description = $"passive_{Id}_lv{n}", levelDetails = [Shown(0.1f * n)] })];

    /// <summary>
    /// Each action changes the level array in place before it is put in the host. Array indexes
    /// start at 0 and the reported position at 1, so l[2] with level 5 is found at position 3.
    /// </summary>
    public static TheoryData<string, Action<PassiveLevelModel[]>, string> Faults => new()
    {
        { "a slot given twice", l => l[0].levelDetails = [Shown(0.1f), Shown(0.2f)], "gives the text slot 0 a second value" },
        { "six shown values", l => l[0].levelDetails = [new() { types = MechanicTypes.custom_values_1, values = [1, 2, 3, 4, 5, 6], localizeIndex = [0, 1, 2, 3, 4, 5] }], "shows 6 values" },
        { "a kind not shown", l => l[0].levelDetails = [Shown(0.1f, kinds: [StatModTypes.NumberTotal])], "as NumberTotal" },
        { "kinds that fit no value count", l => l[0].levelDetails = [Shown(0.1f, kinds: [StatModTypes.Percent, StatModTypes.Percent])], "has 2 kinds for 3 values" },
        { "no description", l => l[1].description = "", "is empty" },
        { "levels out of order", l => l[2].level = 5, "is level 5 at position 3" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultInAHandedOutLevelIsFound(string fault, Action<PassiveLevelModel[]> damage, string problem)
    {
        using var t = Pool(damage);

        var report = Check(new ShownValueCheck());

        Assert.True(report.Problems.Exists(p => p.Contains(problem, StringComparison.Ordinal)), fault + ": " + string.Join("\n", report.Problems));
    }

    [Fact]
    public void APoolPassiveWithoutItsThirdLevelIsFound()
    {
        // Takes the first two of the three levels; the action does nothing because the missing
        // level is itself the fault.
        using var t = Pool(_ => { }, levels: 2);

        Assert.Contains($"Collection/Passives/Passive_{Id} levels: has 2 levels; a passive of the level-up pool has the levels 1 to 3.", Check(new ShownValueCheck()).Problems);
    }

    [Fact]
    public void APassiveWithoutClassInfoOrIconIsFound()
    {
        using var t = Pool(_ => { });
        // Gives the host an icon folder but puts no icon for the passive in it.
        Directory.CreateDirectory(Path.Combine(t.Assets, "Images", "Passives"));

        var problems = Check(new HandedOutPassiveCheck(new SkillCatalog())).Problems;

        Assert.Contains($"The level-up pool hands out the passive {Id}, which has no passive class.", problems);
        Assert.Contains($"The level-up pool hands out the passive {Id}, which has no icon \"{PlayerResource.PassiveImagePath}{Id}\".", problems);
        // Pool did add the PassiveInfo row, so the two problems above must not come with a
        // complaint about that table.
        Assert.DoesNotContain(problems, p => p.Contains("PassiveInfo", StringComparison.Ordinal));
    }

    [Theory]
    // A text that asks for a second number it never gets is given back unfilled.
    [InlineData("de", "Mehr {0} und {1}", "its description in \"de\" leaves a placeholder unfilled")]
    [InlineData("vi", null, "names the text \"passive_70_lv1\", which \"vi\" passive lacks")]
    public void ALevelTextThatDoesNotBuildInALanguageIsFound(string language, string? text, string problem)
    {
        using var t = Pool(_ => { });
        var texts = new FakeTextSource();
        // Levels 1 to 3 get a sound text in every language, except level 1 of the tested one. A
        // null text there stands for a missing key.
        foreach (var lang in new[] { TextKeyCheck.FirstLanguage }.Concat(TextKeyCheck.OtherLanguages()))
            for (int n = 1; n <= 3; n++)
                texts.Set(lang, $"passive_{Id}_lv{n}", lang == language && n == 1 ? text : "More {0}");

        var problems = Check(new LevelTextCheck(new SkillCatalog(), texts)).Problems;

        Assert.Contains(problems, p => p.StartsWith($"Passive {Id} level 1", StringComparison.Ordinal) && p.Contains(problem, StringComparison.Ordinal));
        // One bad text must not be reported again for another level or language.
        Assert.Single(problems);
    }

    private static ConfigTestHost Pool(Action<PassiveLevelModel[]> damage, int levels = 3)
    {
        var t = new ConfigTestHost();
        // Actions that index l[2] need all three levels, so a shorter pool is paired with an
        // action that touches none.
        var rows = ThreeLevels()[..levels];
        damage(rows);
        // Active and available in the pool, so the rules count the passive as handed out.
        t.Put(CsvAssetDir.PassiveInfo, new PassiveInfoCollection { dataGroups = [new() { id = Id, name = "passive_70_name", isActive = true, availableInPool = true }] });
        t.Put(ResLoader.PassiveConfig + "Passive_" + Id, new PassiveCollection { dataGroups = new PassiveModel { id = Id, levels = rows } });
        return t;
    }

    private static DataCheckReport Check(IDataCheck rule)
    {
        var report = new DataCheckReport();
        rule.Run(report);
        return report;
    }
}
