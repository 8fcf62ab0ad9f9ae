using Engine.Logging;
using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>The hero's pet in battle. Not built yet: no pet goes into battle, so pets add no stats.</summary>
public static class PetManager
{
    /// <summary>The pet bonus stats; none without a pet.</summary>
    public static RPGStatCollection? GetStatsBonus()
    {
        Debug.Log("PetManager.GetStatsBonus: stand-in; no pet, none.");
        return null;
    }
}
