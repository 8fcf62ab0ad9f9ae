using Game.Data.Stats;

namespace Game.Heroes.Pets;

/// <summary>The pets' battle bonuses and the pet that goes along, from the pet module.</summary>
public sealed class PetBonuses : IPetBonuses
{
    public RPGStatCollection? GetStatsBonus() => PetManager.BuildStatsBonus();

    public int GetPetSelected() => PetManager.PlayerData.PetSelected;
}
