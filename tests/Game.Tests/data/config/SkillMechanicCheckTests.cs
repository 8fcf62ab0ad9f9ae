/*
 * Feeds small hand-made skill tables to data check rules and compares the problems they report.
 * PutSkill or host.Put stores a table under the path the messages later name, and a rule then
 * writes its findings into a DataCheckReport. The test framework builds a new instance for each
 * case, so a case starts with its own host and Dispose closes it. In the messages, levels[1]
 * counts from 0 while "level 2" counts from 1, and both mean the same level.
 */
using Engine.Objects;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Skills;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>Broken copies of skill level and info rows, each caught by its rule and named by table, skill, level and row.</summary>
public sealed class SkillMechanicCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    private static (MechanicTypes, float[]) Row(MechanicTypes key, params float[] values) => (key, values);

    /// <summary>
    /// Each argument becomes one level, numbered by its position plus one, so an empty array gives
    /// a level that exists but has no rows.
    /// </summary>
    private void PutSkill(int id, params (MechanicTypes Key, float[] Values)[][] levels)
    {
        var rows = levels.Select((level, i) => new SkillDetailModel
        {
            level = i + 1,
            levelDetails = level.Select(r => new SkillLevelDetailModel { types = r.Key, values = r.Values }).ToArray(),
        }).ToArray();
        host.Put(ResLoader.SkillConfig + "Skill_" + id, new SkillCollection { dataGroups = new SkillModel { id = id, levels = rows } });
    }

    private static DataCheckReport Run(IDataCheck rule)
    {
        var report = new DataCheckReport();
        rule.Run(report);
        return report;
    }

    /// <summary>
    /// Each entry holds a label for the failure text, the rows of level 2, and the problem expected
    /// from them. In the first, effect_1 is followed by effect_3 with no effect_2, so the second
    /// row, levelDetails[1], is blamed. In the summon entry, custom_values_1 holds 7, the very
    /// skill that owns the summon_1 row.
    /// </summary>
    public static TheoryData<string, (MechanicTypes, float[])[], string> BrokenLevels => new()
    {
        { "effect_3 after a gap", [Row(MechanicTypes.effect_1, 16f, 1f), Row(MechanicTypes.effect_3, 20f, 0.5f)], "levels[1] (skill 7 level 2) levelDetails[1] (effect_3): comes after a missing effect row" },
        { "two pierce rows", [Row(MechanicTypes.effect_1, 16f, 1f), Row(MechanicTypes.effect_2, 16f, 2f)], "levels[1] (skill 7 level 2) levelDetails[1] (effect_2): repeats the effect Pierce" },
        { "detect range without aim", [Row(MechanicTypes.detect_range, 5f)], "levels[1] (skill 7 level 2) levelDetails[0] (detect_range): has a detect range but no target_to row" },
        { "units that summon", [Row(MechanicTypes.summon_1, 1f), Row(MechanicTypes.custom_values_1, 7f), Row(MechanicTypes.duration, 8f)], "levels[1] (skill 7 level 2) levelDetails[1] (custom_values_1): gives its units skill 7, which summons units itself" },
        { "ricochet without pierce", [Row(MechanicTypes.effect_1, 11f, 50f, 2f, 4f)], "levels[1] (skill 7 level 2) levelDetails[0] (effect_1): is a Ricochet row without a Pierce row" },
    };

    [Theory]
    [MemberData(nameof(BrokenLevels))]
    public void EachBrokenLevelIsNamedByTableSkillLevelAndRow(string fault, (MechanicTypes, float[])[] broken, string problem)
    {
        // A correct level comes first, so the expected levels[1] shows that a rule points at the
        // level at fault. It has target_to beside detect_range, and a Pierce row (16) beside the
        // Ricochet row (11).
        var sound = new[] { Row(MechanicTypes.detect_range, 5f), Row(MechanicTypes.target_to, 2f), Row(MechanicTypes.effect_1, 16f, 1f), Row(MechanicTypes.effect_2, 11f, 50f, 2f, 4f) };
        PutSkill(7, sound, broken);
        var report = new DataCheckReport();
        // All four rules share one report, so a broken level must trip one of them and leave the
        // other three silent.
        foreach (var rule in new IDataCheck[] { new SkillEffectRowCheck(), new DetectRangeTargetCheck(), new RicochetPierceCheck(), new SummonUnitSkillCheck() }) rule.Run(report);

        var expected = "Collection/Skills/Skill_7 " + problem;
        // Matches only the start of the message, as the expected text may leave off its ending.
        // This runs before Assert.Single so that a failure prints the label and the whole problem
        // list.
        Assert.True(report.Problems.Count(p => p.StartsWith(expected, StringComparison.Ordinal)) == 1, $"{fault}: expected \"{expected}\" once in\n{string.Join("\n", report.Problems)}");
        Assert.Single(report.Problems);
    }

    [Fact]
    public void AMovingShotNeedsASpeedAboveZeroAtEveryLevel()
    {
        var templates = new TemplateRegistry();
        templates.Register("Shot", () => new GameObject("Shot").AddComponent<AttackBaseController>().gameObject);
        templates.Register(BattleTemplateNames.Skill(7), () =>
        {
            var go = new GameObject("Skill7");
            // The shot comes from the same registry when this factory runs, so "Shot" must be
            // registered by then.
            go.AddComponent<SkillBaseController>().ProjectileObject = templates.Load("Shot");
            return go;
        });
        // Level 1 passes with speed 8. Level 2 has a row with 0, so the row is named by index;
        // level 3 has no speed row, so only the missing key can be named.
        PutSkill(7, [Row(MechanicTypes.projectile_speed, 8f)], [Row(MechanicTypes.projectile_speed, 0f)], []);
        // Skill 8 also has speed 0, but no template is registered for it here, and the expected
        // list holds no problem for it.
        PutSkill(8, [Row(MechanicTypes.projectile_speed, 0f)]);

        var report = Run(new ProjectileSpeedCheck(templates));

        Assert.Equal(
            [
                "Collection/Skills/Skill_7 levels[1] (skill 7 level 2) levelDetails[0] (projectile_speed): has no projectile speed above 0, yet the skill's projectile moves by itself.",
                "Collection/Skills/Skill_7 levels[2] (skill 7 level 3) projectile_speed: has no projectile speed above 0, yet the skill's projectile moves by itself.",
            ],
            report.Problems);
    }

    [Fact]
    public void AnEvolutionIdNamesARowMarkedAsAnEvolution()
    {
        // Skill 6 passes because row 800 is marked. Skill 1 names row 2, which exists unmarked,
        // and skill 3 names 99, which has no row. Skills 800 and 2 leave skillEvolId at 0 and are
        // not reported. The messages number rows from 1, so skill 1 is row 3.
        host.Put(CsvAssetDir.SkillInfo, new SkillInfoCollection
        {
            dataGroups =
            [
                new SkillInfoModel { id = 6, skillEvolId = 800 },
                new SkillInfoModel { id = 800, isEvolSkill = true },
                new SkillInfoModel { id = 1, skillEvolId = 2 },
                new SkillInfoModel { id = 2 },
                new SkillInfoModel { id = 3, skillEvolId = 99 },
            ],
        });

        var report = Run(new SkillEvolutionCheck());

        Assert.Equal(
            [
                "Collection/Skills/SkillInfo row 3 (skill 1) skillEvolId: names the skill 2, whose row is not marked isEvolSkill.",
                "Collection/Skills/SkillInfo row 5 (skill 3) skillEvolId: names the skill 99, which has no row.",
            ],
            report.Problems);
    }
}
