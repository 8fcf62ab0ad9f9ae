using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>What the beam skills share: how many beams an execution opens.</summary>
public static class BeamSkillRules
{
    /// <summary>The beams still missing from the full count, or one when fewer than two are missing.</summary>
    /// <remarks>With all beams open it still opens one; that beam finds no free enemy when all in range are held, and closes at once.</remarks>
    public static int NewBeams(SkillBaseController skill)
    {
        int n = skill.GetProjectileNumber();
        int open = 0;
        var cache = skill.ProjectileCache;
        for (int i = 0; i < cache.Count; i++)
            if (cache[i].GObject != null && cache[i].GObject.activeSelf) open++;
        return n - open >= 2 ? n - open : 1;
    }
}
