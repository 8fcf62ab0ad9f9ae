/*
 * Tests FlightSkillRowCheck by changing one row of one skill level at a time. SoundLevel supplies
 * rows that pass, the theory replaces or removes one row in the highest level only, and the skill
 * goes into the host before the check runs. The report must then be empty or hold exactly one
 * problem with the full expected text. Each case has its own host, since xUnit creates a new
 * instance per case and Dispose closes it.
 */
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The rows of the shots that shape their own flight: each broken level named by its table, level and row; a sound level passes.</summary>
public sealed class FlightSkillRowCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    // A level that passes every rule for each skill.
    private static Dictionary<MechanicTypes, float[]> SoundLevel(int skillId)
    {
        // The order in which rows are added fixes the indexes in the expected texts: damage 0,
        // projectile_speed 1, target_to 2, projectile_number 3, effect_1 4, then custom_values_1
        // to custom_values_4 at 5 to 8. Insert new rows at the end, or the texts in Faults have to
        // change.
        var rows = new Dictionary<MechanicTypes, float[]>
        {
            [MechanicTypes.damage] = new[] { 2f, 0f, 1f, 0.5f },
            [MechanicTypes.projectile_speed] = new[] { 8f },
            [MechanicTypes.target_to] = new[] { 2f },
            [MechanicTypes.projectile_number] = new[] { 2f },
            [MechanicTypes.effect_1] = new[] { 16f, 0f },
        };
        // The loop counts through the enum, so it relies on the four custom_values members
        // standing next to each other in MechanicTypes; a member between them would get a row as
        // well and shift the indexes.
        for (var key = MechanicTypes.custom_values_1; key <= MechanicTypes.custom_values_4; key++) rows[key] = new[] { 1f };
        rows[MechanicTypes.range] = new[] { 4f };
        // Skill 40 needs this Bouncing row to pass; the last case of Faults takes it away again.
        if (skillId == 40) rows[MechanicTypes.effect_2] = new[] { 12f };
        return rows;
    }

    /// <summary>
    /// Null values remove the row, and a null problem means the report must be empty. Several rows
    /// come in pairs that pin the level where a rule starts: one projectile for skill 19 passes at
    /// level 1 and is named at level 2, and skill 115 without custom_values_1 passes at level 2 and
    /// is named at level 3.
    /// </summary>
    public static TheoryData<int, int, MechanicTypes, float[]?, string?> Faults => new()
    {
        { 19, 2, MechanicTypes.custom_values_1, new[] { 0f }, null },
        { 19, 1, MechanicTypes.projectile_number, new[] { 1f }, null },
        { 19, 2, MechanicTypes.projectile_number, new[] { 1f }, "levelDetails[3] (projectile_number): fires fewer than two shots from level 2: the volley would not spread." },
        { 19, 1, MechanicTypes.custom_values_1, null, "custom_values_1: has no wait at the stop: the shot would not know when to come home." },
        { 19, 1, MechanicTypes.effect_1, new[] { 16f, 3f }, "effect_1: has no Pierce row [16, 0]: the shot would end after its first hits." },
        { 20, 1, MechanicTypes.projectile_speed, new[] { 0f }, "levelDetails[1] (projectile_speed): has no projectile speed above 0: the flight is timed by it." },
        { 20, 1, MechanicTypes.target_to, new[] { 1f }, "levelDetails[2] (target_to): does not aim at the nearest enemy: the volley would not spread over distinct enemies." },
        { 20, 1, MechanicTypes.custom_values_2, new[] { 0f }, "levelDetails[6] (custom_values_2): has no hole size above 0: the hole would never open." },
        { 20, 1, MechanicTypes.custom_values_4, null, "custom_values_4: has no execution health fraction: the hole would execute nothing." },
        { 20, 1, MechanicTypes.damage, new[] { 2f, 0f, 1f }, "levelDetails[0] (damage): has no damage tick: the hole would hurt only once." },
        { 37, 1, MechanicTypes.effect_1, new[] { 12f }, "effect_1: has no Pierce row [16, 0]: the shot would end after its first hits." },
        { 38, 1, MechanicTypes.custom_values_1, new[] { 0f }, "levelDetails[5] (custom_values_1): has no strike count of 1 or more: the mark would strike nothing." },
        { 113, 1, MechanicTypes.effect_1, null, null },
        { 110, 1, MechanicTypes.custom_values_3, new[] { 0f }, "levelDetails[7] (custom_values_3): has no turns above 0: the boomerang would not circle." },
        { 115, 2, MechanicTypes.custom_values_1, null, null },
        { 115, 3, MechanicTypes.custom_values_1, null, "custom_values_1: has no pause above 0 from level 3: the glaive would never come back." },
        { 40, 1, MechanicTypes.effect_2, null, "effect_2: has no Bouncing row: the orb would leave the screen instead of bouncing." },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachBrokenRowIsNamedOnce(int skillId, int level, MechanicTypes key, float[]? values, string? problem)
    {
        var rows = SoundLevel(skillId);
        // With the row gone there is no entry to point at, so the expected text for a removed row
        // starts with its bare name, such as "custom_values_4:", without a levelDetails index.
        if (values == null) rows.Remove(key);
        else rows[key] = values;
        // The skill gets all levels from 1 up to the tested one, so a rule that depends on the
        // level meets a complete list.
        var levels = new SkillDetailModel[level];
        for (int i = 0; i < level; i++)
        {
            // Only the last level takes the changed rows. For skill 115 at level 3, levels[0] and
            // levels[1] pass and levels[2] is broken, so a single problem can only come from the
            // change.
            var table = i == level - 1 ? rows : SoundLevel(skillId);
            levels[i] = new SkillDetailModel { level = i + 1, levelDetails = table.Select(r => new SkillLevelDetailModel { types = r.Key, values = r.Value }).ToArray() };
        }
        host.Put(ResLoader.SkillConfig + "Skill_" + skillId, new SkillCollection { dataGroups = new SkillModel { id = skillId, levels = levels } });
        var report = new DataCheckReport();
        new FlightSkillRowCheck().Run(report);

        // Levels count from 1 and the array from 0, so level 3 is expected at levels[2].
        string where = $"Collection/Skills/Skill_{skillId} levels[{level - 1}] (skill {skillId} level {level}) ";
        if (problem == null) Assert.Empty(report.Problems);
        else Assert.Equal(where + problem, Assert.Single(report.Problems));
    }
}
