using Game.Data.Stats;

namespace Game.Economy.Packs;

/// <summary>The pre-battle boosters chosen for the run.</summary>
public interface IBoosterBonuses
{
    List<int> BoosterSelected { get; }

    RPGStatCollection? GetStatsBonus();
}
