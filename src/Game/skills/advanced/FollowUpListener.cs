using Engine.Objects;
using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>
/// What one main-skill shot object calls on its <c>OnExplode</c>: the follow-up skill that hooked it first, with that shot.
/// Made once per shot object and kept for good, so each hook costs one listener and nothing per explosion.
/// </summary>
public sealed class FollowUpListener
{
    private readonly IFollowUpSkill _skill;

    public FollowUpListener(IFollowUpSkill skill, IAttackModel shot)
    {
        _skill = skill;
        Shot = shot;
        Exploded = OnExploded;
    }

    /// <summary>The hooked shot.</summary>
    public IAttackModel Shot { get; }

    /// <summary>The handler on the shot's <c>OnExplode</c>.</summary>
    public Action Exploded { get; }

    /// <summary>A delegate a follow-up skill keeps on the listener (skill 34's delayed volley), made once.</summary>
    public Action? Delayed { get; set; }

    private void OnExploded()
    {
        // A destroyed follow-up skill does nothing; the hook stays on the pooled shot.
        if (_skill is Behaviour behaviour && behaviour == null) return;
        _skill.OnShotExploded(this);
    }

    /// <summary>
    /// Hooks every shot object in the main skill's cache that no one hooked yet: the first follow-up to reach a shot owns
    /// its explosions. Shots already hooked are skipped, so a rescan hooks only the shots added since.
    /// </summary>
    public static void HookShots(ISkillBase? main, IFollowUpSkill skill)
    {
        if (main == null) return;
        var cache = main.GetProjectileCached();
        for (int i = 0; i < cache.Count; i++)
        {
            var shot = cache[i].Controller;
            if (shot == null || shot.GetEventTrigger(AttackBaseController.EventTypes.OnExplode) != null) continue;
            if (!skill.PrepareShot(shot)) continue;
            shot.RegisterEventTrigger(AttackBaseController.EventTypes.OnExplode, new FollowUpListener(skill, shot).Exploded);
        }
    }
}
