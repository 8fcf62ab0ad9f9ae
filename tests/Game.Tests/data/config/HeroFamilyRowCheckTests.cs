/*
 * Tests HeroFamilyRowCheck on one-level skill tables built in code. The first theory starts from
 * two effect rows, adds the rows its skill needs, replaces one of them with the values of a Faults
 * row, and compares the report with one exact message or with none. The second theory keeps skill
 * 22 otherwise sound and varies its level and shot count, because that rule depends on both. Both
 * put the table in the host before the rule runs.
 */
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The rows of the skills that stay with the hero: each broken level named by its table, level and row; the shipped rows pass.</summary>
public sealed class HeroFamilyRowCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Extra rows for skill 31. Its effect_1 repeats the value of the common rows, so adding it
    /// overwrites in place and adds no fourth position.
    /// </summary>
    private static readonly (MechanicTypes, float[])[] Staffs = { (MechanicTypes.range, new[] { 2f }), (MechanicTypes.rotate_speed, new[] { 180f }), (MechanicTypes.effect_1, new[] { 16f, 0f }) };

    /// <summary>
    /// Null values keep the sound rows, and a null problem expects an empty report. The indexes
    /// follow the order in which the test adds rows: effect_1 is 0 and effect_2 is 1, so for skill
    /// 31 range is 2 and rotate_speed is 3. For skill 41, target_to is 2 and damage is 3.
    /// </summary>
    public static TheoryData<int, MechanicTypes, float[]?, string?> Faults => new()
    {
        { 31, MechanicTypes.range, null, null },
        { 31, MechanicTypes.range, new[] { 0f }, "levelDetails[2] (range): has no range above 0: the staffs would sit on the hero." },
        { 31, MechanicTypes.rotate_speed, new[] { 0f }, "levelDetails[3] (rotate_speed): has no spin above 0: the staffs would stand still." },
        { 31, MechanicTypes.effect_1, new[] { 16f, 3f }, "effect_1: has no Pierce row [16, 0]: the piece would end after its first hits." },
        { 29, MechanicTypes.effect_1, new[] { 12f }, "effect_1: has no Pierce row [16, 0]: the piece would end after its first hits." },
        { 301, MechanicTypes.effect_2, new[] { 20f, 0.3f }, "effect_2: has no Slow row of 4 values: the aura would slow nothing." },
        { 21, MechanicTypes.target_to, new[] { 2f }, null },
        { 21, MechanicTypes.target_to, new[] { 1f }, "levelDetails[2] (target_to): does not aim at the nearest enemy: the volley would not spread over distinct enemies." },
        { 22, MechanicTypes.effect_1, new[] { 16f, 2f }, "effect_1: has no Pierce row [16, 0]: the piece would end after its first hits." },
        { 41, MechanicTypes.damage, new[] { 2f, 0f, 0.3f }, "levelDetails[3] (damage): has no damage tick: the pulsing hit box would never grow." },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachBrokenRowIsNamedOnce(int skillId, MechanicTypes key, float[]? values, string? problem)
    {
        // These two rows go to every skill in the theory, so each effect fault, such as the
        // two-value effect_2 of 301, replaces a row that is already there.
        var rows = new Dictionary<MechanicTypes, float[]>
        {
            [MechanicTypes.effect_1] = new[] { 16f, 0f },
            [MechanicTypes.effect_2] = new[] { 20f, 0.3f, 2f, 0.5f },
        };
        if (skillId == 31) foreach (var (k, v) in Staffs) rows[k] = v;
        if (skillId == 29) rows[MechanicTypes.custom_values_1] = new[] { 1.5f };
        if (skillId is 21 or 22 or 41) rows[MechanicTypes.target_to] = new[] { 2f };
        if (skillId == 41) rows[MechanicTypes.damage] = new[] { 2f, 0f, 0.3f, 0.5f };
        // Must come after the additions above, or the sound values would overwrite the fault.
        if (values != null) rows[key] = values;
        host.Put(ResLoader.SkillConfig + "Skill_" + skillId, new SkillCollection
        {
            dataGroups = new SkillModel
            {
                id = skillId,
                levels = [new SkillDetailModel { level = 1, levelDetails = rows.Select(r => new SkillLevelDetailModel { types = r.Key, values = r.Value }).ToArray() }],
            },
        });
        var report = new DataCheckReport();
        new HeroFamilyRowCheck().Run(report);

        // Demands the whole message and no second problem, so a change of wording or an extra
        // report fails the case.
        if (problem == null) Assert.Empty(report.Problems);
        else Assert.Equal($"Collection/Skills/Skill_{skillId} levels[0] (skill {skillId} level 1) " + problem, Assert.Single(report.Problems));
    }

    /// <summary>
    /// The cases sit around the limit: one shot passes at level 1 and is named at level 2, two
    /// shots pass at level 2, and none is named at level 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, false)]
    [InlineData(2, 1f, true)]
    [InlineData(2, 2f, false)]
    [InlineData(5, 0f, true)]
    public void ASpreadVolleyFiresTwoShotsFromLevelTwo(int level, float shots, bool named)
    {
        host.Put(ResLoader.SkillConfig + "Skill_22", new SkillCollection
        {
            dataGroups = new SkillModel
            {
                id = 22,
                levels =
                [
                    new SkillDetailModel
                    {
                        // The level number varies while the entry stays first in the list, so the
                        // message says levels[0] even for level 5.
                        level = level,
                        levelDetails =
                        [
                            new SkillLevelDetailModel { types = MechanicTypes.effect_1, values = [16f, 0f] },
                            new SkillLevelDetailModel { types = MechanicTypes.target_to, values = [2f] },
                            new SkillLevelDetailModel { types = MechanicTypes.projectile_number, values = [shots] },
                        ],
                    },
                ],
            },
        });
        var report = new DataCheckReport();
        new HeroFamilyRowCheck().Run(report);

        if (!named) Assert.Empty(report.Problems);
        else Assert.Equal($"Collection/Skills/Skill_22 levels[0] (skill 22 level {level}) levelDetails[2] (projectile_number): fires fewer than two shots from level 2: the volley would not spread.",
            Assert.Single(report.Problems));
    }
}
