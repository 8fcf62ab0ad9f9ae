using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Passives;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The rows the level-progress passives that charge the ultimate, open stat windows around the default skill's casts,
/// guard the hero or extend the default skill's attacks cannot do without, at every level; that the passive which another
/// follows is granted before it; and that the skill a raise names is granted by the same hero and carries the raised value.
/// </summary>
/// <remarks>
/// Without them a charge would add nothing, a chance would never or always succeed, a counted bonus would never start,
/// a stat window would stand open for good, a guard would end at once, and a follower would follow nothing.
/// </remarks>
public sealed class LevelProgressPassiveRowCheck : IDataCheck
{
    public const int FollowerId = 240, RaisePassive = 271;

    private readonly record struct Rule(MechanicTypes Key, int Length, float Least, float Most, string Why);

    private static readonly int[] ChargeIds = { 202, 204, 206, 208, 210, 213, 216, 219, 221, 223, 242, 263 };

    private static readonly Rule Points = new(MechanicTypes.custom_values_1, 1, float.Epsilon, float.MaxValue, "gives no points above 0: the ultimate would never charge");

    private static readonly Dictionary<int, Rule[]> Rules = new()
    {
        [207] = [Chance(MechanicTypes.custom_values_1), Seconds(MechanicTypes.duration, "the window would never close")],
        [215] = [Chance(MechanicTypes.custom_values_1),
            new(MechanicTypes.custom_values_2, 3, float.MinValue, float.MaxValue, "is not [stat, kind, amount]: the first bonus would give nothing"),
            new(MechanicTypes.custom_values_3, 3, float.MinValue, float.MaxValue, "is not [stat, kind, amount]: the second bonus would give nothing")],
        [218] = [Any(MechanicTypes.custom_values_1, "has no knock-back bonus"), Any(MechanicTypes.custom_values_2, "has no size bonus")],
        [220] = [new(MechanicTypes.custom_values_1, 1, 1f, float.MaxValue, "counts fewer than 1 cast: the bonus would never start"),
            Any(MechanicTypes.custom_values_2, "has no count of bonus casts")],
        [260] = [Chance(MechanicTypes.custom_values_1), new(MechanicTypes.custom_values_2, 1, 0f, float.MaxValue, "has no pause of 0 s or more"),
            Seconds(MechanicTypes.duration, "the stats would stay for good")],
        [FollowerId] = [Any(MechanicTypes.custom_values_3, "names no passive to follow")],
        [217] = [Chance(MechanicTypes.custom_values_1), Seconds(MechanicTypes.custom_values_2, "the shield would end at once")],
        [270] = [new(MechanicTypes.custom_values_1, 1, float.Epsilon, 0.999f, "has no health share in (0, 1) to trigger below"),
            Seconds(MechanicTypes.custom_values_2, "it would heal nothing"), Seconds(MechanicTypes.custom_values_3, "it would guard for no time")],
        [272] = [new(MechanicTypes.custom_values_1, 1, 1f, float.MaxValue, "counts fewer than 1 projectile: the shield would never come"),
            new(MechanicTypes.custom_values_2, 1, 1f, float.MaxValue, "lasts under a whole second: the shield would end at once")],
        [241] = [new(MechanicTypes.custom_values_1, 1, float.Epsilon, float.MaxValue, "has no share of the damage above 0: the second hit would deal nothing")],
        [261] = [Chance(MechanicTypes.custom_values_1), Seconds(MechanicTypes.custom_values_2, "the doubled volleys would end at once"),
            new(MechanicTypes.custom_values_3, 1, 0f, float.MaxValue, "has no rest of 0 s or more"),
            new(MechanicTypes.effect_1, 3, (float)EffectTypes.Stun, (float)EffectTypes.Stun, "is not a Stun row [21, seconds, chance]: the attacks would stun nothing")],
        [269] = [Chance(MechanicTypes.custom_values_1)],
        [RaisePassive] = [Any(MechanicTypes.custom_values_1, "names no granted skill"), Any(MechanicTypes.custom_values_2, "has no raise")],
    };

    public void Run(DataCheckReport report)
    {
        foreach (int id in ChargeIds) CheckLevels(report, id, [Points]);
        foreach (var (id, rules) in Rules) CheckLevels(report, id, rules);
        CheckFollowers(report);
        CheckRaisedSkills(report);
    }

