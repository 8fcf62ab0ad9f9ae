using Game.Data.Config;
using Game.Data.Config.Features.Booster;
using Game.Data.Stats;
using Game.Economy.Packs;

namespace Game.BattleUI.Boosters;

/// <summary>The boosters chosen for the run and their stat bonus: one modifier per chosen booster, named "Booster " and its stat.</summary>
public sealed class BoosterSelection : IBoosterBonuses
{
    public List<int> BoosterSelected { get; } = new();

    public RPGStatCollection? GetStatsBonus()
    {
        if (BoosterSelected.Count == 0) return null;
        var collection = StatManager.InitNewStatCollection();
        var rows = DataManager.Get<BoosterItemCollection>();
        foreach (int id in BoosterSelected)
        {
            var row = rows?.GetById(id) ?? default;
            if (row.boosterId != id) continue;
            collection.AddStatModifier(row.stat, StatManager.GenerateStatModifier(row.stat, row.statType, row.statValue, "Booster " + row.stat));
        }
        return collection;
    }
}
