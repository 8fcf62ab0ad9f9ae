using System.Collections;
using Engine.Objects;
using Engine.Physics;
using static Game.Core.Util.EnumBase;
using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>
/// Skill 231's stat zone: deals no damage; the hero entering it gets the skill's stats for as long as it stays, unless
/// another zone of the skill already pushes them.
/// </summary>
/// <remarks>A zone switched off with the hero inside hears no exit, so it takes back what it pushed as it goes.</remarks>
public class ProjectileSkill231_bonusStat : AttackBaseController, ITriggerExit2D
{
    private const string HeroTag = nameof(GameTags.MainHero);

    public Skill231? skillBase;
    public bool _isBonusStat;

    protected override void OnEnable()
    {
        base.OnEnable();
        AllowDealDOTDamage = false;
    }

    protected override void OnDisable()
    {
        ReleaseStats();
        base.OnDisable();
    }

    public override void SetSkillController(ISkillBase? skill)
    {
        base.SetSkillController(skill);
        skillBase ??= skill as Skill231;
    }

    /// <summary>No damage ticks: the collider stays on for as long as the zone is.</summary>
    public override IEnumerator DOTActive()
    {
        yield break;
    }

    protected override void OnContact(GameObject other)
    {
        if (skillBase == null || _isBonusStat || skillBase.IsBonusStat || !other.CompareTag(HeroTag)) return;
        skillBase.ApplyStats();
        _isBonusStat = true;
        skillBase.IsBonusStat = true;
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (_isBonusStat && other.gameObject.CompareTag(HeroTag)) ReleaseStats();
    }

    private void ReleaseStats()
    {
        if (!_isBonusStat) return;
        _isBonusStat = false;
        if (skillBase == null) return;
        skillBase.RemoveStats();
        skillBase.IsBonusStat = false;
    }
}
