using Game.Core.Util;

namespace Game.Skills.Advanced;

/// <summary>Skill 44's strike: skill 43's strike that, ending while <see cref="AllowSpawnRate"/> holds, may fire its skill once more from its place.</summary>
public class ProjectileSkill44 : ProjectileSkill43
{
    public bool AllowSpawnRate = true;

    protected override void OnDisable()
    {
        if (AllowSpawnRate && SkillController is Skill44 skill && skill != null && skill.CanRespawn && Utils.IsSuccessWithRate(skill.GetRateRespawn()))
            skill.RespawnProjectile(transform.position);
        AllowSpawnRate = true;
        base.OnDisable();
    }
}
