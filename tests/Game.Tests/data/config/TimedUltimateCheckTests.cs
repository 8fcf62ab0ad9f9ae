/*
 * Checks three data rules on ultimate skills by giving each a small set of rows that passes,
 * changing one thing and comparing the reported problem. PutSkill stores the rows as a one-level
 * skill in the test host, then the rule runs into a fresh DataCheckReport. The first two theories
 * change a single row of a skill, while the last two pair a hero with its main skill or its
 * template. In all four a null problem means that the report must stay empty, and otherwise it
 * must hold exactly one problem.
 */
using Engine.Objects;
using Game.Battle.Characters;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Checks;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The rules on the timed, clone and kill ultimates: the rows each reads, and the hero a shadow window needs.</summary>
public sealed class TimedUltimateCheckTests : IDisposable
{
    /// <summary>
    /// Holds the skills and heroes that the rules read. It is new for each theory case, so a broken
    /// row cannot reach the next case.
    /// </summary>
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// One set serves skills 214, 216, 223 and 224, except that 224 must not have the cooldown row.
    /// A new dictionary is built on each call, so a case may change it freely. Values matter here:
    /// the cases below rely on the fourth damage number being present and on stats_1, not stats_2,
    /// being the Evasion row.
    /// </summary>
    private static Dictionary<MechanicTypes, float[]> SoundRows() => new()
    {
        [MechanicTypes.damage] = new[] { 2f, 0f, 0.6f, 0.5f },
        [MechanicTypes.cooldown] = new[] { 3f },
        [MechanicTypes.duration] = new[] { 5f },
        [MechanicTypes.custom_values_1] = new[] { 2f },
        [MechanicTypes.custom_values_2] = new[] { 0.5f },
        [MechanicTypes.stats_1] = new[] { 28f, 1f, 0.1f },
        [MechanicTypes.stats_2] = new[] { 1f, 2f, 0.2f },
        [MechanicTypes.effect_1] = new[] { 16f, 0f },
    };

    /// <summary>
    /// The shared passing set for skills 220 and 226. It has no cooldown row on purpose, since one
    /// would make 220 fail, so the cooldown case adds a row where others replace or remove one.
    /// </summary>
    private static Dictionary<MechanicTypes, float[]> CloneRows() => new()
    {
        [MechanicTypes.duration] = new[] { 6f },
        [MechanicTypes.range] = new[] { 1.6f },
        [MechanicTypes.custom_values_1] = new[] { 0.5f },
        [MechanicTypes.custom_values_2] = new[] { 0.6f },
        [MechanicTypes.custom_values_3] = new[] { 1.2f },
        [MechanicTypes.custom_values_4] = new[] { 1.5f },
        [MechanicTypes.custom_values_5] = new[] { 4f },
    };

    /// <summary>
    /// Each dictionary entry becomes one detail row of level 1, so a skill made here cannot hold
    /// two rows of the same type. With a single level, a rule that asks for something at every
    /// level is met or broken by that level alone.
    /// </summary>
    private void PutSkill(int skillId, Dictionary<MechanicTypes, float[]> rows) =>
        host.Put(ResLoader.SkillConfig + "Skill_" + skillId, new SkillCollection
        {
            dataGroups = new SkillModel
            {
                id = skillId,
                levels = [new SkillDetailModel { level = 1, levelDetails = rows.Select(r => new SkillLevelDetailModel { types = r.Key, values = r.Value }).ToArray() }],
            },
        });

    /// <summary>
    /// Each case gives the skill, the row to change, its new values (null removes the row) and the
    /// expected end of the message. Zero and -1 for 214 mark the edge of the camera bonus: 0 passes
    /// and -1 fails. The two stats cases for 223 break the same rule from both sides: copying the
    /// Evasion row into stats_2 makes two, and removing stats_1 leaves none.
    /// </summary>
    public static TheoryData<int, MechanicTypes, float[]?, string?> RowCases => new()
    {
        { 214, MechanicTypes.custom_values_1, new[] { 0f }, null },
        { 214, MechanicTypes.custom_values_1, new[] { -1f }, "has no camera bonus (0 or more)." },
        { 214, MechanicTypes.duration, new[] { 0f }, "has no duration above 0: its window would close as it opens." },
        { 216, MechanicTypes.damage, new[] { 2f, 0f, 0.6f }, "has no damage tick: the area would never pulse." },
        { 216, MechanicTypes.effect_1, null, "has no Pierce row [16, 0]: the area would end after its first hits." },
        { 223, MechanicTypes.custom_values_2, new[] { 0f }, "has no share of the main skill's damage above 0." },
        { 223, MechanicTypes.stats_2, new[] { 28f, 1f, 0.1f }, "has no single Evasion stat row: the hero's evasion buff would be missing or doubled." },
        { 223, MechanicTypes.stats_1, null, "has no single Evasion stat row: the hero's evasion buff would be missing or doubled." },
        { 224, MechanicTypes.cooldown, new[] { 3f }, "has a cooldown: each firing must strike once, not loop." },
        { 224, MechanicTypes.cooldown, null, null },
    };

