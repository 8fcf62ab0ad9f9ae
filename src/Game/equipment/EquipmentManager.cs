using Game.Core.Services;
using Game.Data.Stats;

namespace Game.Equipment;

/// <summary>Equipment rules; not built yet.</summary>
public static class EquipmentManager
{
    /// <summary>The service behind this facade; chosen in the composition root.</summary>
    public static IEquipmentBonuses Service
    {
        get => HostServices.Get<IEquipmentBonuses>(static () => new OfflineEquipmentBonuses());
        set => HostServices.Set(value);
    }

    public static void RefreshNotif()
    {
    }

    public static void FixItemInventoryDefault()
    {
    }

    /// <summary>The stats of the equipped items; none until equipment exists.</summary>
    public static RPGStatCollection? GetStatsBonus() => Service.GetStatsBonus();

    /// <summary>The skills the equipped items grant, by id and level; none until equipment exists.</summary>
    public static Dictionary<int, int>? GetSkillBonus() => Service.GetSkillBonus();

    /// <summary>The passives the equipped items grant, by id and level; none until equipment exists.</summary>
    public static Dictionary<int, int>? GetPassiveBonus() => Service.GetPassiveBonus();
}
