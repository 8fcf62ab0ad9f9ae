using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>A skill that fires from the shots of its main skill: it hears each shot's <c>OnExplode</c> through a <see cref="FollowUpListener"/>.</summary>
public interface IFollowUpSkill
{
    /// <summary>Prepares a main-skill shot before it is hooked; false leaves it unhooked.</summary>
    bool PrepareShot(IAttackModel shot);

    /// <summary>A hooked shot raised <c>OnExplode</c>.</summary>
    void OnShotExploded(FollowUpListener listener);
}
