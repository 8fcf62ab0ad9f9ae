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

    /// <summary>"a;" and the coin multiplier of the running duration packs; no pack runs yet, so "a;0".</summary>
    public static string GetCoinBonus() => "a;0";

    public static void ValidPackInfo()
    {
    }

    public static void RefreshNotif()
    {
    }
}
