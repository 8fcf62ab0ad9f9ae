/*
 * Runs UltimateRowCheck over one skill with a single level and looks at the end of the one problem
 * it reports. SoundLevel gives the passing rows for a skill id, Put stores them in the host, and
 * the theory overwrites or adds one row from Faults before it does so. Rows can't be removed
 * through Faults, so the missing stat row has a test of its own.
 */
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The rows of the ultimates that answer the default skill, guard the hero or strike: each broken level named once; a sound level passes.</summary>
public sealed class UltimateRowCheckTests : IDisposable
{
    /// <summary>
    /// Belongs to a single test case, because xUnit creates the class anew for each one; a skill
    /// stored by Put is therefore set up again in the next case.
    /// </summary>
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    private static Dictionary<MechanicTypes, float[]> SoundLevel(int skillId)
    {
        // The fourth damage value is the tick that skill 210 needs: the fault that cuts the array
        // to three values is reported as having no damage tick. For 203, custom_values_1 is a
        // count of casts and must be at least 1, so it gets 3 where the others get a share or
        // chance of 0.5.
        var rows = new Dictionary<MechanicTypes, float[]>
        {
            [MechanicTypes.damage] = new[] { 2f, 0f, 0.5f, 0.5f },
            [MechanicTypes.duration] = new[] { 3f },
            [MechanicTypes.custom_values_1] = new[] { skillId == 203 ? 3f : 0.5f },
            [MechanicTypes.custom_values_2] = new[] { 0.5f },
        };
        if (skillId == 210) rows[MechanicTypes.custom_values_3] = new[] { 3f };
        if (skillId == 204) rows[MechanicTypes.stats_1] = new[] { 37f, 1f, 10f };
        // Only these two get a cooldown in a sound level. For 203 and 204 a cooldown row is itself
        // the fault, so adding it here for them would break their passing rows.
        if (skillId is 200 or 202) rows[MechanicTypes.cooldown] = new[] { 6f };
        return rows;
    }

    /// <summary>
    /// Null values leave the sound level as it is, so the first case checks that untouched rows
    /// pass. The second shows that a cap of 0 on live areas is allowed, while -1 further down is
    /// not.
    /// </summary>
    public static TheoryData<int, MechanicTypes, float[]?, string?> Faults => new()
    {
        { 203, MechanicTypes.custom_values_1, null, null },
        { 210, MechanicTypes.custom_values_3, new[] { 0f }, null },
        { 203, MechanicTypes.custom_values_1, new[] { 0f }, "has no count of default-skill casts of 1 or more." },
        { 203, MechanicTypes.cooldown, new[] { 2f }, "has a cooldown: each start must fire one volley, not a loop." },
        { 205, MechanicTypes.custom_values_1, new[] { 1.5f }, "has no chance from 0 to 1." },
        { 208, MechanicTypes.custom_values_2, new[] { 0f }, "has no share of the default skill's damage above 0." },
        { 210, MechanicTypes.custom_values_3, new[] { -1f }, "has no cap on live areas (0 or more)." },
        { 208, MechanicTypes.duration, new[] { 0f }, "has no duration above 0: its pieces would never end." },
        { 210, MechanicTypes.damage, new[] { 2f, 0f, 0.5f }, "has no damage tick: the area would never burn." },
        { 204, MechanicTypes.cooldown, new[] { 5f }, "has a cooldown: the shield must come only when the ultimate starts." },
        { 204, MechanicTypes.custom_values_1, new[] { 0f }, "has no share of the damage taken to return above 0." },
        { 212, MechanicTypes.custom_values_1, new[] { 0f }, "has no share of the default skill's damage above 0." },
        { 202, MechanicTypes.cooldown, new[] { 0f }, "has no cooldown above 0: as a granted skill it would fire only once." },
    };

    /// <summary>
    /// Removes the row instead of changing it, which the theory can't do. With no row to point at,
    /// the message names the key without an index or brackets.
    /// </summary>
    [Fact]
    public void AShieldWithoutAStatRowIsNamed()
    {
        var rows = SoundLevel(204);
        rows.Remove(MechanicTypes.stats_1);
        Put(204, rows);
        var report = new DataCheckReport();
        new UltimateRowCheck().Run(report);
        Assert.EndsWith(" stats_1: has no stats_ row: the shield would give no bonus.", Assert.Single(report.Problems));
    }

    /// <summary>
    /// The level's details follow the order of the dictionary, and the asset path and the model
    /// carry the same id.
    /// </summary>
    private void Put(int skillId, Dictionary<MechanicTypes, float[]> rows) =>
        host.Put(ResLoader.SkillConfig + "Skill_" + skillId, new SkillCollection
        {
            dataGroups = new SkillModel
            {
                id = skillId,
                levels = [new SkillDetailModel { level = 1, levelDetails = rows.Select(r => new SkillLevelDetailModel { types = r.Key, values = r.Value }).ToArray() }],
            },
        });

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachBrokenRowIsNamedOnce(int skillId, MechanicTypes key, float[]? values, string? problem)
    {
        var rows = SoundLevel(skillId);
        // Sets an existing row or adds a missing one, as with the cooldown for 203 and 204; null
        // skips the step, unlike a removal.
        if (values != null) rows[key] = values;
        Put(skillId, rows);
        var report = new DataCheckReport();
        new UltimateRowCheck().Run(report);

        // The text is compared from the bracketed key onwards, so the row's index may change
        // without breaking a case, but a second problem still fails Assert.Single.
        if (problem == null) Assert.Empty(report.Problems);
        else Assert.EndsWith($"({key}): " + problem, Assert.Single(report.Problems));
    }
}
