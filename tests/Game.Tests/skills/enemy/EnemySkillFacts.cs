using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Enemy;

/// <summary>Small helpers the enemy skill tests share: rewriting a skill's level table and counting its casts.</summary>
internal static class EnemySkillFacts
{
    /// <summary>Stops the skill and gives it a copy of its table changed by <paramref name="change"/>.</summary>
    public static void Retable(SkillBaseController skill, Action<Dictionary<MechanicTypes, float[]>> change)
    {
        var table = new Dictionary<MechanicTypes, float[]>(skill.SkillDataValues!);
        change(table);
        skill.DeActiveSkill();
        skill.UpdateSkillData(table);
    }

    /// <summary>The game times at which the skill started a cast.</summary>
    public static List<float> Casts(SkillBaseController skill)
    {
        var times = new List<float>();
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, () => times.Add(Engine.Timing.Time.time));
        return times;
    }
}
