using Engine.Objects;
using Game.Battle.Characters;
using Game.Core.Objects;
using Game.Core.Util;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using Quaternion = System.Numerics.Quaternion;

namespace Game.Skills.Hero;

/// <summary>
/// A companion sticking a timed bomb on an enemy its main skill (or the evolution) hits for damage: chance
/// <c>custom_values_2</c> per hit, fuse <c>custom_values_1</c> seconds, <c>custom_values_3</c> of the main skill's damage.
/// </summary>
/// <remarks>An enemy carries at most one live bomb; bombs ride on their enemy and are not in the projectile cache.</remarks>
public class Skill215 : SkillBaseController
{
    public float DelayActiveExplode;
    public float _rateBomb;
    public float _dmgPercent;

    [NonSerialized] private readonly List<int> _enemiesListBomb = new();
    // PERF: every damaging hit of the owner asks whether its enemy carries a bomb; a set answers without walking the list.
    [NonSerialized] private readonly HashSet<int> _enemiesWithBomb = new();
    [NonSerialized] private Action? _throwBomb;
    [NonSerialized] private Action? _fetchEvolution;

    /// <summary>The <c>ObjectId</c> of every enemy carrying a live bomb.</summary>
    public IReadOnlyList<int> EnemiesListBomb => _enemiesListBomb;

    protected override void Awake()
    {
        base.Awake();
        _throwBomb = ThrowBomb;
        _fetchEvolution = GetHeroSkillDefaultEvol;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        GetHeroSkillDefault();
    }

    /// <summary>Nothing: the bombs follow the main skill's damage, not the owner's stat changes.</summary>
    protected override void SetupChangeValue() { }

    protected override void InitSkillDataValue()
    {
        base.InitSkillDataValue();
        DelayActiveExplode = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        _rateBomb = GetCustomValueOrZero(MechanicTypes.custom_values_2);
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_3);
        HeroSkillDefault?.RegisterEventTrigger(EventTypes.OnEvol, _fetchEvolution!);
        FollowMainSkillDamage(_dmgPercent);
    }

    /// <summary>Listens to the owner's damaging hits; no firing loop.</summary>
    public override void ActiveSkill() => CharacterController?.RegisterActionEvent(CharacterBaseController.PlayerActionTypes.OnHitTarget, _throwBomb!);

    /// <summary>After a damaging hit of the owner: a bomb on the enemy hit, when the chance holds, it carries none, the main skill hit and it lives.</summary>
    public void ThrowBomb()
    {
        var owner = CharacterController;
        if (owner == null || ProjectileObject == null || !gameObject.activeInHierarchy) return;
        if (!Utils.IsSuccessWithRate(_rateBomb)) return;
        var enemy = owner.TargetAttacking;
        if (enemy == null || _enemiesWithBomb.Contains(enemy.ObjectId)) return;
        int by = owner.TargetHitedBySkill;
        if (HeroSkillDefault == null || (by != HeroSkillDefault.Id && (HeroSkillDefaultEvolId == 0 || by != HeroSkillDefaultEvolId))) return;
        if (!enemy.States.Live) return;

        var model = PoolingManager.Instance.ShowWithModel<IAttackModel>(ProjectileObject, enemy.transform.position, Quaternion.Identity, null, isShowObject: false);
        if (model.Controller is not ProjectileSkill215 bomb) return;
        bomb.SetSoundController(SoundController);
        bomb.SetSkillController(this);
        bomb.SetAttackData(AttackData);
        bomb.SetMechanic(SkillDataValues);
        bomb.UpdateAttackData(_isDot, _dotDelayTime);
        if (!IsKeepTag) bomb.SetTag(owner.gameObject.tag);
        model.GObject.SetActive(true);
        bomb.SetTarget(enemy);
        _enemiesListBomb.Add(enemy.ObjectId);
        _enemiesWithBomb.Add(enemy.ObjectId);
    }

    /// <summary>The enemy of <paramref name="objectId"/> carries no live bomb any more.</summary>
    public void RemoveTarget(int objectId)
    {
        if (_enemiesListBomb.Remove(objectId)) _enemiesWithBomb.Remove(objectId);
    }
}
