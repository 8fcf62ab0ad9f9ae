/*
 * Contract through which battle code acts on a character without knowing its concrete class,
 * covering stats, health, damage, effects, movement and kill or hit notices. Stats, bonus effect
 * damage and held effect flags may be null, so callers check them first.
 */
using Engine.Transforms;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Characters;

/// <summary>How skills, passives, effects and hit records reach any battle character.</summary>
public interface ICharacterBase
{
    int ObjectId { get; set; }
    bool CanMove { get; set; }
    /// <summary>
    /// Can be shared between characters: the pet takes over the hero's collection, so a change made
    /// through one shows on the other.
    /// </summary>
    RPGStatCollection? CharStats { get; set; }
    Dictionary<EffectTypes, float>? BonusDmgEffect { get; set; }
    float GetStat(RPGStatType type);
    int Id { get; set; }
    BattleState States { get; set; }
    Game.Battle.Effects.HeldEffectFlags? SelfEffects { get; set; }
    CharacterSkills Skills { get; set; }
    int TakeDamageCountForVulnerabilityStat { get; set; }
    int TakeDamageCountForWeaknessStat { get; set; }
    float GetMaxHealth();
    float GetCurrentHealth();
    void TakeDamage(IAttackData? attack);
    void HealthChange(float value, bool isShowDmgText, HealChangeTypes type);
    void BonusStats(RPGStatType type, float[] values);
    void BonusStats(RPGStatType type, RPGStatModifier modifier, float duration, bool update);
    void RemoveStat(RPGStatType type, RPGStatModifier modifier, bool update);
    void SetCanMove(bool canMove);
    void SetLockFlip(bool isLock);
    Transform GetTransform();
    void SetActive(bool isActive);
    void ActiveAnim(bool isActive);
    /// <summary>
    /// Needs a real attack, unlike TakeDamage and ApplyEffect, which accept null.
    /// </summary>
    float PhysicDamageCalculator(IAttackData attack);
    int GetLevel();
    void BonusLevel(int level);
    /// <summary>
    /// Returns a task, so a caller that does not await it will not see its exceptions. Without
    /// customValue the argument is null, not an empty array.
    /// </summary>
    Task ApplyEffect(IAttackData? attack, EffectTypes eff, float finalDamage = 0, float[]? customValue = null);
    void RunPlayerAction(CharacterBaseController.PlayerActionTypes type);
    void SetTargetKilled(Transform? target);
    void SetTargetKilledBySkill(IAttackData? attack);
    void SetTargetHitedSkill(int skillId, float dmg);
    void SetTargetAttacking(CharacterBaseController? target);
    void ResetCurrentHealth();
    void RegisterActionEvent(CharacterBaseController.PlayerActionTypes type, Action callback);
    void ApplyData(RPGStatType type);
}
