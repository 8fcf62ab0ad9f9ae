using System.Numerics;
using Engine.Logging;
using Game.Core.Time;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

// What the battle's characters read of the hub: the developer switches, the end flag and the damage numbers.
public static partial class BattleManager
{
    /// <summary>The developer switches of the running battle; a fresh record at every battle scene start.</summary>
    /// <remarks>Only a developer build takes switches that differ from the defaults; a release build keeps the defaults (logged).</remarks>
    public static BattleCheatModel Cheat
    {
        get => Hub.Cheat;
        set
        {
            value ??= new BattleCheatModel();
            if (!TimeManager.IsTestOffsetAllowed && !IsDefault(value))
            {
                Debug.LogWarning("Developer switches are refused outside developer builds; the battle keeps the defaults.");
                value = new BattleCheatModel();
            }
            Hub.Cheat = value;
        }
    }

    private static bool IsDefault(BattleCheatModel cheat) =>
        !cheat.GodMode && !cheat.EnemyGodMod && !cheat.OneHit && !cheat.NoExp && cheat.BattleUI;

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

    /// <summary>A floating number of a health change at a world position, when the player shows damage numbers.</summary>
    public static void ShowDamage(float value, Vector3 position, HealChangeTypes type)
    {
        var shower = Hub.DamageText;
        if (shower != null && Data.Saves.PlayerDataManager.Settings.GetShowDmg()) shower.ShowDamage(value, position, type);
    }
}
