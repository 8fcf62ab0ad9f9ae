using Game.Data.Saves.Services;

namespace Game.Economy.Packs.Duration;

/// <summary>The energy bonuses of the battle pass (given) and of the energy duration pack.</summary>
public sealed class PackEnergyBonuses : IEnergyBonuses
{
    private readonly IEnergyBonuses pass;

    public PackEnergyBonuses(IEnergyBonuses pass) => this.pass = pass ?? throw new ArgumentNullException(nameof(pass));

    public int EnergyLimitBonus => pass.EnergyLimitBonus;

    public long LimitEnergyBonus => DurationPackManager.GetLimitEnergyBonus();

    public bool IsPurchaseLegendPass => pass.IsPurchaseLegendPass;

    public float LegendEnergyRefillBonus => pass.LegendEnergyRefillBonus;
}
