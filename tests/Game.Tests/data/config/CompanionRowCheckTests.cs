/*
 * Checks CompanionRowCheck on one skill with one level at a time. SoundLevel supplies rows that
 * pass, a theory case replaces the values of one key, and the resulting table goes into the host
 * before the rule runs. The report must then be empty or hold exactly the one problem with its
 * table, level and row.
 */
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The rows of the companions on their own cooldown: each broken level named by its table, level and row; a sound level passes.</summary>
public sealed class CompanionRowCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    private static Dictionary<MechanicTypes, float[]> SoundLevel(int skillId)
    {
        // The order of adding sets the row index in the messages: custom_values_1 is 0, duration
        // 1, damage 2 and custom_values_2 3. Changing the order here breaks the expected texts.
        var rows = new Dictionary<MechanicTypes, float[]> { [MechanicTypes.custom_values_1] = new[] { 0.4f }, [MechanicTypes.duration] = new[] { 3f } };
        // Only 217 and 222 get a damage row. Its fourth value is the tick, which is why the case
        // with three values is reported as having none.
        if (skillId is 217 or 222) rows[MechanicTypes.damage] = new[] { 2f, 0f, 0.5f, 0.8f };
        if (skillId == 222) rows[MechanicTypes.custom_values_2] = new[] { 2f };
        return rows;
    }

    /// <summary>
    /// The first two cases are sound: a cap of 0 is allowed for skill 222, and null leaves skill
    /// 219's level as it is. The others each break one row, and a cap of -1 shows where the allowed
    /// range ends.
    /// </summary>
    public static TheoryData<int, MechanicTypes, float[]?, string?> Faults => new()
    {
        { 222, MechanicTypes.custom_values_2, new[] { 0f }, null },
        { 219, MechanicTypes.duration, null, null },
        { 217, MechanicTypes.custom_values_1, new[] { 0f }, "levelDetails[0] (custom_values_1): has no share of the main skill's damage above 0." },
        { 222, MechanicTypes.custom_values_2, new[] { -1f }, "levelDetails[3] (custom_values_2): has no cap on live areas (0 or more)." },
        { 229, MechanicTypes.duration, new[] { 0f }, "levelDetails[1] (duration): has no duration above 0: its areas or strikes would never end." },
        { 217, MechanicTypes.damage, new[] { 2f, 0f, 0.5f }, "levelDetails[2] (damage): has no damage tick: the area would never pulse." },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachBrokenRowIsNamedOnce(int skillId, MechanicTypes key, float[]? values, string? problem)
    {
        var rows = SoundLevel(skillId);
        // Setting an existing key replaces its values but keeps its place, so the row index stays
        // the one SoundLevel gave it.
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
        new CompanionRowCheck().Run(report);

        if (problem == null) Assert.Empty(report.Problems);
        else Assert.Equal($"Collection/Skills/Skill_{skillId} levels[0] (skill {skillId} level 1) " + problem, Assert.Single(report.Problems));
    }
}
