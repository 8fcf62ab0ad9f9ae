using Game.Battle.Characters;
using Game.Core.Objects;
using Game.Core.Util;
using Game.Data.Config;
using Game.Skills.Framework;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>
/// An ultimate answering the default skill: an enemy the default skill (or its evolution) hit that then dies frozen
/// bursts, with chance <c>custom_values_1</c>, where it died; <c>custom_values_2</c> of the default skill's damage.
/// </summary>
/// <remarks>A start only installs the hook; the hook acts only between <see cref="ActiveSkill"/> and <see cref="SkillBaseController.DeActiveSkill"/>.</remarks>
public class Skill205 : HeroUltimateSkillBaseController
{
    public float _explodeRate;
    public float _dmgPercent;

    [NonSerialized] private readonly Dictionary<CharacterBaseController, FrozenDeathMark> _marks = new();
    private Action? _hitedValid;

    protected override void Awake()
    {
        base.Awake();
        _hitedValid = HitedValid;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        GetHeroSkillDefault();
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _explodeRate = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        FollowMainSkillDamage(_dmgPercent);
    }

    /// <summary>Installs the hit hook; no loop.</summary>
    public override void ActiveSkill()
    {
        IsActive = true;
        if (HeroSkillDefault != null)
            HeroSkillDefaultEvolId = (DataManager.SkillInfo?.GetById(HeroSkillDefault.Id) ?? default).skillEvolId;
        CharacterController?.RegisterActionEvent(PlayerActionTypes.OnHitTarget, _hitedValid!);
        ExecuteEventTrigger(EventTypes.OnActive);
    }

    /// <summary>After each hit of the hero's: a hit of the default skill or its evolution marks the enemy for a frozen death.</summary>
    public void HitedValid()
    {
        var owner = CharacterController;
        if (!IsActive || owner == null || HeroSkillDefault == null) return;
        int skill = owner.TargetHitedBySkill;
        if (skill != HeroSkillDefault.Id && (HeroSkillDefaultEvolId == 0 || skill != HeroSkillDefaultEvolId)) return;
        var enemy = owner.TargetAttacking;
        if (enemy == null) return;
        if (!_marks.TryGetValue(enemy, out var mark)) _marks[enemy] = mark = new FrozenDeathMark(this, enemy);
        enemy.RegisterEffectOnDieEvent(EffectTypes.Freeze, mark.OnDiedFrozen);
    }

    /// <summary>A marked enemy died frozen: with the chance, one blast at its spot, with this skill's record and the hero's tag.</summary>
    public void Explode(CharacterBaseController enemy)
    {
        if (!IsActive || ProjectileObject == null || !Utils.IsSuccessWithRate(_explodeRate)) return;
        var model = PoolingManager.Instance.ShowWithModel<IAttackModel>(ProjectileObject, enemy.transform.position, null, isShowObject: false);
        var blast = model.Controller;
        if (blast == null) return;
        if (model.IsNewCreate)
        {
            blast.SetSoundController(SoundController);
            blast.SetSkillController(this);
        }
        TakeIntoCache(model);
        blast.SetAttackData(AttackData);
        blast.SetMechanic(SkillDataValues);
        if (CharacterController != null) blast.SetTag(CharacterController.gameObject.tag);
        model.GObject.SetActive(true);
    }
}
