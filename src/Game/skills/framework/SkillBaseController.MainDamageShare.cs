using Game.Data.Stats;

namespace Game.Skills.Framework;

// Skills that deal a share of their main skill's damage in place of their own.
public partial class SkillBaseController
{
    [NonSerialized] private float _mainDamageShare;
    [NonSerialized] private Action? _copyMainSkillDamage;

    /// <summary>
    /// From now on the skill's <c>Damage</c> is <paramref name="share"/> × its main skill's (no other stat is copied):
    /// copied now, after every stat change of the hero and, with <paramref name="atMainRebuilds"/>, at every stat rebuild
    /// of the main skill. Calling again changes the share; the rebuild hook stays one handler.
    /// </summary>
    /// <remarks>
    /// The rebuild hook is never removed: a skill rebound to another main skill (the forge path) keeps its hook on the
    /// first one too, and each copy reads the skill's current main skill, whichever skill raised the event.
    /// </remarks>
    protected void FollowMainSkillDamage(float share, bool atMainRebuilds = true)
    {
        _mainDamageShare = share;
        _copyMainSkillDamage ??= CopyMainSkillDamage;
        CopyMainSkillDamage();
        if (atMainRebuilds) HeroSkillDefault?.RegisterEventTrigger(EventTypes.OnAfterUpdateProjectileStats, _copyMainSkillDamage);
    }

    /// <summary>Copies the share of the main skill's damage; nothing without a main skill or for a skill that deals its own.</summary>
    public void CopyMainSkillDamage()
    {
        var main = HeroSkillDefault;
        if (_copyMainSkillDamage == null || main == null) return;
        AttackData.SkillStats[RPGStatType.Damage] = main.AttackData.SkillStats[RPGStatType.Damage] * _mainDamageShare;
    }
}
