namespace Game.Skills.Passives.LevelProgress;

/// <summary>A level-progress passive that charges the hero's ultimate by its custom value when the default skill scores.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A skill id of 0 is "no hit yet": an unset evolution id never counts as the default skill's.</item>
/// <item>Points that arrive while the ultimate runs are lost (the charge itself refuses them).</item>
/// <item>Listeners are delegates made once per passive: registering them again keeps one copy and allocates nothing.</item>
/// </list>
/// </remarks>
public abstract class PassiveUltimateChargeController : PassiveHeroLevelProgressController
{
    /// <summary>The ultimate points one grant gives.</summary>
    public float _bonusPoint => FirstCustomValue();

    /// <summary>Whether <paramref name="skillId"/> is the default skill's, or its evolution's where the progress row says so.</summary>
    protected bool IsDefaultSkill(int skillId, bool withEvolution)
    {
        if (HeroSkillDefault == null || skillId == 0) return false;
        return skillId == HeroSkillDefault.Id || (withEvolution && SkillEvolId != 0 && skillId == SkillEvolId);
    }

    /// <summary>The hero's latest hit came from the default skill (or its evolution where the progress row says so).</summary>
    protected bool HitTest() => CharacterController != null && IsDefaultSkill(CharacterController.TargetHitedBySkill, ApplyToEvol);

    /// <summary>The hero's latest kill came from the default skill (or its evolution where the progress row says so).</summary>
    protected bool KillTest() => CharacterController != null && IsDefaultSkill(CharacterController.TargetKilledBySkill, ApplyToEvol);

    /// <summary>Adds <see cref="_bonusPoint"/> to the hero's ultimate charge.</summary>
    protected void Grant() => CharacterController?.Skills?.BonusUltimatePoints(_bonusPoint);
}