    [Theory]
    [MemberData(nameof(RowCases))]
    public void EachBrokenUltimateRowIsNamed(int skillId, MechanicTypes key, float[]? values, string? problem)
    {
        var rows = SoundRows();
        // This must come before the case's own change: the 224 case with values [3] puts the row
        // back to provoke the problem. When the case removes it again, Remove just returns false.
        if (skillId == 224) rows.Remove(MechanicTypes.cooldown);
        if (values == null) rows.Remove(key);
        else rows[key] = values;
        PutSkill(skillId, rows);
        var report = new DataCheckReport();

        new TimedUltimateRowCheck().Run(report);

        // Only the end of the message is compared, so its beginning can change without breaking
        // the cases. Assert.Single also fails if one broken row sets off a second problem.
        if (problem == null) Assert.Empty(report.Problems);
        else Assert.EndsWith(problem, Assert.Single(report.Problems));
    }

    /// <summary>
    /// For 220, a maximum distance of 1 is above 0, so it fails only because it lies below the
    /// minimum. Range shows that the two skills differ: 220 fails with a staff distance of 0, while
    /// 226 passes with no range row at all.
    /// </summary>
    public static TheoryData<int, MechanicTypes, float[]?, string?> CloneCases => new()
    {
        { 220, MechanicTypes.custom_values_1, new[] { 0f }, null },
        { 220, MechanicTypes.cooldown, new[] { 5f }, "has a cooldown: each firing must send one, not loop." },
        { 220, MechanicTypes.duration, null, "has no duration above 0: it would never end." },
        { 220, MechanicTypes.custom_values_5, new[] { 1f }, "has no maximum distance above 0 and at least the minimum." },
        { 220, MechanicTypes.range, new[] { 0f }, "has no staff distance above 0." },
        { 226, MechanicTypes.custom_values_2, new[] { 0f }, "has no share of the main skill's damage above 0." },
        { 226, MechanicTypes.range, null, null },
    };

    [Theory]
    [MemberData(nameof(CloneCases))]
    public void EachBrokenCloneOrKillShotRowIsNamed(int skillId, MechanicTypes key, float[]? values, string? problem)
    {
        // Works on a fresh copy of the set, and the indexer either replaces a row or adds one that
        // the set lacks, such as cooldown.
        var rows = CloneRows();
        if (values == null) rows.Remove(key);
        else rows[key] = values;
        PutSkill(skillId, rows);
        var report = new DataCheckReport();

        new CloneAndKillShotRowCheck().Run(report);

        if (problem == null) Assert.Empty(report.Problems);
        else Assert.EndsWith(problem, Assert.Single(report.Problems));
    }

    /// <summary>
    /// Hero 30 has main skill 77 and ultimate 220. Only skill 77 is stored, and the passing case
    /// shows that this rule does not complain about the absent rows of 220. The template registry
    /// stays empty for the same reason: this pairing depends on the skill's rows.
    /// </summary>
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "gives ultimate 220 the main skill 77, which has no rotate_speed at every level to spin the clone's staffs.")]
    public void AHeroWhoseUltimateIsTheCloneHasASpinningMainSkill(bool spins, string? problem)
    {
        host.Put(CsvAssetDir.Heroes, new HeroesCollection { dataGroups = [new HeroesModel { id = 30, defaultSkills = [77], ultimateSkill = 220 }] });
        // The cooldown row keeps the skill from being empty in the failing case, so what is
        // missing there is just rotate_speed.
        var rows = new Dictionary<MechanicTypes, float[]> { [MechanicTypes.cooldown] = new[] { 1f } };
        if (spins) rows[MechanicTypes.rotate_speed] = new[] { 200f };
        PutSkill(77, rows);
        var report = new DataCheckReport();

        new UltimateOwnerPairingCheck(new TemplateRegistry()).Run(report);

        if (problem == null) Assert.Empty(report.Problems);
        else Assert.EndsWith(problem, Assert.Single(report.Problems));
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "is skill 224, but the hero's template Prefabs/Characters/Heroes/char_30 has no shadow to show.")]
    public void AHeroWhoseUltimateShowsItsShadowHasOne(bool shadowed, string? problem)
    {
        host.Put(CsvAssetDir.Heroes, new HeroesCollection { dataGroups = [new HeroesModel { id = 30, defaultSkills = [6], ultimateSkill = 224 }] });
        var templates = new TemplateRegistry();
        // Registers a function that builds the template, not a finished object. The name must come
        // from BattleTemplateNames.Hero, because the rule looks the hero up by it and quotes the
        // path in its message.
        templates.Register(BattleTemplateNames.Hero(30), () =>
        {
            var go = new GameObject("char_30");
            // The passing template needs both the controller that has the shadow field and a value
            // in that field. The failing one gets a plain PlayerController, so the template exists
            // but offers no shadow.
            if (shadowed) go.AddComponent<Hero17Controller>()._shadowSkeleton = new GameObject("Shadow").AddComponent<Engine.Rendering.Skeletal.SkeletonAnimation>();
            else go.AddComponent<PlayerController>();
            return go;
        });
        var report = new DataCheckReport();

        new UltimateOwnerPairingCheck(templates).Run(report);

        if (problem == null) Assert.Empty(report.Problems);
        else Assert.EndsWith(problem, Assert.Single(report.Problems));
    }
}
