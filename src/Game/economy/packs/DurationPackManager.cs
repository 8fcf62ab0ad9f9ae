using Engine.Logging;
using Game.Data.Stats;

namespace Game.Economy.Packs;

/// <summary>Duration packs; not built yet.</summary>
public static class DurationPackManager
{
    /// <summary>The active duration pack's stats; none while no pack is active.</summary>
    public static RPGStatCollection? GetStatsBonus()
    {
        Debug.Log("DurationPackManager.GetStatsBonus: stand-in; no duration pack, none.");
        return null;
    }

    public static void ValidPackInfo()
    {
    }

    public static void RefreshNotif()
    {
    }
}
