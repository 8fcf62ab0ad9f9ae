using System.Numerics;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

// What the battle's characters read of the hub: the developer switches, the end flag and the damage numbers.
public static partial class BattleManager
{
    /// <summary>The developer switches of the running battle; a fresh record at every battle scene start.</summary>
    public static BattleCheatModel Cheat
    {
        get => Hub.Cheat;
        set => Hub.Cheat = value ?? new BattleCheatModel();
    }

    /// <summary>True once the battle has ended; a revival clears it.</summary>
    public static bool BattleEnded
    {
        get => Hub.BattleEnded;
        set => Hub.BattleEnded = value;
    }

    /// <summary>Who draws damage numbers; until one registers, nothing is drawn.</summary>
    public static IDamageTextShow? DamageText
    {
        get => Hub.DamageText;
        set => Hub.DamageText = value;
    }

    /// <summary>A floating number of a health change at a world position.</summary>
    public static void ShowDamage(float value, Vector3 position, HealChangeTypes type) => Hub.DamageText?.ShowDamage(value, position, type);
}
