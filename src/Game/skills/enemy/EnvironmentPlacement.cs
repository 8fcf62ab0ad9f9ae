using Game.Skills.Framework;

namespace Game.Skills.Enemy;

/// <summary>Where an environment skill's volley starts: the base start point, moved to a random spot of a bounded map.</summary>
internal static class EnvironmentPlacement
{
    public static System.Numerics.Vector3 OnMap(System.Numerics.Vector3 from)
    {
        SkillManager.SetEnvironmentSkillPos(ref from);
        return from;
    }
}
