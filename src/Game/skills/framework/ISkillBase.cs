/*
 * Lets callers hold and drive a skill without its concrete class, as the forge does with bonus
 * skills. For each one it calls SetHeroSkillDefault, UpdateSkillData, DeActiveSkill and then
 * ActiveSkill, so the skill knows its main skill and has refreshed data before it starts.
 */
using System.Numerics;
using Game.Battle.Characters;
using Game.Data.Config.Skills;
using Game.Data.Stats;
using Game.Heroes;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Framework;

/// <summary>How the battle core, passives and other skills drive a skill.</summary>
public interface ISkillBase
{
    /// <summary>
    /// Negative until the data names the skill; SkillBaseController holds back its
    /// missing-default-skill warning until then.
    /// </summary>
    int Id { get; set; }
    int Level { get; set; }
    int LevelMax { get; set; }

    /// <summary>The cooldown in seconds (<c>CooldownTime</c>).</summary>
    float Cooldown { get; }

    float Duration { get; set; }
    RPGStatCollection? Stats { get; set; }
    RPGStatCollection? StatsOriginal { get; set; }
    bool IsEvolReplace { get; set; }
    bool IsActive { get; set; }
    bool IsEvolActive { get; set; }
    AttackData AttackData { get; set; }
    SkillEffectConfigModel? SkillAffect { get; set; }
    Dictionary<MechanicTypes, float[]>? SkillDataValues { get; set; }
    /// <summary>
    /// Its isEvolSkill picks the forge's evolution or base lists; a skillEvolId of 0 makes
    /// GetHeroSkillDefaultEvol skip its lookup.
    /// </summary>
    SkillInfoModel SkillInfo { get; set; }
    void SetCharInfo(CharacterBaseController owner);
    CharacterBaseController? GetCharController();

    /// <summary>Loads the skill's rows; false (logged) when the skill has no level data.</summary>
    bool LoadSkillData(int skillId);

    /// <summary>
    /// In SkillBaseController this grants the forge's bonus skills and passives, or does nothing
    /// without a forge bonus.
    /// </summary>
    void AfterLoadSkillData();
    void SetSkillLevel(int level);
    void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null);
    void SetTargetFromPos(Vector3 position);
    void SetTargetToPos(Vector3 position);
    void SetProjectileNumber(int number);
    int GetProjectileNumberModify();
    int GetProjectileNumber();
    void ActiveSkill();
    /// <summary>
    /// The forge calls this just before ActiveSkill, so a bonus skill the character already holds
    /// starts afresh.
    /// </summary>
    void DeActiveSkill();
    void DestroySkill();
    /// <summary>
    /// SkillBaseController raises OnEvol only when isActive is true; clearing the state is silent.
    /// </summary>
    void ActiveEvol(bool isActive);
    /// <summary>Sets <c>IsEvolActive</c> without raising <c>OnEvol</c>.</summary>
    void SetEvolState(bool isActive);
    void RegisterEventTrigger(SkillBaseController.EventTypes type, Action callback);
    void RemoveEventTrigger(SkillBaseController.EventTypes type, Action callback);
    IReadOnlyList<Game.Core.Objects.PoolingDataModel<IAttackModel>> GetProjectileCached();
    void BonusStats(RPGStatType type, StatModTypes valueType, float value, float duration);
    void BonusStats(RPGStatType type, RPGStatModifier modifier, float duration, bool update);
    void RemoveStat(RPGStatType type, RPGStatModifier modifier, bool update);
    void UpdateProjectileStat(RPGStatType type);
    SkillDetailForgeBonusBattle? GetForgeData();
    void SetHeroSkillDefault(ISkillBase? skill);
    void ExecuteEventTrigger(SkillBaseController.EventTypes type);
}
