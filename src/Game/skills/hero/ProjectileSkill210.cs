using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 210's fire area: grows from nothing to its size in <see cref="_scaleTime"/> seconds; its hits and ticks are the base ones.</summary>
public class ProjectileSkill210 : AttackBaseController
{
    // Template state.
    public float _scaleTime = 0.4f;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData != null) ScaleByTime(_scaleTime, ProjectileScale, null);
    }
}
