using Game.Data.Stats;
using Game.Skills.Framework;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 212: holds the critical damage of the hero's default skill at its custom value, whatever the skill's stats say.</summary>
public sealed class Passive212 : PassiveHeroLevelProgressController
{
    private readonly Action _updateCritRate;

    public Passive212() => _updateCritRate = UpdateCritRate;

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        HeroSkillDefault!.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterUpdateProjectileStats, _updateCritRate);
        UpdateCritRate();
    }

    /// <summary>Sets (does not add) the default skill's critical damage to the custom value, over what its stat update wrote.</summary>
    public void UpdateCritRate()
    {
        if (HeroSkillDefault is { } skill) skill.AttackData.SkillStats[RPGStatType.CritDamage] = FirstCustomValue();
    }
}