    // The raise reads the granted skill among those the hero already holds, so the same hero must be granted that skill,
    // and the skill must carry the value the raise changes.
    private static void CheckRaisedSkills(DataCheckReport report)
    {
        var passive = DataManager.GetPassiveById(RaisePassive);
        if (passive.id != RaisePassive || passive.levels is not { Length: > 0 } levels) return;
        int skillId = First(levels[0], MechanicTypes.custom_values_1) is { Length: > 0 } v ? (int)v[0] : 0;
        var skill = DataManager.GetSkillById(skillId);
        if (skill.id != skillId || skill.levels == null
            || !Array.TrueForAll(skill.levels, l => Array.Exists(l.levelDetails ?? [], d => d.types == MechanicTypes.custom_values_2 && d.values is { Length: > 0 })))
            report.Problem("Passive_" + RaisePassive, "level 1", "custom_values_1", $"names the skill {skillId}, which has no custom_values_2 at every level to raise.");
        if (DataManager.Get<HeroLevelProgessCollection>() is not { } progress) return;
        foreach (var hero in progress.dataGroups)
        {
            var rows = hero.levelDetail ?? Array.Empty<HeroLevelProgessDetailModel>();
            if (!Array.Exists(rows, r => r.progressType == BonusMechanicTypes.Passive && r.progressId == RaisePassive)) continue;
            if (!Array.Exists(rows, r => r.progressType == BonusMechanicTypes.Skill && r.progressId == skillId))
                report.Problem("HeroLevelProgess", $"hero {hero.heroId}", "progress_id",
                    $"grants passive {RaisePassive} but never the skill {skillId} it raises: it would raise nothing.");
        }
    }

    private static void CheckLevels(DataCheckReport report, int id, Rule[] rules)
    {
        var passive = DataManager.GetPassiveById(id);
        if (passive.id != id || passive.levels == null) return;
        string table = "Passive_" + id;
        foreach (var level in passive.levels)
            foreach (var rule in rules)
            {
                var values = First(level, rule.Key);
                bool held = values != null && values.Length >= rule.Length && values[0] >= rule.Least && values[0] <= rule.Most;
                if (!held) report.Problem(table, $"level {level.level}", rule.Key.ToString(), rule.Why + ".");
            }
    }

    // A follower registers only on a passive the hero holds already, so the followed one must come from an earlier row.
    private static void CheckFollowers(DataCheckReport report)
    {
        var follower = DataManager.GetPassiveById(FollowerId);
        if (follower.id != FollowerId || follower.levels is not { Length: > 0 } levels) return;
        int followed = First(levels[0], MechanicTypes.custom_values_3) is { Length: > 0 } v ? (int)v[0] : 0;
        if (followed == FollowerId) report.Problem("Passive_" + FollowerId, "level 1", "custom_values_3", "names the passive itself: it would push without end.");
        if (DataManager.Get<HeroLevelProgessCollection>() is not { } progress) return;
        foreach (var hero in progress.dataGroups)
        {
            bool seenFollowed = false;
            foreach (var row in hero.levelDetail ?? Array.Empty<HeroLevelProgessDetailModel>())
            {
                if (row.progressType != BonusMechanicTypes.Passive) continue;
                if (row.progressId == followed) seenFollowed = true;
                if (row.progressId == FollowerId && !seenFollowed)
                    report.Problem("HeroLevelProgess", $"hero {hero.heroId}", "progress_id",
                        $"grants passive {FollowerId} before the passive {followed} it follows: it would follow nothing.");
            }
        }
    }

    private static float[]? First(PassiveLevelModel level, MechanicTypes key)
    {
        foreach (var entry in level.levelDetails ?? Array.Empty<PassiveLevelDetailModel>())
            if (entry.types == key) return entry.values;
        return null;
    }

    private static Rule Chance(MechanicTypes key) => new(key, 1, float.Epsilon, 1f, "has no chance in (0, 1]");

    private static Rule Seconds(MechanicTypes key, string why) => new(key, 1, float.Epsilon, float.MaxValue, "is not above 0: " + why);

    private static Rule Any(MechanicTypes key, string why) => new(key, 1, float.MinValue, float.MaxValue, why);
}
