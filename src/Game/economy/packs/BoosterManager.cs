using Engine.Logging;
using Game.Data.Stats;

namespace Game.Economy.Packs;

/// <summary>Pre-battle boosters. Not built yet: none can be chosen, so a run carries none and they add no stats.</summary>
public static class BoosterManager
{
    /// <summary>The boosters chosen for the run; the run snapshot carries this list.</summary>
    public static List<int> BoosterSelected
    {
        get => Core.Services.HostServices.State<BoosterSelection>().Selected;
        set => Core.Services.HostServices.State<BoosterSelection>().Selected = value ?? new List<int>();
    }

    public static void Init()
    {
    }

    /// <summary>The chosen boosters' stats; none while no booster is chosen.</summary>
    public static RPGStatCollection? GetStatsBonus()
    {
        Debug.Log("BoosterManager.GetStatsBonus: stand-in; no boosters, none.");
        return null;
    }

    private sealed class BoosterSelection
    {
        public List<int> Selected = new();
    }
}
