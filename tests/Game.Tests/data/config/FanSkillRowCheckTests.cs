using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The rows of the arc shots, split arrows, blast, damage copy and summons: each broken level named by its table, level and row.</summary>
public sealed class FanSkillRowCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    private static Dictionary<MechanicTypes, float[]> Sound(int skillId) => skillId switch
    {
        5 => new() { [MechanicTypes.custom_values_1] = [60f], [MechanicTypes.range] = [1.5f] },
        51 => new() { [MechanicTypes.custom_values_1] = [0.5f], [MechanicTypes.custom_values_2] = [0f], [MechanicTypes.projectile_number] = [3f] },
        52 => new() { [MechanicTypes.effect_1] = [16f, 0f] },
        801 => new() { [MechanicTypes.custom_values_2] = [0.35f] },
        12 => new() { [MechanicTypes.custom_values_1] = [1f] },
        _ => new(),
    };

    public static TheoryData<int, int, MechanicTypes, float[]?, string?> Faults => new()
    {
        { 5, 1, MechanicTypes.range, null, null },
        { 5, 1, MechanicTypes.range, [0f], "levelDetails[1] (range): has no range above 0: the arc would collapse onto the hero." },
        { 51, 1, MechanicTypes.projectile_number, [6f], "levelDetails[2] (projectile_number): splits into no 3 to 5 sub-arrows." },
        { 51, 2, MechanicTypes.custom_values_2, [0.1f], "levelDetails[1] (custom_values_2): gives a bonus per extra projectile on a level that sets the base count; it must be 0." },
        { 51, 3, MechanicTypes.custom_values_2, [0.1f], null },
        { 51, 1, MechanicTypes.custom_values_1, [0f], "levelDetails[0] (custom_values_1): has no sub-arrow damage ratio above 0: sub-arrows would hit for nothing." },
        { 52, 1, MechanicTypes.effect_1, [16f, 1f], "effect_1: has no Pierce row [16, 0]: the piece would end after its first hits." },
        { 801, 1, MechanicTypes.custom_values_2, [0f], "levelDetails[0] (custom_values_2): has no share of the default skill's damage above 0: the copy would hit for nothing." },
        { 12, 1, MechanicTypes.custom_values_1, [12f], "levelDetails[0] (custom_values_1): gives its units the summoning skill itself; they need a projectile skill." },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachBrokenRowIsNamedOnce(int skillId, int level, MechanicTypes key, float[]? values, string? problem)
    {
        var rows = Sound(skillId);
        if (values != null) rows[key] = values;
        var detail = rows.Select(r => new SkillLevelDetailModel { types = r.Key, values = r.Value }).ToArray();
        host.Put(ResLoader.SkillConfig + "Skill_" + skillId, new SkillCollection
        {
            dataGroups = new SkillModel { id = skillId, levels = [new SkillDetailModel { level = level, levelDetails = detail }] },
        });
        host.Put(ResLoader.SkillConfig + "Skill_1", new SkillCollection
        {
            dataGroups = new SkillModel { id = 1, levels = [new SkillDetailModel { level = 1, levelDetails = [] }] },
        });
        var report = new DataCheckReport();
        new FanSkillRowCheck().Run(report);

        if (problem == null) Assert.Empty(report.Problems);
        else Assert.Equal($"Collection/Skills/Skill_{skillId} levels[0] (skill {skillId} level {level}) " + problem, Assert.Single(report.Problems));
    }
}
