using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Enemy;

/// <summary>A hazard of a field: hurts only the hero, by a share of its maximum health, and is renewed once the hero is far from it.</summary>
public class ProjectileSkill901 : AttackBaseController
{
    public const float CheckSeconds = 1f;

    [NonSerialized] private float _checkLeft;
    [NonSerialized] private bool _isCounted;

    /// <summary>The share of the hero's maximum health a touch takes.</summary>
    protected virtual MechanicTypes DamageShareRow => MechanicTypes.custom_values_7;

    /// <summary>Whether this hazard holds one of its field's places.</summary>
    public bool IsCounted => _isCounted;

    internal void TakePlace() => _isCounted = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The first distance check runs on the first step after the hazard appears, then every second.
        _checkLeft = 0f;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!_isCounted) return;
        _isCounted = false;
        (SkillController as Skill901)?.FreePlace();
    }

    // PERF: the distance check counts down in the frame step instead of a routine, so a renewal allocates nothing.
    public override void UpdateMe()
    {
        base.UpdateMe();
        if (AttackData == null || !gameObject.activeSelf) return;
        _checkLeft -= EngineTime.deltaTime;
        if (_checkLeft > 0f) return;
        _checkLeft = CheckSeconds;
        CheckDistance();
    }

    /// <summary>Renews the hazard when the hero is more than the field's respawn range away.</summary>
    public void CheckDistance()
    {
        var hero = BattleManager.PlayerTransform;
        if (hero == null || SkillController is not Skill901 field) return;
        var h = hero.position;
        var p = transform.position;
        float dx = h.X - p.X, dy = h.Y - p.Y;
        float range = field.RespawnRange;
        if (dx * dx + dy * dy > range * range) field.Renew(this);
    }

    public override void CalculatorDamageToTarget(GameObject other) => HurtHero(this, other, Share(DamageShareRow));

    /// <summary>The hazards' hit: only the hero counts, and not while the battle's hero is immortal.</summary>
    internal static void HurtHero(AttackBaseController piece, GameObject other, float share)
    {
        var hero = other.GetComponent<PlayerController>();
        if (hero == null || piece.AttackData == null) return;
        piece.AfterHit(other, hero);
        if (MaxHealthShareHit.HeroIsMortal()) MaxHealthShareHit.Hurt(piece.AttackData, hero, share);
    }

    protected float Share(MechanicTypes row) =>
        MechanicData != null && MechanicData.TryGetValue(row, out var values) && values.Length > 0 ? values[0] : 0f;
}
