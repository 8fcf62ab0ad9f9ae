using Game.Core.Services;
using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>Pets. Not built yet: the player has no pet, so pets add nothing and none goes into battle.</summary>
public static class PetManager
{
    /// <summary>The service behind this facade; chosen in the composition root.</summary>
    public static IPetBonuses Service
    {
        get => HostServices.Get<IPetBonuses>(static () => new OfflinePetBonuses());
        set => HostServices.Set(value);
    }

    /// <summary>The stats of the pet bonuses; none without pets.</summary>
    public static RPGStatCollection? GetStatsBonus() => Service.GetStatsBonus();

    /// <summary>The id of the pet the hero takes into battle; 0 for none.</summary>
    public static int GetPetSelected() => Service.GetPetSelected();
}
