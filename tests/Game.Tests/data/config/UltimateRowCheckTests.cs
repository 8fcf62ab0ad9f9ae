using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The rows of the ultimates that answer the default skill, guard the hero or strike: each broken level named once; a sound level passes.</summary>
public sealed class UltimateRowCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    private static Dictionary<MechanicTypes, float[]> SoundLevel(int skillId)
    {
        var rows = new Dictionary<MechanicTypes, float[]>
        {
            [MechanicTypes.damage] = new[] { 2f, 0f, 0.5f, 0.5f },
            [MechanicTypes.duration] = new[] { 3f },
            [MechanicTypes.custom_values_1] = new[] { skillId == 203 ? 3f : 0.5f },
            [MechanicTypes.custom_values_2] = new[] { 0.5f },
        };
        if (skillId == 210) rows[MechanicTypes.custom_values_3] = new[] { 3f };
        return rows;
    }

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
        { 210, MechanicTypes.damage, new[] { 2f, 0f, 0.5f }, "has no damage tick: the fire area would never burn." },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachBrokenRowIsNamedOnce(int skillId, MechanicTypes key, float[]? values, string? problem)
    {
        var rows = SoundLevel(skillId);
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
        new UltimateRowCheck().Run(report);

        if (problem == null) Assert.Empty(report.Problems);
        else Assert.EndsWith($"({key}): " + problem, Assert.Single(report.Problems));
    }
}
