using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>The sub-skill tick of skill 41's shot as a reused routine: for ever while on, one cooldown, then <c>OnExplode</c>.</summary>
public sealed class SubSkillTicks : ReusedRoutine
{
    private readonly ProjectileSkill41 _shot;
    private bool _waited;

    internal SubSkillTicks(ProjectileSkill41 shot, Stack<ReusedRoutine> free) : base(free) => _shot = shot;

    internal SubSkillTicks Begin()
    {
        Restart();
        _waited = false;
        return this;
    }

    protected override bool Step()
    {
        if (_waited)
        {
            _shot.Explode();
            if (IsReleased) return false;
        }
        _waited = true;
        Current = _shot.SubSkillWait.For(_shot._subSkillCooldown);
        return true;
    }
}
