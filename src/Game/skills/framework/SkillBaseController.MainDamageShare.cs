using Game.Skills.Hero;

namespace Game.Skills.Framework;

// Skills that deal a share of their main skill's damage in place of their own.
public partial class SkillBaseController
{
    [NonSerialized] private float _mainDamageShare;
    [NonSerialized] private Action? _copyMainSkillDamage;

    /// <summary>
    /// From now on the skill's <c>Damage</c> is <paramref name="share"/> × its main skill's: copied now, at every stat
    /// rebuild of the main skill and after every stat change of the hero. Calling again only changes the share.
    /// </summary>
    protected void FollowMainSkillDamage(float share)
    {
        _mainDamageShare = share;
        _copyMainSkillDamage ??= CopyMainSkillDamage;
        CopyMainSkillDamage();
        CompanionDamage.Follow(this, _copyMainSkillDamage);
    }

    /// <summary>Copies the share of the main skill's damage; nothing for a skill that deals its own.</summary>
    public void CopyMainSkillDamage()
    {
        if (_copyMainSkillDamage != null) CompanionDamage.Copy(this, _mainDamageShare);
    }
}
