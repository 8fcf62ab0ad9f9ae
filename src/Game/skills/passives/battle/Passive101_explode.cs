using Engine.Objects;
using Game.Battle.Characters;
using Game.Battle.Enemies;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Battle;

/// <summary>The shield's blast: it grows from nothing to its size and kills every ordinary enemy it touches; mini-bosses and bosses are spared.</summary>
public class Passive101_explode : AttackBaseController
{
    // Template state
    public float _scaleTime = 0.4f;
    public float _holdSeconds = 0.1f;

    [NonSerialized] private float _shownSeconds;

    protected override void OnEnable()
    {
        base.OnEnable();
        _shownSeconds = 0f;
        if (AttackData == null) return;
        ScaleByTime(_scaleTime, ProjectileScale > 0f ? ProjectileScale : 1f, null);
    }

    // The blast hides itself once grown and held a moment.
    public override void UpdateMe()
    {
        base.UpdateMe();
        _shownSeconds += Engine.Timing.Time.deltaTime;
        if (_shownSeconds >= _scaleTime + _holdSeconds) SetActive(false);
    }

    public override void CalculatorDamageToTarget(GameObject other)
    {
        var character = other.GetComponent<CharacterBaseController>();
        if (character == null || AttackData == null) return;
        AfterHit(other, character);
        var enemy = other.GetComponent<IEnemy>();
        if (enemy == null) return;
        AttackData.TargetController = character;
        if (!AllowDealDamage) return;
        ModifyAttackData();
        if (enemy.EnemyType != EnemyTypes.Enemy) return;
        AttackData.SkillStats[RPGStatType.InstantKill] = 1f;
        character.TakeDamage(AttackData);
    }
}
