using System.Numerics;
using Game.Skills.Advanced;

namespace Game.Skills.Hero;

/// <summary>Skill 230's lightning: the chain of skill 117 started at its source, not at the hero.</summary>
/// <remarks>A reused lightning remembers the enemy its object struck last, so it ends at once when that enemy is alone on screen.</remarks>
public class ProjectileSkill230 : ProjectileSkill117
{
    protected override bool ForgetsLastTarget => false;

    protected override Vector3 ChainStart() => transform.position;
}
