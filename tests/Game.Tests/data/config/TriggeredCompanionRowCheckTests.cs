/*
 * Puts one skill with a single level into the configuration, runs TriggeredCompanionRowCheck over
 * it and compares the full text of what it reports. SoundLevel supplies rows that should pass for
 * the skill id, a case from Faults changes one of them, and EachBrokenRowIsNamedOnce joins the
 * two. An expected message holds the position of the row in the level, so the order in which
 * SoundLevel adds its rows is part of the expectations.
 */
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The rows of the skills fired by another skill: each broken level named by its table, level and row; a sound level passes.</summary>
public sealed class TriggeredCompanionRowCheckTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so the skill put here by one case
    /// comes with its own host, and Dispose ends that host afterwards.
    /// </summary>
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    private static Dictionary<MechanicTypes, float[]> SoundLevel(int skillId)
    {
        // The order fixes the indexes in the messages: damage is 0, duration 1 and custom_values_1
        // to 3 are 2 to 4. A row added later starts at 5, so inserting one here shifts the
        // expected texts.
        var rows = new Dictionary<MechanicTypes, float[]>
        {
            [MechanicTypes.damage] = new[] { 2f, 0f, 1f },
            [MechanicTypes.duration] = new[] { 2f },
            [MechanicTypes.custom_values_1] = new[] { 1.5f },
            [MechanicTypes.custom_values_2] = new[] { 0.3f },
            [MechanicTypes.custom_values_3] = new[] { 0.4f },
        };
        // Skill 235 is checked for a cooldown and a stat row as well; they land at 5 and 6, which
        // is why its cooldown fault names levelDetails[5].
        if (skillId == 235)
        {
            rows[MechanicTypes.cooldown] = new[] { 4f };
            rows[MechanicTypes.stats_1] = new[] { 3f, 2f, 0.2f };
        }
        if (skillId != 230) return rows;
        // Assigning to an existing key keeps its place, so this row stays at index 3 while its
        // value becomes 33, read here as a focus skill and not as a chance.
        rows[MechanicTypes.custom_values_2] = new[] { 33f };
        rows[MechanicTypes.projectile_speed] = new[] { 4f };
        rows[MechanicTypes.cooldown] = new[] { 1f };
        return rows;
    }

    /// <summary>
    /// The same key is judged by a different rule per skill: custom_values_1 is a damage share for
    /// 218, a fuse for 215, a projectile count for 227 and a trap cap for 236. Null values remove
    /// the row, and a null problem marks a case that must pass, such as the limits 1 for a chance
    /// and 0 for the trap cap.
    /// </summary>
    public static TheoryData<int, MechanicTypes, float[]?, string?> Faults => new()
    {
        { 221, MechanicTypes.custom_values_3, new[] { 1f }, null },
        { 227, MechanicTypes.custom_values_1, new[] { 1f }, null },
        { 218, MechanicTypes.custom_values_1, new[] { 0f }, "levelDetails[2] (custom_values_1): has no share of the main skill's damage above 0." },
        { 215, MechanicTypes.custom_values_3, null, "custom_values_3: has no share of the main skill's damage above 0." },
        { 221, MechanicTypes.custom_values_3, new[] { 1.2f }, "levelDetails[4] (custom_values_3): has no chance from 0 to 1." },
        { 225, MechanicTypes.custom_values_2, new[] { -0.1f }, "levelDetails[3] (custom_values_2): has no chance from 0 to 1." },
        { 227, MechanicTypes.custom_values_1, new[] { 0.5f }, "levelDetails[2] (custom_values_1): has no count of main-skill projectiles of 1 or more." },
        { 215, MechanicTypes.custom_values_1, new[] { 0f }, "levelDetails[2] (custom_values_1): has no fuse above 0 seconds." },
        { 218, MechanicTypes.duration, null, "duration: has no duration above 0: its pieces would never end." },
        { 225, MechanicTypes.effect_1, new[] { (float)EffectTypes.Pierce, 0f }, "levelDetails[5] (effect_1): lets its splinters pierce: each would split again at every enemy in its path." },
        { 218, MechanicTypes.effect_1, new[] { (float)EffectTypes.Pierce, 0f }, null },
        { 225, MechanicTypes.damage, null, "damage: has no damage row: its hits would deal nothing." },
        { 230, MechanicTypes.custom_values_1, new[] { 0.4f }, null },
        { 236, MechanicTypes.custom_values_1, new[] { 0f }, null },
        { 236, MechanicTypes.custom_values_2, new[] { 2f }, "levelDetails[3] (custom_values_2): has no chance from 0 to 1." },
        { 236, MechanicTypes.custom_values_1, new[] { -1f }, "levelDetails[2] (custom_values_1): has no cap on live traps (0 or more)." },
        { 235, MechanicTypes.stats_1, null, "stats_1: has no stat row: its casts would rouse nothing." },
        { 235, MechanicTypes.cooldown, new[] { 0f }, "levelDetails[5] (cooldown): has no cooldown above 0." },
        { 230, MechanicTypes.custom_values_2, new[] { 0f }, "levelDetails[3] (custom_values_2): names no focus skill." },
        { 230, MechanicTypes.projectile_speed, new[] { 0f }, "levelDetails[5] (projectile_speed): has no jump rate above 0." },
        { 230, MechanicTypes.cooldown, null, "cooldown: has no cooldown between a source's volleys above 0." },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachBrokenRowIsNamedOnce(int skillId, MechanicTypes key, float[]? values, string? problem)
    {
        var rows = SoundLevel(skillId);
        // Replacing a value keeps the row's index, and a new key such as effect_1 goes to the end,
        // index 5 for skill 225. A removed row has no index, so its expected message starts with
        // the bare key name.
        if (values != null) rows[key] = values;
        else rows.Remove(key);
        host.Put(ResLoader.SkillConfig + "Skill_" + skillId, new SkillCollection
        {
            dataGroups = new SkillModel
            {
                id = skillId,
                levels = [new SkillDetailModel { level = 1, levelDetails = rows.Select(r => new SkillLevelDetailModel { types = r.Key, values = r.Value }).ToArray() }],
            },
        });
        var report = new DataCheckReport();
        new TriggeredCompanionRowCheck().Run(report);

        // Assert.Single fails on a second problem too, so one broken row must not set off another
        // rule, and the whole message is compared, location included.
        if (problem == null) Assert.Empty(report.Problems);
        else Assert.Equal($"Collection/Skills/Skill_{skillId} levels[0] (skill {skillId} level 1) " + problem, Assert.Single(report.Problems));
    }
}
