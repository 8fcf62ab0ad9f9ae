using Game.Data.Stats;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>What a companion does to follow its main skill: deal a share of the main skill's damage and hear when it is rebuilt.</summary>
/// <remarks>
/// Hooks are never removed: a companion rebound to another main skill (the forge path) keeps its hook on the first one
/// too, and each copy reads the companion's current main skill, whichever skill raised the event.
/// </remarks>
public static class CompanionDamage
{
    /// <summary>The companion's <c>Damage</c> = the main skill's × <paramref name="share"/>; nothing without a main skill. No other stat is copied.</summary>
    public static void Copy(SkillBaseController companion, float share)
    {
        var main = companion.HeroSkillDefault;
        if (main == null) return;
        companion.AttackData.SkillStats[RPGStatType.Damage] = main.AttackData.SkillStats[RPGStatType.Damage] * share;
    }

    /// <summary>Registers <paramref name="copy"/> on the main skill's stat rebuild; registering again leaves one handler.</summary>
    public static void Follow(SkillBaseController companion, Action copy) =>
        companion.HeroSkillDefault?.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterUpdateProjectileStats, copy);
}
