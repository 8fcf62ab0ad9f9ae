/*
 * Feeds HeroAreaFamilyRowCheck one skill table at a time, each with a single level, and compares
 * its report with an exact text. SoundLevel supplies the complete rows of a skill, and a row of
 * Faults names the one mechanic whose values are replaced. The theory puts the resulting table
 * under the skill's config path, runs the rule, and expects either no problem or exactly one.
 */
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The rows of the rings, areas, swords, chains and beams: each broken level named by its table, level and row; a sound level passes.</summary>
public sealed class HeroAreaFamilyRowCheckTests : IDisposable
{
    /// <summary>
    /// The host belongs to one theory row, since xUnit makes a new instance of the class for each,
    /// so a skill table put by one case is not carried over in this field.
    /// </summary>
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    // A level that passes every rule of its skill.
    private static Dictionary<MechanicTypes, float[]> SoundLevel(int skillId) => skillId switch
    {
        103 => new() { [MechanicTypes.custom_values_1] = new[] { 1.6f }, [MechanicTypes.custom_values_2] = new[] { 1.5f }, [MechanicTypes.duration] = new[] { 3f }, [MechanicTypes.effect_1] = new[] { 16f, 0f } },
        104 => new() { [MechanicTypes.damage] = new[] { 2f, 0f, 0.5f, 0.8f }, [MechanicTypes.custom_values_1] = new[] { 1.5f }, [MechanicTypes.effect_1] = new[] { 16f, 0f } },
        107 => new() { [MechanicTypes.damage] = new[] { 2f, 0f, 0.5f, 0.5f }, [MechanicTypes.custom_values_1] = new[] { 1f }, [MechanicTypes.effect_1] = new[] { 16f, 0f }, [MechanicTypes.effect_2] = new[] { 1f, 0f, 1f, 1f } },
        123 => new() { [MechanicTypes.range] = new[] { 2f }, [MechanicTypes.rotate_speed] = new[] { 180f }, [MechanicTypes.custom_values_1] = new[] { -1f }, [MechanicTypes.custom_values_2] = new[] { 1.5f }, [MechanicTypes.effect_1] = new[] { 16f, 0f } },
        117 => new() { [MechanicTypes.projectile_speed] = new[] { 2f }, [MechanicTypes.custom_values_1] = new[] { 0.2f }, [MechanicTypes.custom_values_2] = new[] { 0.4f }, [MechanicTypes.duration] = new[] { 2f } },
        111 => new() { [MechanicTypes.damage] = new[] { 2f, 0f, 0.3f, 0.3f }, [MechanicTypes.detect_range] = new[] { 5f }, [MechanicTypes.target_to] = new[] { 2f }, [MechanicTypes.effect_1] = new[] { 16f, 0f } },
        14 => new() { [MechanicTypes.custom_values_1] = new[] { 0.5f }, [MechanicTypes.custom_values_2] = new[] { 0.3f }, [MechanicTypes.effect_1] = new[] { 16f, 0f } },
        _ => throw new ArgumentOutOfRangeException(nameof(skillId)),
    };

    /// <summary>
    /// Null values leave the sound level as it is, and a null problem means the rule must stay
    /// silent. The row for 103 with both null proves the base level sound, while the 117 row with
    /// custom_values_1 at 0 shows that zero is accepted there. Limits are tried from both sides for
    /// 123: its sound level has -1 and passes, and -2 is named.
    /// </summary>
    public static TheoryData<int, MechanicTypes, float[]?, string?> Faults => new()
    {
        { 103, MechanicTypes.duration, null, null },
        { 103, MechanicTypes.custom_values_1, new[] { 0f }, "levelDetails[0] (custom_values_1): has no ring radius above 0: the bullets would sit on the hero." },
        { 103, MechanicTypes.effect_1, new[] { 16f, 2f }, "effect_1: has no Pierce row [16, 0]: the piece would end after its first hits." },
        { 104, MechanicTypes.damage, new[] { 2f, 0f, 0.5f }, "levelDetails[0] (damage): has no damage tick: the area would never pulse." },
        { 107, MechanicTypes.effect_2, new[] { 20f, 0.3f, 2f, 1f }, "effect_2: has no KnockBack row: the knock-back box would push nothing." },
        { 107, MechanicTypes.custom_values_1, new[] { 0f }, "levelDetails[1] (custom_values_1): has no knock-back rhythm above 0." },
        { 123, MechanicTypes.custom_values_1, new[] { -2f }, "levelDetails[2] (custom_values_1): has no sword durability (hits, or -1 for unbreakable)." },
        { 117, MechanicTypes.custom_values_1, new[] { 0f }, null },
        { 117, MechanicTypes.projectile_speed, new[] { 0f }, "levelDetails[0] (projectile_speed): has no strike rate above 0: the chain would wait for ever between strikes." },
        { 111, MechanicTypes.detect_range, new[] { 0f }, "levelDetails[1] (detect_range): has no beam range above 0: a beam would find no enemy." },
        { 111, MechanicTypes.damage, new[] { 2f, 0f, 0.3f }, "levelDetails[0] (damage): has no damage tick: the area would never pulse." },
        { 14, MechanicTypes.custom_values_2, new[] { 1.5f }, "levelDetails[1] (custom_values_2): is a blast chance above 1; chances run from 0 to 1." },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachBrokenRowIsNamedOnce(int skillId, MechanicTypes key, float[]? values, string? problem)
    {
        var rows = SoundLevel(skillId);
        // Replacing the value of an existing key keeps its place in the enumeration, and the
        // expected levelDetails index relies on that. For 123, custom_values_1 is the third entry
        // of SoundLevel, so its fault is reported at levelDetails[2]. Reordering the entries there
        // changes the expected messages.
        if (values != null) rows[key] = values;
        // The id appears in both the path and the model, and the message repeats both: "Skill_103"
        // from the table and "skill 103" from the level.
        host.Put(ResLoader.SkillConfig + "Skill_" + skillId, new SkillCollection
        {
            dataGroups = new SkillModel
            {
                id = skillId,
                levels = [new SkillDetailModel { level = 1, levelDetails = rows.Select(r => new SkillLevelDetailModel { types = r.Key, values = r.Value }).ToArray() }],
            },
        });
        var report = new DataCheckReport();
        new HeroAreaFamilyRowCheck().Run(report);

        // Assert.Single also fails when a fault causes a second problem, so a replaced row must
        // break exactly one rule.
        if (problem == null) Assert.Empty(report.Problems);
        else Assert.Equal($"Collection/Skills/Skill_{skillId} levels[0] (skill {skillId} level 1) " + problem, Assert.Single(report.Problems));
    }
}
