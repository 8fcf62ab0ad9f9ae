using Game.Battle.Enemies;
using Game.Core.Util;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>
/// Level-progress passive 241: a hit of the default skill on a live mini-boss or boss deals one extra hit of that skill
/// at <c>custom_values_1</c> of its damage.
/// </summary>
/// <remarks>The gate closes for 0.001 s after an extra hit, so the extra hit calls for no other, and any other hit landing
/// before it opens again gets none.</remarks>
public sealed class Passive241 : PassiveHeroLevelProgressController
{
    public const float GateSeconds = 0.001f;

    private readonly Action _bonusDmgValue;
    private readonly Action _openGate;

    public Passive241()
    {
        _bonusDmgValue = BonusDmgValue;
        _openGate = OpenGate;
    }

    /// <summary>The damage ratio of the extra hit.</summary>
    public float _bonusDamage => FirstCustomValue();

    /// <summary>Whether the next hit may call for an extra one.</summary>
    public bool _allowDealDmg { get; private set; } = true;

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        CharacterController!.RegisterActionEvent(PlayerActionTypes.OnHitTarget, _bonusDmgValue);
    }

    public void BonusDmgValue()
    {
        var hero = CharacterController;
        if (!_allowDealDmg || hero == null || !HitTest()) return;
        var enemy = hero.TargetAttacking;
        if (enemy is not IEnemy { EnemyType: EnemyTypes.MiniBoss or EnemyTypes.Boss } || !enemy.States.Live) return;
        var attack = HeroSkillDefault!.AttackData;
        _allowDealDmg = false;
        attack.DamageRatio = _bonusDamage;
        try
        {
            enemy.TakeDamage(attack);
        }
        finally
        {
            attack.DamageRatio = 1f;
        }
        Utils.DelayMethod(hero, GateSeconds, _openGate);
    }

    private void OpenGate() => _allowDealDmg = true;
}
