using Game.Battle.Characters;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Framework;

/// <summary>The hit record a character's damage step takes: who attacked, with which skill, stats and effects.</summary>
public interface IAttackData
{
    int SkillId { get; set; }

    /// <summary>The attacker; it takes thorn damage and counts weakness hits.</summary>
    ICharacterBase? SourceController { get; set; }

    /// <summary>The character hit last.</summary>
    ICharacterBase? TargetController { get; set; }

    /// <summary>Effect rows by kind: element 0 repeats the kind, then that effect's parameters.</summary>
    Dictionary<EffectTypes, float[]>? AttackEffects { get; set; }

    Dictionary<EffectTypes, float>? BonusDmgEffect { get; set; }

    /// <summary>Every stat kind of the skill's final stats, so a lookup by kind always succeeds.</summary>
    Dictionary<RPGStatType, float> SkillStats { get; set; }

    Dictionary<RPGStatType, float> SkillStatsBonus { get; set; }

    /// <summary>The skill's current mechanic table (the skill's own map, not a copy).</summary>
    Dictionary<MechanicTypes, float[]>? SkillData { get; set; }

    /// <summary>Multiplier on the <c>Damage</c> stat in the damage step.</summary>
    float DamageRatio { get; set; }
}
