using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>What the beam skills share: how many beams an execution opens.</summary>
public static class BeamSkillRules
{
    /// <summary>The beams still missing from the full count: two or more as they are, else one, and none once every beam is open.</summary>
    /// <remarks>A beam opened beside a full set would find a free enemy whenever more enemies than beams are in range, and
    /// the beams would grow by one every execution for as long as the crowd lasts.</remarks>
    public static int NewBeams(SkillBaseController skill)
    {
        int n = skill.GetProjectileNumber();
        int open = 0;
        var cache = skill.ProjectileCache;
        for (int i = 0; i < cache.Count; i++)
            if (cache[i].GObject != null && cache[i].GObject.activeSelf) open++;
        if (open >= n) return 0;
        return n - open >= 2 ? n - open : 1;
    }
}
