using System.Numerics;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Skill 22's burst: stands still and hurts through its hit box with its own copy of the record at <see cref="_damageRate"/>.</summary>
/// <remarks>A ratio set on the template wins; otherwise the current level's <c>custom_values_2</c> is read whenever the
/// table is handed over. The copy is made once per pooled object and refreshed in place, never per frame.</remarks>
public class ProjectileSkill22Explode : AttackBaseController
{
    public AttackBaseController? _hitbox;
    public float _damageRate;

    [NonSerialized] private float _presetDamageRate;
    [NonSerialized] private AttackData? _ownData;

    protected override void Awake()
    {
        base.Awake();
        _presetDamageRate = _damageRate;
        AllowMove = false;
    }

    protected override void OnEnable()
    {
        AllowMove = false;
        base.OnEnable();
        if (AttackData == null) gameObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (_hitbox != null && _hitbox.gameObject.activeSelf) _hitbox.gameObject.SetActive(false);
        base.OnDisable();
    }

    public override void SetMechanic(Dictionary<MechanicTypes, float[]>? mechanic)
    {
        base.SetMechanic(mechanic);
        _damageRate = _presetDamageRate != 0f ? _presetDamageRate : ProjectileSkill22.FirstValue(mechanic, MechanicTypes.custom_values_2);
        if (_ownData != null) _ownData.DamageRatio = _damageRate;
    }

    public override void SetAttackData(AttackData? attackData)
    {
        if (attackData == null) return;
        _ownData = attackData.Clone(false, false);
        _ownData.DamageRatio = _damageRate;
        base.SetAttackData(_ownData);
    }

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        if (_hitbox == null) return;
        _hitbox.SetSubData(this);
        _hitbox.transform.localPosition = Vector3.Zero;
    }
}
