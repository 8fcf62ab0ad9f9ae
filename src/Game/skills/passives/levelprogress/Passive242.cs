/*
 * Listens to OnHitTarget on the skills themselves rather than on the hero, so BonusPoints grants
 * without a HitTest; the evolution gets the same callback once OnEvol fires on the default skill.
 */
using Game.Skills.Framework;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 242: every contact of the default skill's projectiles, and once evolved of the evolution's, charges the ultimate.</summary>
public sealed class Passive242 : PassiveUltimateChargeController
{
    private readonly Action _bonusPoints, _onEvolved;

    public Passive242()
    {
        _bonusPoints = BonusPoints;
        _onEvolved = OnDefaultSkillEvolved;
    }

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        var skill = HeroSkillDefault!;
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnHitTarget, _bonusPoints);
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnEvol, _onEvolved);
        // The OnEvol trigger registered above cannot report an evolution that has already
        // happened, so that case is hooked here.
        if (skill.IsEvolActive) _onEvolved();
    }

    public void BonusPoints() => Grant();

    private void OnDefaultSkillEvolved()
    {
        GetSkillEvol();
        HeroSkillDefaultEvol?.RegisterEventTrigger(SkillBaseController.EventTypes.OnHitTarget, _bonusPoints);
    }
}
