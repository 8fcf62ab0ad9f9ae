using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>How the ultimates that answer a default-skill event lay their areas: the skill's base spawning routine, run directly.</summary>
/// <remarks>
/// PERF: one area of one volley (the shipped rows) is shown within the call, without a routine, so an answered kill or
/// projectile end allocates nothing; larger counts run the routine with its waits.
/// </remarks>
public static class DefaultSkillAreaSpawn
{
    public static void Run(SkillBaseController skill)
    {
        if (!skill.gameObject.activeInHierarchy) return;
        if (skill.GetNumberShot() == 1 && skill.GetProjectileNumberModify() == 1 && skill.ProjectileObject != null)
        {
            var model = skill.SpawnOneProjectile(0, 1);
            if (model != null) skill.EndSpawnOneProjectile(model);
            skill.EndSpawnProjectile();
            return;
        }
        skill.StartUnheldCoroutine(skill.SpawnProjectile());
    }
}
