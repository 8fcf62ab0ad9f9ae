/*
 * Checks the configuration of the level-progress passives, first on the shipped assets and then on
 * small rows with planted faults. The shipped tests expect an empty list of faults or problems;
 * the others fill an empty ConfigTestHost through Put, Progress and Entry and expect an exact
 * number of problems from LevelProgressPassiveRowCheck. The check receives only the report, so a
 * host with its config has to exist before Run is called.
 */
using System.Text.RegularExpressions;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Checks;
using Game.Data.Config.Passives;
using Game.Data.Texts;
using Game.Skills.Passives;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Passives;

/// <summary>The shipped rows and texts of the level-progress passives that charge the ultimate, open cast windows, guard the hero or extend its attacks.</summary>
public sealed class GuardAndChargePassiveDataTests
{
    /// <summary>
    /// Kept by hand and used by the text test alone: a passive left out here gets no check of its
    /// texts.
    /// </summary>
    private static readonly int[] Ids = [202, 204, 206, 208, 210, 213, 216, 219, 221, 223, 242, 263, 207, 215, 218, 220, 240, 260, 217, 270, 272, 241, 261, 269, 271];

    [Fact]
    public void EveryLevelTextBuildsInEveryLanguageWithItsNameAndNoPlaceholderLeft()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var texts = new LocalizationKeys();
        // Matches a numbered slot such as {0} or {12} that the text builder did not fill.
        var leftOver = new Regex(@"\{\d+\}");
        // Faults are collected, not asserted one by one, so a single run names each bad text.
        var faults = new List<string>();
        var languages = new List<string> { TextKeyCheck.FirstLanguage };
        languages.AddRange(TextKeyCheck.OtherLanguages());

        foreach (int id in Ids)
        {
            // Ends the test at once, unlike the collected faults, because the texts below are
            // built through the passive's class.
            Assert.True(PassiveManager.Classes.Contains(id), $"passive {id} has no class");
            var info = DataManager.PassiveInfo!.GetById(id);
            var levels = DataManager.GetPassiveById(id).levels!;
            foreach (var language in languages)
            {
                if (!texts.HasKey(language, LocalizeCategory.Passive, info.name ?? "")) faults.Add($"{id} {language}: no name");
                foreach (var level in levels)
                {
                    // A text missing in this language falls back to its key. The result then
                    // equals level.description, which the next line reports along with unfilled
                    // slots.
                    string text = PassiveManager.GetPassiveInfor(id, level.level, k => texts.Text(language, LocalizeCategory.Passive, k) ?? k);
                    if (text == level.description || leftOver.IsMatch(text)) faults.Add($"{id} level {level.level} {language}: \"{text}\"");
                }
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void TheShippedRowsPassTheirRules()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var report = new DataCheckReport();

        new LevelProgressPassiveRowCheck().Run(report);

        Assert.Empty(report.Problems);
    }

    /// <summary>
    /// Plants two faults. Hero 20 lists follower 240 ahead of its leader 260, and passive 272 has a
    /// shield time of 0.5, which holds no whole second.
    /// </summary>
    [Fact]
    public void AFollowerGrantedBeforeItsLeaderAndAWholeSecondShieldUnderOneSecondAreReported()
    {
        using var host = new ConfigTestHost();
        host.Put(CsvAssetDir.HeroLevelProgess, new HeroLevelProgessCollection
        {
            dataGroups = [new HeroLevelProgessModel { heroId = 20, levelDetail = [Progress(240), Progress(260)] }],
        });
        Put(host, 240, Entry(MechanicTypes.custom_values_3, 260f));
        Put(host, 272, Entry(MechanicTypes.custom_values_1, 4f), Entry(MechanicTypes.custom_values_2, 0.5f));
        var report = new DataCheckReport();

        new LevelProgressPassiveRowCheck().Run(report);

        // The exact count also shows that 260, which has no row of its own here, raises no further
        // problem.
        Assert.Equal(2, report.Problems.Count);
        Assert.Contains(report.Problems, p => p.Contains("hero 20") && p.Contains("260"));
        Assert.Contains(report.Problems, p => p.Contains("Passive_272") && p.Contains("custom_values_2"));
    }

    [Fact]
    public void BrokenRowsOfTheAttackExtendingPassivesAndARaiseWithoutItsSkillAreEachReported()
    {
        using var host = new ConfigTestHost();
        // Hero 27 gets passive 271, which raises skill 77, but its rows never give it that skill.
        // This is the fifth problem expected below.
        host.Put(CsvAssetDir.HeroLevelProgess, new HeroLevelProgessCollection
        {
            dataGroups = [new HeroLevelProgessModel { heroId = 27, levelDetail = [Progress(271)] }],
        });
        // Skill 77 has custom_values_2 at level 1 and no entries at level 2. This gap is planted
        // for the problem reported on Passive_271.
        host.Put(ResLoader.SkillConfig + "Skill_77", new Game.Data.Config.Skills.SkillCollection
        {
            dataGroups = new Game.Data.Config.Skills.SkillModel
            {
                id = 77,
                levels = [new() { level = 1, levelDetails = [new() { types = MechanicTypes.custom_values_2, values = [0.5f] }] }, new() { level = 2, levelDetails = [] }],
            },
        });
        Put(host, 241, Entry(MechanicTypes.custom_values_1, 0f));
        // Only the effect_1 entry is expected to be reported; the three custom values must pass,
        // or the count would exceed five.
        Put(host, 261, Entry(MechanicTypes.custom_values_1, 0.1f), Entry(MechanicTypes.custom_values_2, 3f), Entry(MechanicTypes.custom_values_3, 5f),
            Entry(MechanicTypes.effect_1, (float)EffectTypes.Freeze, 0.5f, 0.1f));
        Put(host, 269, Entry(MechanicTypes.custom_values_1, 1.5f));
        Put(host, 271, Entry(MechanicTypes.custom_values_1, 77f), Entry(MechanicTypes.custom_values_2, 0.2f));
        var report = new DataCheckReport();

        new LevelProgressPassiveRowCheck().Run(report);

        Assert.Equal(5, report.Problems.Count);
        Assert.Contains(report.Problems, p => p.Contains("Passive_241") && p.Contains("custom_values_1"));
        Assert.Contains(report.Problems, p => p.Contains("Passive_261") && p.Contains("effect_1"));
        Assert.Contains(report.Problems, p => p.Contains("Passive_269") && p.Contains("custom_values_1"));
        Assert.Contains(report.Problems, p => p.Contains("Passive_271") && p.Contains("skill 77"));
        Assert.Contains(report.Problems, p => p.Contains("hero 27") && p.Contains("never the skill 77"));
    }

    /// <summary>
    /// The order of these rows in levelDetail carries meaning, since a leader has to come before
    /// its follower.
    /// </summary>
    private static HeroLevelProgessDetailModel Progress(int id) =>
        new() { level = 1, progressType = BonusMechanicTypes.Passive, progressId = id, progressValueType = StatModTypes.Number, progressValue = 1f };

    private static PassiveLevelDetailModel Entry(MechanicTypes kind, params float[] values) => new() { types = kind, values = values };

    /// <summary>
    /// Writes a passive with level 1 only. The id goes into both the asset path and the model, and
    /// the problem texts name the row as Passive_ plus that id.
    /// </summary>
    private static void Put(ConfigTestHost host, int id, params PassiveLevelDetailModel[] entries) =>
        host.Put(ResLoader.PassiveConfig + "Passive_" + id, new PassiveCollection
        {
            dataGroups = new PassiveModel { id = id, levels = [new PassiveLevelModel { level = 1, levelDetails = entries }] },
        });
}
