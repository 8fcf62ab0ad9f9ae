namespace Game.Data.Saves.Services;

/// <summary>Energy without passes or packs: the table's cap and the plain restore wait.</summary>
public sealed class OfflineEnergyBonuses : IEnergyBonuses
{
    public int EnergyLimitBonus => 0;

    public long LimitEnergyBonus => 0;

    public bool IsPurchaseLegendPass => false;

    public float LegendEnergyRefillBonus => 1f;
}
