using Game.Core.Services;
using Game.Data.Stats;

namespace Game.Equipment;

/// <summary>Socketed jewels. Not built yet: no jewel is socketed, so jewels add nothing.</summary>
public static class JewelManager
{
    /// <summary>The service behind this facade; chosen in the composition root.</summary>
    public static IJewelBonuses Service
    {
        get => HostServices.Get<IJewelBonuses>(static () => new OfflineJewelBonuses());
        set => HostServices.Set(value);
    }

    /// <summary>The stats of the socketed jewels; none until jewels exist.</summary>
    public static RPGStatCollection? GetStatsBonus() => Service.GetStatsBonus();
}
