using Game.Data.Config;
using Game.Data.Config.Features.BattlePass;
using Game.Data.Saves.Services;

namespace Game.Live.BattlePass;

/// <summary>The battle pass's half of the energy bonuses: the Hero tier's extra cap and the Legend tier's refill factor; no duration pack yet.</summary>
public sealed class BattlePassEnergyBonuses : IEnergyBonuses
{
    public int EnergyLimitBonus => BattlePassManager.EnergyLimitBonus;

    public long LimitEnergyBonus => 0;

    public bool IsPurchaseLegendPass => BattlePassManager.IsPurchaseLegendPass();

    public float LegendEnergyRefillBonus
    {
        get
        {
            var rows = DataManager.Get<BattlePassPackageCollection>()?.dataGroups;
            var legend = rows == null ? null : Array.Find(rows, r => r != null && r.packType == BattlePassPackTypes.Legend);
            // A factor of 0 or less would make the wait vanish: such a row leaves the wait as it is.
            return legend != null && legend.energyRefillBonus > 0 ? legend.energyRefillBonus : 1f;
        }
    }
}
