/*
 * Lets callers load, level, apply and remove a passive without knowing its class;
 * PassiveBaseController implements it from data rows.
 */
using Game.Battle.Characters;
using Game.Data.Config.Passives;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives;

/// <summary>A passive of one battle character: its rows, its level and the modifiers it pushes.</summary>
public interface IPassiveBase
{
    List<float> MainParams { get; }
    int Level { get; set; }
    int LevelMax { get; set; }
    int Id { get; set; }
    PassiveInfoModel PassiveInfo { get; set; }
    PassiveModel PassiveLevelData { get; set; }
    PassiveLevelModel CurrentDataLevel { get; set; }
    Dictionary<EffectTypes, float[]> EffectsBonus { get; set; }
    /// <summary>
    /// Register listeners after this call, since PassiveBaseController starts a new listener table
    /// here.
    /// </summary>
    void InitData(CharacterBaseController? character, int id, int level, bool isActive);
    /// <summary>
    /// Only swaps the level's rows; call Active afterwards to replace the modifiers already pushed.
    /// </summary>
    void LoadDataLevel(int level);
    void Active();
    void RemovePassive();
    Dictionary<RPGStatType, RPGStatModifier> GetStatMods();
    void RegisterEventTrigger(PassiveManager.StatEventTypes type, Action callback);
}
