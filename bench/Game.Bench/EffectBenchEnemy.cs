using Engine.Objects;
using Game.Battle.Characters;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>A character that lets every effect through, as an ordinary enemy does, with health that never runs out.</summary>
public sealed class EffectBenchEnemy : CharacterBaseController
{
    public override bool IsBlockEffect(EffectTypes eff) => false;

    public static EffectBenchEnemy Make(string name)
    {
        var character = new GameObject(name).AddComponent<EffectBenchEnemy>();
        character.CharStats = StatManager.InitNewStatCollection();
        character.CharStats.GetStat(RPGStatType.Health)!.StatBaseValue = 1e7f;
        character.CharStats.UpdateStatModifer(RPGStatType.Health);
        character.CharStats.GetStat(RPGStatType.MoveSpeed)!.StatBaseValue = 2f;
        character.CharStats.UpdateStatModifer(RPGStatType.MoveSpeed);
        character.SetMaxHealth();
        character.ResetData();
        return character;
    }

    /// <summary>A hit that burns for ages every half second and slows for ages, both sure to land.</summary>
    public static AttackData BurnAndSlowHit()
    {
        var attack = new AttackData { SkillId = 1, DamageRatio = 1f };
        attack.SkillStats[RPGStatType.Damage] = 10f;
        attack.AttackEffects = new Dictionary<EffectTypes, float[]>
        {
            [EffectTypes.Burn] = [(float)EffectTypes.Burn, 0.2f, 0.5f, 1e9f, 1f],
            [EffectTypes.Slow] = [(float)EffectTypes.Slow, 0.3f, 1e9f, 1f],
        };
        return attack;
    }
}
