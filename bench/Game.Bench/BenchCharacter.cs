using Engine.Objects;
using Game.Battle.Characters;
using Game.Data.Stats;

namespace Game.Bench;

/// <summary>A bare character for the benchmarks: a full stat collection whose health no measured run can spend.</summary>
public sealed class BenchCharacter : CharacterBaseController
{
    /// <summary>Adds a bench character to <paramref name="go"/> with <paramref name="health"/> as its maximum and current health.</summary>
    public static BenchCharacter AddTo(GameObject go, float health = 1e9f)
    {
        var character = go.AddComponent<BenchCharacter>();
        character.CharStats = StatManager.InitNewStatCollection();
        character.CharStats.GetStat(RPGStatType.Health)!.StatBaseValue = health;
        character.CharStats.UpdateStatModifer(RPGStatType.Health);
        character.SetMaxHealth();
        character.ResetData();
        return character;
    }
}
