using Engine.Logging;
using Game.Data.Stats;

namespace Game.Equipment;

/// <summary>Jewels socketed in equipment. Not built yet: no jewel is socketed, so jewels add no stats.</summary>
public static class JewelManager
{
    /// <summary>The socketed jewels' stats; none while no jewel is socketed.</summary>
    public static RPGStatCollection? GetStatsBonus()
    {
        Debug.Log("JewelManager.GetStatsBonus: stand-in; no jewels, none.");
        return null;
    }
}
