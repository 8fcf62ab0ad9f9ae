using Game.Data.Stats;

namespace Game.Skills.Framework;

/// <summary>The base of the hero's ultimates: marked as an ultimate, its duration stretched by the hero's <c>UltimateSkillDuration</c>.</summary>
/// <remarks>The battle core owns the charge and fires an ultimate by restarting its loop; an ultimate is never restarted by a size change.</remarks>
public class HeroUltimateSkillBaseController : SkillBaseController
{
    protected override void Awake()
    {
        base.Awake();
        IsUltimateSkill = true;
    }

    public override void UpdateProjectileStat()
    {
        base.UpdateProjectileStat();
        float u = CharacterController?.GetStat(RPGStatType.UltimateSkillDuration) ?? 0f;
        if (u != 0f) AttackData.SkillStats[RPGStatType.SkillDuration] += u * AttackData.SkillStats[RPGStatType.SkillDuration];
    }
}
