using Game.Core.Services;
using Game.Data.Stats;

namespace Game.Economy.Packs;

/// <summary>Pre-battle boosters; not built yet.</summary>
public static class BoosterManager
{
    /// <summary>The service behind this facade; chosen in the composition root.</summary>
    public static IBoosterBonuses Service
    {
        get => HostServices.Get<IBoosterBonuses>(static () => new OfflineBoosterBonuses());
        set => HostServices.Set(value);
    }

    public static void Init()
    {
    }

    /// <summary>The boosters chosen for the run; none until boosters exist.</summary>
    public static List<int> BoosterSelected => Service.BoosterSelected;

    /// <summary>The stats of the chosen boosters; none when no booster is chosen.</summary>
    public static RPGStatCollection? GetStatsBonus() => Service.GetStatsBonus();
}
